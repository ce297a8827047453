/*
 * Turns one recipe of the campaign's plan into a level. The constructor strips the figure to a
 * bare board and notes its wooden cells as unused, with their symmetry. Build then adds the
 * elements, sets the goals and the limit, applies the roll, and ends with the tutorial or the
 * preset tray. These steps work on the same level object, so each sees what the ones before it
 * left there.
 */
namespace Tenon.Tools;

/// <summary>A level in the making: a figure that is dressed in the elements of a recipe, keeping the figure's symmetry.</summary>
internal sealed partial class Draft
{
    private const int MiddleSlot = 1;

    private readonly Recipe recipe;
    private readonly MainGameLevelData level;
    private readonly int effort;

    private Draft(Recipe recipe, int effort)
    {
        (this.recipe, this.effort) = (recipe, effort);
        // Marks become plain wood or empty cells here, so the cells they stood on must later be
        // looked up in the recipe's figure and not in the drawn board.
        var undressed = string.Concat(recipe.Board.Picture.Select(letter => letter switch
        {
            Figure.Accent or Figure.Site => Figure.Wood,
            Figure.Ghost or Figure.GhostCarrier => Legend.Empty,
            _ => letter,
        }));
        var drawn = Boards.FromPicture(undressed);
        level = new MainGameLevelData
        {
            Id = recipe.Level.FileNumber,
            Width = drawn.Width,
            IsBoss = recipe.Grade == Grade.Hard,
            branchType = recipe.Variant,
            ElementInterval = [1],
            AllBlock = drawn.AllBlock,
            AllDecors = drawn.AllDecors,
        };
        unused = [.. recipe.Board.CellsOf(Figure.Wood, Figure.Accent, Figure.Site)];
        partnerOf = SymmetryOf([.. unused], level.Width);
    }

    public static MainGameLevelData Build(Recipe recipe, Tuning tuning)
    {
        var draft = new Draft(recipe, tuning.Effort);
        var level = draft.level;
        // Elements are added in the order of TurnOf, not that of the goal card. An element named
        // twice in a recipe throws here, as the dictionary takes a key once.
        var goals = recipe.Elements.OrderBy(TurnOf).ToDictionary(element => element, draft.Add);
        foreach (var (element, total) in recipe.FixedTotals)
        {
            goals[element].ForEach(goal => goal.total = total);
        }

        // Brings the goals back into the order of the goal card.
        level.Goals = [.. recipe.Elements.SelectMany(element => goals[element])];
        level.AllBlock = [.. level.AllBlock.OrderBy(block => (block.Y, block.X))];
        level.branchLimitValue = tuning.Limit ?? level.branchLimitValue;
        if (recipe.Roll != null)
        {
            // Has to follow the adding of elements, because some ways of rolling count the blocks
            // in each line.
            Rolls.Apply(recipe.Roll, level);
        }

        if (recipe.Grade == Grade.Guide)
        {
            draft.AddTutorial();
        }
        else if (recipe.Level == new LevelId(LevelLine.Main, LevelRules.PresetTrayLevel))
        {
            // The first tray spells the level's number.
            level.Widgets = [.. new Piece[] { "#/#", "##/##", "##/##" }.Select((piece, slot) => piece.ToRecord(slot))];
        }

        return level;
    }

    /// <summary>Without a ghost on its board the tutorial is only a tip.</summary>
    private void AddTutorial()
    {
        level.IsGuide = true;
        level.GuideType = recipe.Roll == null ? recipe.Elements[0] : default;
        var ghost = recipe.Board.CellsOf(Figure.Ghost, Figure.GhostCarrier).ToList();
        if (ghost.Count == 0)
        {
            return;
        }

        var (left, top) = (ghost.Min(cell => cell.x), ghost.Min(cell => cell.y));
        var (width, height) = (ghost.Max(cell => cell.x) - left + 1, ghost.Max(cell => cell.y) - top + 1);
        var rows = Enumerable.Range(top, height)
            .Select(y =>
                string.Concat(Enumerable.Range(left, width).Select(x => ghost.Contains((x, y)) ? Figure.Wood : Legend.Empty)));
        var piece = Piece.FromPicture(string.Join('/', rows)).ToRecord(MiddleSlot);
        // Single throws unless the figure has exactly one carrier. Its place is stored relative to
        // the ghost's top-left corner.
        var carrier = recipe.Board.CellsOf(Figure.GhostCarrier).Single();
        (piece.X, piece.Y) = (carrier.x - left, carrier.y - top);
        level.Widgets = [piece];
        // The index of the middle cell of the ghost's box: with left 3, top 4, a box 2 wide and 3
        // high and a board 8 wide, 3 + 1 + (4 + 1) * 8 = 44.
        level.GuidePos = left + width / 2 + (top + height / 2) * level.Width;
    }
}
