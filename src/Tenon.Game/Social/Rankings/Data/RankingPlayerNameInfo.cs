/*
 * Holds a fixed list of nicknames in an instance field, so a caller needs an object to read it.
 */
namespace Tenon.Game;

/// <summary>A stock of short nicknames.</summary>
public sealed class RankingPlayerNameInfo
{
    /// <summary>
    /// The reference is read-only but the elements are not, so a caller that writes to the array
    /// changes this object's names.
    /// </summary>
    public readonly string[] playerNames =
    [
        "Acorn", "Alder", "Aspen", "Auger", "Bevel", "Birch", "Bramble", "Burl", "Cedar", "Chip",
        "Chisel", "Clover", "Conker", "Dowel", "Ebony", "Elm", "Fern", "Gimlet", "Hazel", "Holly",
        "Ivy", "Juniper", "Knot", "Larch", "Laurel", "Linden", "Mallet", "Maple", "Mitre", "Moss",
        "Nutmeg", "Olive", "Pecan", "Peg", "Pip", "Plank", "Poplar", "Quince", "Rasp", "Robin",
        "Rowan", "Sorrel", "Spindle", "Sprig", "Teak", "Timber", "Twig", "Walnut", "Willow", "Wren",
    ];
}
