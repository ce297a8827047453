/*
 * Applies the rules for a single level and returns each one that it breaks. Check makes an
 * instance for the level, runs CheckFrame as a gate and then the other checks, which share the
 * level and add to one list through Require. They run on after a failure, so one pass reports as
 * much as it can. The methods here cover the file's line, its cells, its dealing and its rolling;
 * goals, tutorials and variants have methods of their own in this class.
 */
namespace Tenon.Tools;

/// <summary>What the game takes for granted about a level file. It does not test these things itself.</summary>
public sealed partial class LevelRules
{
    private const int MostGoals = 4;

    /// <summary>No tray deals a shape from this one on; they are cut for jigsaws.</summary>
    private const int FirstJigsawShape = 31;

    private readonly LevelId id;
    private readonly MainGameLevelData level;
    private readonly List<Breach> breaches = [];

    private LevelRules(LevelId id, MainGameLevelData level) => (this.id, this.level) = (id, level);

    /// <summary>
    /// Boards are square, so the width alone picks the grid.
    /// </summary>
    private Grid Grid => Grid.Of(level.Width);

    /// <summary>
    /// True for whole-board rolls, listed lines and paths alike; RollingType tells listed lines
    /// from the rest.
    /// </summary>
    private bool Rolls => level.MoveType != BoardMoveType.None;

    /// <summary>
    /// An empty list means that no rule was broken. If the frame is at fault, the list holds the
    /// frame's faults and nothing else.
    /// </summary>
    public static List<Breach> Check(LevelId id, MainGameLevelData level)
    {
        var rules = new LevelRules(id, level);

        // The other rules cannot be applied to a board that makes no sense.
        if (rules.CheckFrame())
        {
            rules.CheckLine();
            rules.CheckCells();
            rules.CheckDealing();
            rules.CheckRolling();
            rules.CheckGoals();
            rules.CheckTutorial();
            rules.CheckPrison();
            rules.CheckJigsaw();
        }

        return rules.breaches;
    }

    /// <summary>
    /// Records a breach when the condition is false and hands the condition back, so that a caller
    /// can stop where later rules depend on it. The rule text states what should hold, not what
    /// went wrong.
    /// </summary>
    private bool Require(bool holds, string field, string rule)
    {
        if (!holds)
        {
            breaches.Add(new Breach(id.ResourcePath, field, rule));
        }

        return holds;
    }

    private int Count(BlockType kind) => level.AllBlock.Count(block => block.Type == kind);

    private bool Deals(BlockType kind) => level.ElementTypes.Contains(kind);

    /// <summary>
    /// Keep this test ahead of any division into column and row: on a width of 10, index 100 would
    /// otherwise become row 10, which does not exist.
    /// </summary>
    private bool IsCell(int index) => index >= 0 && index < level.Width * level.Width;

    /// <summary>What the game itself refuses to build, as its reader does.</summary>
    private bool CheckFrame()
    {
        // Copied to a list, because the faults are gone through twice: once to record them and
        // once to see whether there were any.
        var faults = LevelValidation.Faults(level).ToList();
        faults.ForEach(fault => Require(false, fault.Field, fault.Rule));
        return faults is [];
    }

    private void CheckLine()
    {
        Require(level.Id == id.FileNumber, "Id", "is the number in the file's name");
        Require(level.branchLimitValue > 0, "branchLimitValue", "is above 0, even without a limit");
        // For lines other than jigsaws the two comparisons must differ. A main level of type Main
        // gives true and false and passes; a side level of type Main gives true twice and fails,
        // as does a main level with a variant, which gives false twice.
        Require(
            id.Line.IsJigsaw
                ? level.branchType == BranchType.Puzzle
                : (level.branchType == BranchType.Main) != (id.Line == LevelLine.Branch),
            "branchType", "is Puzzle for jigsaws, a variant for side levels and Main for all others");
    }

