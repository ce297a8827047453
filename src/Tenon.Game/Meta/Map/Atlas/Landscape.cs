/*
 * Holds seven fixed palettes that the map's piece plans share, each a ground colour with lists of
 * sprite names. SceneryPlanter takes the list for the kind of scenery it is scattering, draws an
 * entry by random index and puts "map/props/" before it. A name listed twice therefore has two
 * slots in the draw, and a list must hold at least one name, since the pick indexes it without a
 * check.
 */
namespace Tenon.Game;

/// <summary>The colour and the scenery of one stretch of the map. Names are sprites under "map/".</summary>
/// <param name="Trees">Tall scenery, thickest along the sides.</param>
/// <param name="Things">Knee-high scenery.</param>
/// <param name="Litter">Flat scenery that fills what is left.</param>
public sealed record Landscape(Color Ground, string Pond, string[] Trees, string[] Things, string[] Litter)
{
    public static Landscape Meadow { get; } = new(Color.Hex(0x8CCB5E), "pond",
        ["tree_apple", "tree_oak", "tree_apple", "tree_poplar"],
        ["bush", "bush_berry", "sheep", "fence", "rock", "bush", "stump"],
        ["flowers_white", "tuft", "flowers_red", "tuft", "flowers_blue"]);

    public static Landscape Coast { get; } = new(Color.Hex(0xF2D68E), "lagoon",
        ["palm", "palm_twin"],
        ["parasol", "crab", "rock", "fern", "bush"],
        ["shell", "starfish", "pebbles", "tuft"]);

    /// <summary>
    /// The cactus fills two of the three tree slots and the palm one, which makes the palm the
    /// rarer.
    /// </summary>
    public static Landscape Desert { get; } = new(Color.Hex(0xE6A656), "oasis",
        ["cactus", "cactus", "palm"],
        ["cactus_round", "rock_red", "dune", "rock_red"],
        ["tuft_dry", "pebbles"]);

    public static Landscape Autumn { get; } = new(Color.Hex(0xCFC65F), "pond",
        ["tree_maple", "tree_crimson", "tree_birch"],
        ["pumpkins", "haystack", "bush_autumn", "fence", "pumpkins"],
        ["leaves", "leaves", "tuft_dry"]);

    public static Landscape Forest { get; } = new(Color.Hex(0x68B577), "tarn",
        ["pine", "pine_blue", "pine"],
        ["mushrooms", "stump", "logs", "rock_moss", "bush_berry"],
        ["fern", "flowers_blue", "tuft", "pebbles"]);

    public static Landscape Snow { get; } = new(Color.Hex(0xD6E8F7), "ice",
        ["pine_snow", "pine_frost", "pine_snow"],
        ["snowman", "rock_snow", "bush_snow", "crystals", "rock_snow", "bush_snow"],
        ["drift"])
    {
        River = "river_ice",
    };

    public static Landscape Blossom { get; } = new(Color.Hex(0xA6DB8C), "koi",
        ["tree_cherry", "tree_lilac", "tree_cherry", "bamboo"],
        ["lantern", "bush_rose", "rock_moss", "bush_rose"],
        ["petals", "flowers_pink", "petals", "tuft"]);

    /// <summary>
    /// Only Snow sets another river. The private init keeps that choice inside the record, so the
    /// other landscapes need not name one.
    /// </summary>
    public string River { get; private init; } = "river";
}
