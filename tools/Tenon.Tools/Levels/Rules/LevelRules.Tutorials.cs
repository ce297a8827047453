/*
 * Checks which levels may have a tutorial or preset pieces, and whether those pieces can be
 * placed. CheckTutorial applies the rules by level number, then takes one of three ways: the
 * rolling tutorial, a scripted move, or a level without a tutorial. Jigsaws leave before that
 * choice, as CheckJigsaw looks after theirs. Fits is the common test that lays a piece on the
 * starting board.
 */
namespace Tenon.Tools;

// Tutorials, and the main levels that the game treats specially.
public sealed partial class LevelRules
{
    public const int PresetTrayLevel = 100;

    private const int FirstLevel = 1;
    private const int HeroLevel = 5;
    private const int FreeDropLevel = 30;
    private const int RollingLevel = 91;

    /// <summary>The number under which the game plays the level: a side level goes by the main level that it hangs on.</summary>
    private int ShownNumber =>
        id.Line == LevelLine.Branch ? MapAtlas.SideRoads.First(road => road.Levels.Contains(id.Number)).MainLevel : id.FileNumber;

    private void CheckTutorial()
    {
        var isMain = id.Line == LevelLine.Main;
        // A chapter length of 0 marks a line without chapters; the streak and master lines are the
        // ones that set it.
        Require(!level.IsGuide || id.Line.ChapterLength == 0, "IsGuide", "streak and master levels have no tutorial");
        // A side level is judged by the main level it hangs on, so its own number does not matter
        // here.
        Require(
            !level.IsGuide || isMain || ShownNumber is not (FreeDropLevel or RollingLevel),
            "IsGuide", "not on a side road of 30 or 91");
        Require(
            !level.IsGuide || !isMain || id.Number is not (HeroLevel or FreeDropLevel or PresetTrayLevel),
            "IsGuide", "not on levels 5, 30 and 100");
        Require(!isMain || id.Number != FirstLevel || level.IsGuide, "IsGuide", "the first level has a tutorial");
        Require(level.Widgets.TrueForAll(piece => piece.Index is >= 0 and < WidgetsManager.TraySize), "Widgets", "Index is 0 to 2");
        if (level.branchType == BranchType.Puzzle)
        {
            return;
        }

        // This level has no piece to place, so it must not reach CheckScriptedMove, which asks for
        // one.
        if (isMain && id.Number == RollingLevel)
        {
            Require(level is { IsGuide: true, Widgets: [] } && Rolls, "IsGuide", "level 91 is a rolling tutorial without pieces");
        }
        else if (level.IsGuide)
        {
            CheckScriptedMove();
        }
        else
        {
            Require(
                level.Widgets is [] || ShownNumber == PresetTrayLevel,
                "Widgets", "only tutorials and level 100 have preset pieces");
            // Each piece is tried alone on the starting board; whether they fit one after another
            // is not tested.
            Require(level.Widgets.TrueForAll(FitsSomewhere), "Widgets", "every preset piece fits");
        }
    }

    private void CheckScriptedMove()
    {
        var tip = $"Prefabs/UI/PropTip/{level.GuideType}TipPanel";
        Require(TestApp.Library.FindTemplate(tip) != null, "GuideType", "is an element that has a tip");
        // A butterfly tutorial without pieces is accepted and ends here, before Require can record
        // anything. Any other count than one is recorded and also ends here, since the lines below
        // read the first piece.
        if (level is { GuideType: BlockType.Butterfly, Widgets: [] }
            || !Require(level.Widgets.Count == 1, "Widgets", "a tutorial has one piece"))
        {
            return;
        }

        var piece = level.Widgets[0];
        // GuidePos counts cells row by row: 23 on a board 10 wide is column 3, row 2.
        var corner = GameBoard.CornerOf(piece.Config, level.GuidePos % level.Width, level.GuidePos / level.Width);
        Require(Fits(piece, corner), "GuidePos", "the tutorial's piece fits there");
        // A negative X means that no cell is named. The filled cells are pairs of row and column,
        // so Y comes first.
        Require(
            piece.X < 0 || WidgetData.FilledCells(piece.Config).Contains((piece.Y, piece.X)),
            "Widgets", "X and Y name a filled cell");
        Require(
            level.GuideType != BlockType.PaintCan || level.Goals.Exists(goal => goal.paintColor == PaintColorType.Red),
            "Goals", "the paint tutorial needs a red can");
    }

    /// <summary>
    /// Tries every cell of the square board as the corner and stops at the first that works.
    /// </summary>
    private bool FitsSomewhere(WidgetDataModel piece) =>
        BoardExtension.Area(0, 0, level.Width, level.Width).Any(corner => Fits(piece, corner));

    /// <summary>
    /// CellsOf can answer null, and comparing with false makes that count as not fitting.
    /// </summary>
    private bool Fits(WidgetDataModel piece, (int x, int y) corner) =>
        level.CellsOf(piece.Config, corner)?.Meets(level.FilledCells()) == false;
}