    private void CheckCells()
    {
        var blocks = level.AllBlock;
        Require(blocks.TrueForAll(b => b.CoverType == CoverType.None || b.CoverLayers > 0), "CoverLayers", "a cover has layers");
        Require(blocks.TrueForAll(b => b.CoverType != CoverType.MusicNote), "CoverType", "notes come from records only");
        Require(
            blocks.TrueForAll(b => b.CoverType != CoverType.Butterfly || b.Type == BlockType.Normal),
            "CoverType", "butterflies sit on wood");
        // A None block is allowed when a cover lies on it, which is why the next rule lets None
        // through as well.
        Require(blocks.TrueForAll(b => b.Type != BlockType.None || b.HasCover), "Type", "None is for a cell that has only a cover");
        Require(
            blocks.TrueForAll(b => b.Type == BlockType.None || ElementsHandlerManager.HasRule(b.Type)),
            "Type", "is an element, not a kind that only names a goal");
        Require(
            blocks.TrueForAll(b => b.Type != BlockType.RandomColor || b.RandomColor != BlockColor.None),
            "RandomColor", "is given");
        // Blocks of other kinds pass at the first half; for baskets and cans the pattern asks for
        // both a positive Life and no cover.
        Require(
            blocks.TrueForAll(b => b.Type is not (BlockType.FruitBasket or BlockType.PaintCan)
            || b is { Life: > 0, HasCover: false }),
            "AllBlock", "baskets and cans are uncovered, with their Life written");
        Require(
            level.AllDecors.TrueForAll(d => d is { SizeW: 1, Layers: > 0 } && d.SizeH == d.Layers),
            "AllDecors", "SizeW is 1 and SizeH is Layers");

        var falling = level.CellsWhere(block => block.Type is BlockType.Toy or BlockType.Stickman);
        // The last row is the bottom one, where a toy or stickman would have no way left to fall.
        Require(!falling.Meets(Grid.Rows[^1]), "AllBlock", "toys and stickmen start above the bottom row");
        Require(!Grid.Below(falling).Meets(level.CellsOf(BlockType.FixedBlock)), "AllBlock", "no fixed block stops a fall");
        // Jigsaws are left out because their border fills whole rows from the start, as
        // CheckJigsaw demands.
        if (level.branchType != BranchType.Puzzle)
        {
            var filled = level.FilledCells();
            // A line is full when masking the filled cells with it gives back the line itself.
            Require(Grid.Lines.All(line => (filled & line) != line), "AllBlock", "no line is full at the start");
        }
    }

    private void CheckDealing()
    {
        // The pattern wants at least one entry; CheckGoals takes the minimum of this list for
        // levels with limited moves.
        Require(level.ElementInterval is [_, ..], "ElementInterval", "is not empty");
        Require(level.ElementTypes.TrueForAll(CanBeDealt), "ElementTypes", "lists only what pieces can carry, and SpecialBlock");
        Require(
            level.Widgets.TrueForAll(piece => piece.Id < FirstJigsawShape),
            "Widgets", $"every piece is a shape below {FirstJigsawShape}");
        // Asks about blocks on the board alone, whereas the mystery blocks below count when they
        // are dealt as well.
        Require(
            Count(BlockType.ColorChange) == 0 || level.BlockColors is [_, ..],
            "BlockColors", "is not empty where blocks change colour");
        Require(
            !Uses(BlockType.Random) || level.RandomTypes is [_, ..],
            "RandomTypes", "is not empty where there are mystery blocks");

        bool Uses(BlockType kind) => Deals(kind) || Count(kind) > 0;

        static bool CanBeDealt(BlockType kind) => kind
            is BlockType.Normal or BlockType.Star or BlockType.Magnet or BlockType.TimerBomb or BlockType.ColorChange
            or BlockType.Random or BlockType.RandomColor or BlockType.Key or BlockType.PigmentBlock or BlockType.SpecialBomb
            or BlockType.JigsawPuzzle or BlockType.SpecialBlock;
    }

    /// <summary>
    /// Keeps the rolling settings in agreement with one another, then checks the board against the
    /// cells that move.
    /// </summary>
    private void CheckRolling()
    {
        var paths = level.CustomRollingDataLis.ConvertAll(path => path.RollingList);
        var isListed = level.RollingType == BoardRollingType.CustomRolling;
        Require(!Rolls || level.IsBoss, "IsBoss", "a board rolls only when this is set");
        // The reverse of the rule above: a board that stands still must not list lines or paths,
        // which would have no effect.
        Require(Rolls || (paths is [] && level.RollingIndexList is []), "MoveType", "is set where lines or paths are listed");
        Require(!isListed || level.RollingIndexList is [_, ..], "RollingIndexList", "lists lines where only listed lines roll");
        // Two tests in one: a path level needs at least one path, and any path listed needs two
        // cells, since a single cell has nowhere to move.
        Require(
            (level.MoveType != BoardMoveType.CustomShapeRolling || paths is [_, ..]) && paths.TrueForAll(p => p.Count >= 2),
            "CustomRollingDataLis", "lists paths of two or more cells");
        // Looks at the cells that roll and no others, so a large element may stand on a rolling
        // level outside them.
        Require(
            !level.CellsWhere(block => block.IsMoreSpaceBlock).Meets(RollingCells()),
            "AllBlock", "no large element stands where cells roll");
        Require(!Rolls || Count(BlockType.Toy) == 0, "MoveType", "a board with toys does not roll");
    }

    /// <summary>
    /// Takes the rolling cells from the conveyor arrows, so both come from one source. Arrows
    /// outside the board are dropped before their index is split: on a width of 10, cell 47 becomes
    /// column 7, row 4. A level that does not roll gives an empty set, and the rule on large
    /// elements then holds.
    /// </summary>
    private UInt128 RollingCells() => CellSets.Of(
        from arrow in Rolls ? ConveyorArrows.Of(level, level.Width) : []
        where IsCell(arrow.Cell)
        select (arrow.Cell % level.Width, arrow.Cell / level.Width));
}
