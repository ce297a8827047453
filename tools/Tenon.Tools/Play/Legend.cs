/*
 * Turns picture letters into new board records, and records back into letters. One table of
 * factories serves both ways: Read runs the factory of a letter, while LetterOf compares a record
 * with a sample made by each factory. A letter added to the table therefore works in both
 * directions, but the way back is only a nearest match, and colours play no part in it.
 */
namespace Tenon.Tools;

/// <summary>The letters in which boards and pieces are written as pictures. A dot is an empty cell.</summary>
public static class Legend
{
    /// <summary>
    /// Neither this nor the curtain mark has an entry in Cells, so a caller must deal with both
    /// before calling Read, which throws on them.
    /// </summary>
    public const char Empty = '.';

    /// <summary>A run of these down a column is one curtain.</summary>
    public const char Curtain = '|';

    /// <summary>
    /// Holds factories rather than finished records, so that every Read gives the caller an object
    /// of its own to place and change. Case matters: 'i' is one layer of ice, 'I' is two.
    /// </summary>
    private static readonly Dictionary<char, Func<BlockData>> Cells = new()
    {
        ['#'] = () => Block(BlockType.Normal),
        ['*'] = () => Block(BlockType.Star),
        ['M'] = () => Block(BlockType.Magnet),
        ['T'] = () => Block(BlockType.TimerBomb),
        ['!'] = () => Block(BlockType.SpecialBlock),
        ['C'] = () => Block(BlockType.ColorChange),
        ['D'] = () => Block(BlockType.Dice),
        ['?'] = () => Block(BlockType.Random),
        ['X'] = () => Block(BlockType.FixedBlock),
        ['R'] = () => new() { Type = BlockType.RandomColor, RandomColor = BlockColor.Red },
        ['L'] = () => Block(BlockType.LockBlock),
        ['K'] = () => Block(BlockType.Key),
        ['H'] = () => Block(BlockType.MagicHatStars),
        ['Y'] = () => Block(BlockType.Toy),
        ['B'] = () => Block(BlockType.Barrel),
        ['p'] = () => new() { Type = BlockType.PigmentBlock, RandomPaintColor = PaintColorType.Red },
        ['S'] = () => Block(BlockType.Stickman),
        ['Q'] = () => Block(BlockType.Police),
        ['J'] = () => Block(BlockType.Prisoner),
        ['='] = () => Block(BlockType.Door),
        ['O'] = () => Block(BlockType.ManholeCover),
        ['+'] = () => Block(BlockType.PuzzleBorder),
        ['%'] = () => Block(BlockType.PuzzleShape),
        ['U'] = () => Block(BlockType.Sculpture),
        ['^'] = () => Block(BlockType.SpecialBomb),
        ['Z'] = () => Block(BlockType.IceBomb),
        ['N'] = () => Block(BlockType.CrayonBox),
        ['E'] = () => Block(BlockType.PaperBox),
        ['V'] = () => Block(BlockType.VinylRecords),
        ['<'] = () => new() { Type = BlockType.JigsawPuzzle, jigsawPuzzleDir = ArrowDirector.Left },
        ['>'] = () => new() { Type = BlockType.JigsawPuzzle, jigsawPuzzleDir = ArrowDirector.Right },

        // Two by two: the letter goes in the top-left cell and dots in the other three.
        ['F'] = () => new() { Type = BlockType.FruitBasket, SizeW = 2, SizeH = 2, Life = 6 },
        ['P'] = () => new() { Type = BlockType.PaintCan, SizeW = 2, SizeH = 2, Life = 1, RandomPaintColor = PaintColorType.Red },

        ['i'] = () => Covered(BlockType.Normal, CoverType.Ice),
        ['I'] = () => Covered(BlockType.Normal, CoverType.Ice, layers: 2),
        ['b'] = () => Covered(BlockType.Normal, CoverType.Bubble),
        ['o'] = () => Covered(BlockType.None, CoverType.Bubble),
        ['v'] = () => Covered(BlockType.Normal, CoverType.Vine),
        ['f'] = () => Covered(BlockType.Normal, CoverType.Butterfly),
        ['n'] = () => Covered(BlockType.Normal, CoverType.MusicNote),
    };

    /// <summary>
    /// Static fields are set in textual order, so this must stay below Cells. The samples are
    /// shared and serve only for comparison.
    /// </summary>
    private static readonly (char Letter, BlockData Sample)[] Samples = [.. Cells.Select(cell => (cell.Key, cell.Value()))];

    public static BlockData Read(char letter, int x, int y)
    {
        var block = Cells.TryGetValue(letter, out var make) ? make() : throw new FormatException($"'{letter}' is not in the legend.");
        (block.X, block.Y) = (x, y);
        return block;
    }

    /// <summary>The letter that is nearest to a record: its kind first, then its cover, layers and direction.</summary>
    public static char LetterOf(BlockData? block)
    {
        // A record of type None still needs a letter when it has a cover, as the one made by 'o'
        // does.
        if (block == null || (block.Type == BlockType.None && !block.HasCover))
        {
            return Empty;
        }

        // Tuples compare from left to right with true above false, so a matching cover outweighs
        // matching layers, and layers outweigh direction. For a normal block under two layers of
        // ice, 'i' and 'I' both match the cover, and the layers decide for 'I'. A type that has no
        // letter leaves no samples, and MaxBy throws.
        var cover = block.HasCover ? block.CoverType : CoverType.None;
        return Samples
            .Where(entry => entry.Sample.Type == block.Type)
            .MaxBy(entry => (
                entry.Sample.CoverType == cover,
                entry.Sample.CoverLayers == block.CoverLayers,
                entry.Sample.jigsawPuzzleDir == block.jigsawPuzzleDir))
            .Letter;
    }

    /// <summary>The rows of a picture, which are separated by line breaks, spaces or slashes.</summary>
    public static string[] Rows(string picture) => picture.Split(['\n', '\r', ' ', '/'], StringSplitOptions.RemoveEmptyEntries);

    private static BlockData Block(BlockType type) => new() { Type = type };

    private static BlockData Covered(BlockType type, CoverType cover, int layers = 1) => new(0, 0, type, cover, layers);
}
