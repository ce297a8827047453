namespace Tenon.Tools;

// Goals that count what the tray brings, and goals that come in colours.
internal sealed partial class Draft
{
    private const float TraysPerEffort = 1.3f;

    private static readonly BlockColor[] Colours =
        [BlockColor.Red, BlockColor.Blue, BlockColor.Yellow, BlockColor.Purple, BlockColor.Green, BlockColor.Orange];

    private static readonly PaintColorType[] Paints =
        [PaintColorType.Red, PaintColorType.Blue, PaintColorType.Yellow, PaintColorType.Purple, PaintColorType.Green];

    /// <summary>A tray brings one element, so the elements that come by tray share the supply.</summary>
    private int Dealers => Math.Max(1, recipe.Elements.Count(element => element
        is BlockType.Star or BlockType.Random or BlockType.SpecialBlock or BlockType.Magnet or BlockType.TimerBomb
        or BlockType.JigsawPuzzle or BlockType.RandomColor or BlockType.ColorChange or BlockType.PaintCan or BlockType.LockBlock
        or BlockType.Sculpture));

    /// <summary>The goal card has room for four goals.</summary>
    private int ColourCount => recipe.Elements.Count > 2 ? 1 : 2;

    private static List<Goal> Ask(BlockType kind, int total) => [new Goal { type = kind, total = total }];

    private void Deal(BlockType kind) => level.ElementTypes.Add(kind);

    private List<Goal> AskDealt(BlockType kind)
    {
        Deal(kind);
        return Ask(kind, Total(Count(kind), perTray: 1));
    }

    /// <summary>At the least effort not even all that is on the board is asked for.</summary>
    private int Total(float onBoard, float perTray) => Math.Max(2, (int)MathF.Round(
        onBoard * Math.Min(1, 0.6f + 0.2f * effort) + perTray * TraysPerEffort * Math.Max(0, effort - 1) / Dealers));

    /// <summary>Each level takes the next colours in turn.</summary>
    private List<T> Palette<T>(T[] all, int count) =>
        [.. Enumerable.Range(recipe.Level.Number, count).Select(index => all[index % all.Length])];

    private List<Goal> AddColours()
    {
        const BlockType Kind = BlockType.RandomColor;
        var colours = level.RandomColorList = Palette(Colours, IsAlone ? 3 : ColourCount);
        Scatter(16, (block, ring) => (block.Type, block.RandomColor) = (Kind, colours[ring % colours.Count]));
        Deal(Kind);

        // Every piece of the tray carries a colour, but not always one that is still needed.
        var perTray = 2.4f / colours.Count;
        return colours.ConvertAll(colour => new Goal
        {
            type = Kind,
            blockColor = colour,
            total = Total(All(Kind).Count(block => block.RandomColor == colour), perTray),
        });
    }

    private List<Goal> AddChangingColours()
    {
        const BlockType Kind = BlockType.ColorChange;
        var colours = level.BlockColors = Palette(Colours, 2);
        Scatter(8, (block, _) => block.Type = Kind);
        Deal(Kind);
        var total = Total(0.4f * Count(Kind), perTray: 0.4f);
        return [.. colours.Take(ColourCount).Select(colour => new Goal { type = Kind, blockColor = colour, total = total })];
    }

    private List<Goal> AddPaintCans()
    {
        const BlockType Kind = BlockType.PaintCan;
        StandLarge(Kind);
        var cans = All(Kind);

        // The tutorial's piece always carries red.
        var paints = recipe.Grade == Grade.Guide ? [PaintColorType.Red] : Palette(Paints, Math.Clamp(cans.Count, 1, ColourCount));
        foreach (var (index, can) in cans.Index())
        {
            can.RandomPaintColor = paints[index % paints.Count];
            can.Life = 1 + Count(BlockType.PigmentBlock) + effort / (Dealers + cans.Count);
        }

        level.RandomPigmentBlockColorList = paints;
        Deal(BlockType.PigmentBlock);
        return paints.ConvertAll(
            paint => new Goal { type = Kind, paintColor = paint, total = cans.Count(can => can.RandomPaintColor == paint) });
    }
}
