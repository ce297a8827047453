/*
 * Turns one element of a recipe into blocks on the board, supply for the tray and goals. Add
 * handles the elements with rules of their own and passes the rest to AddCover or AddStanding.
 * These place blocks through Stand, Perch, Scatter and their like, which use up the cells in the
 * shared list of unused ones, so earlier elements limit later ones. Goals are mostly counted from
 * the level after placing, because fewer or more blocks may have found room than were asked for.
 */
namespace Tenon.Tools;

// What each element puts on the board and asks for. The numbers grow with the effort, which tuning chooses.
internal sealed partial class Draft
{
    /// <summary>
    /// Upper limit for a basket's life, reached at effort 6, where 3 + 6 / 2 = 6.
    /// </summary>
    private const int FullBasket = 6;

    /// <summary>A bomb that is there from the start leaves time to look the board over.</summary>
    private const int FirstBombsLife = 9;

    private bool IsAlone => recipe.Elements.Count == 1;

    /// <summary>Two of a standing element, or four where there is room and the level may be long.</summary>
    private int TwoOrFour => effort >= (level.Width == 10 ? 5 : 8) || (IsAlone && effort >= 4) ? 4 : 2;

    /// <summary>What has few places to go chooses first.</summary>
    private static int TurnOf(BlockType element) => element switch
    {
        BlockType.FruitBasket or BlockType.PaintCan => 0,
        BlockType.LockBlock or BlockType.Barrel or BlockType.FixedBlock or BlockType.Sculpture or BlockType.PaperBox
            or BlockType.Dice or BlockType.MagicHatStars or BlockType.CrayonBox or BlockType.VinylRecords or BlockType.IceBomb
            or BlockType.TimerBomb => 1,
        BlockType.Toy or BlockType.Stickman or BlockType.Curtain or BlockType.JigsawPuzzle or BlockType.Magnet => 2,
        _ => 3,
    };

    /// <summary>Puts the element into the level and answers its goals.</summary>
    private List<Goal> Add(BlockType kind)
    {
        switch (kind)
        {
            case BlockType.Normal:
                // Dividing and multiplying by 5 rounds down to a multiple of five: effort 3 gives
                // 56, so 55 are asked for.
                return Ask(kind, (20 + 12 * effort) / 5 * 5);
            case BlockType.HighScore:
                return Ask(kind, 150 + 30 * effort);
            case BlockType.Prisoner:
                return Ask(kind, Count(kind));
            case BlockType.Star:
                // Scattering must come before AskDealt, which bases the goal on the stars then on
                // the board.
                Scatter(14, (block, _) => block.Type = kind);
                return AskDealt(kind);
            case BlockType.Random:
                level.RandomTypes = [BlockType.Normal, BlockType.Star, BlockType.TimerBomb];
                Scatter(4 + effort / 2, (block, _) => block.Type = kind);
                return AskDealt(kind);
            case BlockType.SpecialBlock:
                Scatter(4 + effort / 2, (block, _) => block.Type = kind);
                Deal(kind);
                // Asks for all on the board plus one more for every three steps of effort; the
                // tray has to bring the extra ones.
                return Ask(kind, Count(kind) + effort / 3);
            case BlockType.Magnet:
                AddMagnets();
                return AskDealt(kind);
            case BlockType.TimerBomb:
                Stand(kind, 2);
                // Applies to all bombs now on the board, including any that the board's drawing
                // brought along.
                All(kind).ForEach(bomb => bomb.Life = FirstBombsLife);
                return AskDealt(kind);
            case BlockType.JigsawPuzzle:
                LayPairs(3 + effort / 4);
                Deal(kind);
                // Two blocks make a pair. With eight on the board and effort 4 the goal is 8 / 2 -
                // 1 + 4 / 3 = 4, and it is never below 1.
                return Ask(kind, Math.Max(1, Count(kind) / 2 - 1 + effort / 3));
            case BlockType.RandomColor:
                return AddColours();
            case BlockType.ColorChange:
                return AddChangingColours();
            case BlockType.PaintCan:
                return AddPaintCans();
            case BlockType.Ice or BlockType.Bubble or BlockType.Vine or BlockType.Butterfly:
                return AddCover(kind);
            case BlockType.Curtain:
                // Curtains grow by one cell for every three steps of effort, up to half the
                // board's side.
                HangCurtains(Math.Min(2 + effort / 3, level.Width / 2));
                return Ask(kind, level.AllDecors.Count);
            default:
                return AddStanding(kind);
        }
    }

