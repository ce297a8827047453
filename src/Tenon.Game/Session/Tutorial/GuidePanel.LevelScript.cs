/*
 * Shows a tip for certain levels, deals the level's pieces and, a second later, points at the
 * first one. What it puts up is kept in untilNextDrop or in the guideWidget and guideHand fields
 * shared with the endless tutorial. EndScript clears all of it on the next drop, on a win or on
 * the way home.
 */
namespace Tenon.Game;

// A level tutorial that runs inside the page. The game does not start it: guide levels open the GuideDialog instead.
public sealed partial class GuidePanel
{
    private const float ScriptDimAlpha = 0.6f;

    private readonly List<SceneObject> untilNextDrop = [];

    public void ShowGuideAction(MainGameLevelData levelData)
    {
        // These levels show their panel or tip at once; levels 5, 10 and 151 get theirs later,
        // together with the pointers.
        switch (levelInfo.curLevel)
        {
            case LevelWithFreeDrop:
                untilNextDrop.Add(Resources.Instantiate(MoveBoardPanel.TemplatePath, this));
                break;
            case 31:
                ShowTip(BlockType.TimerBomb);
                break;
            case 64 when GameDefine.GAME_TYPE == GameModeType.Levels:
                ShowTip(BlockType.SpecialBlock);
                break;
            case 104:
                ShowTip(BlockType.Dice);
                break;
        }

        Session.OnWidgetFall += EndScript;
        // Needs at least one piece and a first goal, because every dealt piece carries that goal's
        // type and the pointers read Widgets[0].
        if (levelData is { IsGuide: true, Widgets: [_, ..], Goals: [{ } goal, ..] })
        {
            levelData.Widgets.ForEach(piece => GuidePieces.CreateGuideWidget(woodBuilder, piece, new(goal.type)));
            After(1, () => PointAtFirstPiece(levelData));
        }
    }

    protected override void OnWake()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_WIN, OnLevelLeft);
        Reg.EventDispatcher.AddEventListener(AppEventType.Translate_Home, OnLevelLeft);
    }

    protected override void OnDestroy()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_WIN, OnLevelLeft);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.Translate_Home, OnLevelLeft);
    }

    private void PointAtFirstPiece(MainGameLevelData levelData)
    {
        Node trayPlace = GuidePieces.MarkTrayPlace(Node, Session.widgets[0]);
        Node shade = GuideShades.Show(Node, levelInfo, trayPlace, ScriptDimAlpha);
        // Behind the panel's other children, so the shade does not cover the tip or the hand.
        shade.SendToBack();
        untilNextDrop.AddRange(trayPlace, shade);
        ShowTip(levelInfo.curLevel switch
        {
            5 => BlockType.Magnet,
            10 => BlockType.ColorChange,
            151 => BlockType.Random,
            _ => BlockType.None,
        });
        guideWidget = GuidePieces.PlaceGhost(woodBuilder, levelData.Widgets[0], levelData.GuidePos, isChallenge: false);
        guideHand = GuidePieces.PointTheWay(Node, Session.widgets[0], trayPlace, levelData.GuidePos, guideWidget.Node);
    }

    private void ShowTip(BlockType element)
    {
        if (ElementTipPanel.Show(element, Node) is { } tip)
        {
            untilNextDrop.Add(tip);
        }
    }

    private void OnLevelLeft(AppEvent evt) => EndScript(false);

    /// <summary>
    /// Stopping the tasks matters when a piece lands within the first second: the delayed call
    /// would otherwise put up pointers after this cleanup. A repeated call finds an empty list and
    /// null pointers, so it changes nothing more.
    /// </summary>
    private void EndScript(bool isWin)
    {
        Session.OnWidgetFall -= EndScript;
        StopAllTasks();
        RemovePointers();
        untilNextDrop.ForEach(shown => shown.Destroy());
        untilNextDrop.Clear();
    }
}
