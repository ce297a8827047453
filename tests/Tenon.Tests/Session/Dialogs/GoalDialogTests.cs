/*
 * Checks the dialog that shows a level's goals, both as the offer before a level and as the panel
 * after a failed one. The app starts with level 4 as the highest and with a scripted native side,
 * whose recorded calls show what was logged. Tests open the dialog through the game's own entry
 * points, then click, run frames and read the result from events, texts or controller state.
 */
namespace Tenon.Tests;

public sealed class GoalDialogTests : IDisposable
{
    private readonly ScriptedNativeSide native = new();
    private readonly TestApp app;

    public GoalDialogTests() => app = TestApp.Start(highestLevel: 4, prepare: native.Attach);

    public void Dispose() => app.Dispose();

    [Fact]
    public void PlayStartsTheOfferedLevelOnce()
    {
        var heard = new List<AppEventType>();
        // The events must arrive in just this order, and once each. The second click on play below
        // would add repeats if the dialog still listened.
        AppEventType[] order =
            [AppEventType.CANCEL_HOME_LEVEL, AppEventType.Select_Level, AppEventType.Translate_Game, AppEventType.Start_up];
        Array.ForEach(order, type => Reg.EventDispatcher.AddEventListener(type, evt => heard.Add(evt.Type)));
        ElementCollectDialog.ShowDialog(Level(3), LevelNodeType.MainNode);
        var play = app.WaitFor<ElementCollectDialog>().Find("play")!;
        Assert.Contains("LEVEL 3", app.Texts());

        app.Click(play);
        app.Click(play);
        app.Run(2);
        Assert.Equal(order, heard);
        Assert.Equal((3, MGameState.Running), (MainGameController.Instance.curLevel, MainGameController.Instance.GameCore.gameState));
    }

    [Fact]
    public void ClosingItTheMomentARetryOpensItStillLeadsHome()
    {
        LoadSceneUtil.GoToGame(TranslateType.Retry);
        // The key comes before any frame has run since the retry was asked for, so the dialog is
        // closed at its earliest moment.
        app.PressKey(Key.Escape);
        app.Run(2);

        Assert.NotNull(app.Reachable(Player.HomePlayButton));
    }

    [Fact]
    public void TheFailPanelShowsWhatWasMissingAndRetryShowsTheWholeGoal()
    {
        // Stars stand at 5 of 12 and ice at 4 of 4, while the stickman has none of 1. The fail
        // panel thus shows 7 and 1 and leaves the finished ice out, and retry brings back 12, 4
        // and 1.
        var level = Boards.FromPicture("........")
            .WithGoal(BlockType.Star, 12).WithGoal(BlockType.Ice, 4).WithGoal(BlockType.Stickman, 1);
        (level.Goals[0].currentCount, level.Goals[1].currentCount) = (5, 4);
        LevelGameOverDialog.ShowDialog(new LevelInfo(4, level), 0, 1, 2, 3);
        var dialog = app.WaitFor<ElementCollectDialog>();

        Assert.Equal(["7", "1"], Counts());
        Assert.Null(app.Reachable("play"));
        Assert.Contains(native.Calls, call => call.Contains("level_mode_lose L0004_0004 0@1@3@2@17@9@"));

        app.Click("retry");
        // Checked frame by frame, because a backdrop that fades out and in again between the two
        // panels would look right at the end.
        for (int step = 0; step < 70; step++)
        {
            app.Step();
            Assert.Equal(0.6f, dialog.background.Alpha, 0.001f);
        }

        Assert.Equal(["12", "4", "1"], Counts());
        Assert.NotNull(app.Reachable("play"));

        IEnumerable<string> Counts() => dialog.FindAll<GameGoalBase>().Select(goal => goal.goalTxt.Text);
    }

    [Fact]
    public void EveryElementHasATipThatFitsItsCardInEveryLanguage()
    {
        BlockType[] withoutTip = [BlockType.None, BlockType.PuzzleBorder, BlockType.PuzzleShape, BlockType.GrannyAndWC];
        Assert.All(Enum.GetValues<BlockType>().Except(withoutTip), kind =>
            Assert.True(Resources.Exists($"Prefabs/UI/PropTip/{kind}TipPanel")));

        var tips = Resources.TemplatesUnder("Prefabs/UI/PropTip/").Select(template => template.Instantiate<ElementTipPanel>()).ToList();
        foreach (string language in LanguageManager.Instance.configLanguage)
        {
            LanguageManager.Instance.SelectLang(language);
            // The labels are created once and change language in place, so they need a frame to
            // fit the new text before they are measured.
            app.Step();
            Assert.All(tips.SelectMany(tip => new[] { tip.titleText, tip.contentText }), label =>
                Assert.True(label is { Text: not "", Fits: true, FittedFontSize: >= 32 }, $"{language} {label.Node.Name}"));
        }
    }

    private static LevelInfo Level(int number) => InitLevelHelper.Instance.ReadLevelInfo(number, LevelNodeType.MainNode)!;
}