    /// <summary>
    /// Cases that break out ask for as many as ended up on the board. Those that return set a goal
    /// of their own, or none.
    /// </summary>
    private List<Goal> AddStanding(BlockType kind)
    {
        switch (kind)
        {
            case BlockType.FixedBlock or BlockType.IceBomb:
                Stand(kind, TwoOrFour);
                // These only stand in the way, so they bring no goal.
                return [];
            case BlockType.Barrel:
                // With blocksLines, Stand refuses cells that would leave too many rows or columns
                // blocked.
                Stand(kind, IsAlone ? 4 + effort / 3 : TwoOrFour, blocksLines: true);
                break;
            case BlockType.LockBlock:
                Stand(kind, TwoOrFour, blocksLines: true);
                // The locks need keys, so the tray is set to supply them.
                Deal(BlockType.Key);
                break;
            case BlockType.Toy or BlockType.Stickman:
                // The count is a minimum, as a spot is taken together with its mirror image: one
                // stickman may become two.
                Perch(kind, kind == BlockType.Toy ? TwoOrFour : 1);
                break;
            case BlockType.PaperBox:
                Stand(kind, effort >= 9 ? 4 : 2);
                break;
            case BlockType.Sculpture:
                // Every statue starts whole. The less the effort, the more of the rockets are on the board already.
                Stand(kind, 2);
                // Effort 6 takes four rockets off the full number, and at least two are always
                // asked for. The tray deals more.
                var rockets = Math.Max(2, 2 * EhSculpture.FullLife - effort * 2 / 3);
                Scatter(rockets, (block, _) => block.Type = BlockType.SpecialBomb, beyondAccents: true);
                Deal(BlockType.SpecialBomb);
                break;
            case BlockType.Dice:
                Stand(kind, 2);
                return Ask(kind, 8 + 4 * effort);
            case BlockType.MagicHatStars or BlockType.VinylRecords:
                Stand(kind, 2);
                // The goal counts what these give off, stars or notes, and not the elements
                // themselves.
                return Ask(kind == BlockType.MagicHatStars ? BlockType.Star : BlockType.MusicNote, 2 + effort);
            case BlockType.CrayonBox:
                Stand(kind, TwoOrFour);
                // The goal is capped by what the boxes standing on the board can yield.
                return Ask(kind, Math.Min(4 + effort, LevelRules.CountsPerCrayonBox * Count(kind)));
            case BlockType.FruitBasket:
                StandLarge(kind);
                All(kind).ForEach(basket => basket.Life = Math.Min(3 + effort / 2, FullBasket));
                // The goal is the baskets' whole life, so it must be read after the line above has
                // set it.
                return Ask(kind, All(kind).Sum(basket => basket.Life));
            default:
                throw new FormatException($"{recipe.Level}: a level cannot be built around {kind}.");
        }

        return Ask(kind, Count(kind));
    }

    private List<Goal> AddCover(BlockType kind)
    {
        // Relies on the cover having the same name in both enums; Enum.Parse throws if one is
        // renamed.
        var cover = Enum.Parse<CoverType>(kind.ToString());
        // The pattern binds tighter than &&, so both ice and bubbles spread only when alone.
        var spreads = IsAlone && kind is BlockType.Ice or BlockType.Bubble;
        // At effort 6 vines number 4 + 4 = 8, and bubbles 12, or 18 when they spread. Ice takes 8
        // where ice bombs stand, so the bombs must be placed before it.
        var count = kind switch
        {
            BlockType.Vine or BlockType.Butterfly => 4 + effort * 2 / 3,
            BlockType.Ice when Count(BlockType.IceBomb) > 0 => 2 + effort,
            _ => 6 + effort * (spreads ? 2 : 1),
        };
        Scatter(count, beyondAccents: spreads, change: (block, ring) =>
        {
            // From effort 6 on, every second ring of ice gets two layers, beginning with ring 0,
            // the first to be changed.
            var isThick = cover == CoverType.Ice && effort >= 6 && ring % 2 == 0;
            (block.CoverType, block.CoverLayers) = (cover, isThick ? 2 : 1);
            // On an accent the bubble is left empty; on plain wood it keeps the block inside.
            if (cover == CoverType.Bubble && LetterAt((block.X, block.Y)) != Figure.Wood)
            {
                block.Type = BlockType.None;
            }
        });
        // A cover is not a block type, so Count would miss it.
        return Ask(kind, level.AllBlock.Count(block => block.CoverType == cover));
    }

    /// <summary>Two in one line would fire at the first clear, so they stand at opposite ends of the figure.</summary>
    private void AddMagnets()
    {
        // FindAll makes a new list, so Put may remove cells from unused during the loop.
        var accents = unused.FindAll(cell => LetterAt(cell) != Figure.Wood);
        // Tries the first accent, then goes back from the last, passing over cells in the first
        // magnet's row or column. If none fits, fewer than two magnets stand.
        foreach (var (x, y) in accents.Take(1).Concat(Enumerable.Reverse(accents)))
        {
            if (Count(BlockType.Magnet) < 2 && !All(BlockType.Magnet).Exists(magnet => magnet.X == x || magnet.Y == y))
            {
                Put(new BlockData(x, y, BlockType.Magnet));
            }
        }
    }

    /// <summary>
    /// Searches the level anew at each call, so the result reflects what has been placed so far.
    /// </summary>
    private List<BlockData> All(BlockType kind) => level.AllBlock.FindAll(block => block.Type == kind);

    private int Count(BlockType kind) => All(kind).Count;
}
