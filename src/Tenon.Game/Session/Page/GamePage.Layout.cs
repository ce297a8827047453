/*
 * Builds the game screen in two settings: Create makes the level page and keeps its controller for
 * the page to drive, while the endless scene puts a score-mode screen on a plain node without a
 * GamePage.
 */
namespace Tenon.Game;

public sealed partial class GamePage
{
    public static GamePage Create()
    {
        var page = new GamePage().Stretched();
        page.mainGameController = MainGameController.BuildScreen(page.Node, isScoreMode: false);
        return page;
    }

    [Scene(LoadSceneUtil.EndlessSceneName)]
    private static Node BuildEndlessScene()
    {
        var screen = new Node("GamePage").Stretched();
        MainGameController.BuildScreen(screen, isScoreMode: true);
        return Kit.Group(screen, new CollectCoinsAnim()).Carrying(new CanvasScaler()).Carrying(new IpadAdjust());
    }
}
