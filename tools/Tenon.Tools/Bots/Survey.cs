/*
 * Reads the board once, in the constructor, and turns it into sets of cells held as bits, partly
 * in the starting position and partly in the survey's own properties. The goals still open decide
 * which cells count as prizes. NoteCover and NoteElement sort each holder's record into those
 * sets, and Wants answers for single elements.
 */
namespace Tenon.Tools;

/// <summary>What a player sees on the board and the goal card before a move.</summary>
internal sealed class Survey
{
    private readonly LevelInfo level;
    /// <summary>
    /// Changed in place by the constructor and the Note methods, so it cannot be readonly.
    /// </summary>
    private Position start;

    public Survey(GameCore core)
    {
        // Set before anything else, because IsOpen reads the goals through it.
        level = core.levelInfo;
        Grid = Grid.Of(level.LevelWidth);
        WantsLines = IsOpen(BlockType.Normal) || IsOpen(BlockType.HighScore);
        WantsPairs = IsOpen(BlockType.JigsawPuzzle);
        // Holders and decor are matched by index, so both lists must run in the same order.
        foreach (var (holder, decor) in core.gameBoard.placeHolders.Zip(core.gameBoard.decorPlaceHolders))
        {
            var cell = CellSets.At(holder.x, holder.y);
            // Decor hides the holder's record: the cell counts as filled and lasting, and what
            // lies beneath is not noted.
            if (decor.HasDecor)
            {
                start.Filled |= cell;
                Lasting |= cell;
                start.Prizes |= IsOpen(BlockType.Curtain) ? cell : 0;
            }
            else if (holder.blockData?.Owner is { } record)
            {
                /// <summary>
                /// Cover and element are noted apart, because a cell may have a cover and no
                /// element; such a cell is not marked as filled here.
                /// </summary>
                NoteCover(record, cell);
                NoteElement(record, core.gameBoard.GetElementHandler(record), cell);
            }
        }

        // Comes after the loop, since it is given this survey and the start position, which must
        // be complete by then.
        start.Prizes |= start.WallToBreak(this);
    }

    public Grid Grid { get; }

    public Position Start => start;

    /// <summary>Cells that stay when their line clears.</summary>
    public UInt128 Lasting { get; private set; }

    public UInt128 Police { get; private set; }

    public UInt128 Doors { get; private set; }

    public UInt128 Exit { get; private set; }

    /// <summary>Every cleared line counts towards a goal.</summary>
    public bool WantsLines { get; }

    public bool WantsPairs { get; }

    /// <summary>Whether a hit on the element brings a goal nearer.</summary>
    public bool Wants(BlockData element) => element.Type switch
    {
        BlockType.Normal or BlockType.JigsawPuzzle or BlockType.Sculpture or BlockType.PaintCan => false,
        BlockType.Key => IsOpen(BlockType.LockBlock),
        BlockType.SpecialBomb => IsOpen(BlockType.Sculpture),
        BlockType.MagicHatStars => IsOpen(BlockType.Star),
        BlockType.VinylRecords => IsOpen(BlockType.MusicNote),
        BlockType.PigmentBlock => level.RemainGoals(BlockType.PaintCan).Count > 0,
        BlockType.IceBomb => true,
        BlockType.ColorChange or BlockType.RandomColor =>
            level.RemainGoals(element.Type).Exists(goal => goal.blockColor == element.currentColor),
        _ => IsOpen(element.Type),
    };

    /// <summary>
    /// False both for a kind that is no goal of the level and for one whose goals are all complete.
    /// </summary>
    private bool IsOpen(BlockType kind) => level.LevelGoals.Exists(goal => goal.type == kind && !goal.IsComplete());

    private void NoteCover(BlockData record, UInt128 cell)
    {
        if (!record.HasCover)
        {
            return;
        }

        // The kinds are matched by name, so a cover type without a BlockType of the same name
        // makes Parse throw.
        start.Prizes |= IsOpen(Enum.Parse<BlockType>(record.CoverType.ToString())) ? cell : 0;
        // Only ice counts layers: one layer sets Iced, two or more set ThicklyIced as well, and
        // another cover sets neither.
        var hitsAbsorbed = record.CoverType == CoverType.Ice ? record.CoverLayers : 0;
        start.Iced |= hitsAbsorbed > 0 ? cell : 0;
        start.ThicklyIced |= hitsAbsorbed > 1 ? cell : 0;
    }

    private void NoteElement(BlockData record, ElementHandler? rule, UInt128 cell)
    {
        if (record.Type == BlockType.None)
        {
            return;
        }

        start.Filled |= cell;
        // A blocker is never wanted, even when a goal of its type is open.
        start.Note(record, cell, isWanted: rule is not BlockerHandler && Wants(record));
        start.Blockers |= rule is BlockerHandler ? cell : 0;
        start.Barrels |= rule is EhBarrel ? cell : 0;
        start.Fallers |= rule is FallingHandler ? cell : 0;
        start.Prisoners |= rule is EhPrisoner ? cell : 0;
        // Dice are fixtures too, but are left out of the cells that stay.
        Lasting |= rule is FixtureHandler and not EhDice ? cell : 0;
        Police |= rule is EhPolice ? cell : 0;
        Doors |= rule is EhDoor ? cell : 0;
        Exit |= rule is EhManholeCover ? cell : 0;
    }
}
