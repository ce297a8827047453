/*
 * Covers the pause dialog in level and endless games, and the new record dialog of the endless
 * game. Each test starts its own game, opens a dialog, clicks a button by node name and lets time
 * run. What counts is how often something happened: one resume, one dialog, one end of game.
 */
namespace Tenon.Tests;

public sealed class PauseAndEndlessDialogTests
{
    [Theory]
    [InlineData("continue", 1)]
    [InlineData("close", 1)]
    [InlineData("retry", 1)]
    [InlineData("home", 0)]
    public void EveryWayOnButHomeResumesTheGameOnce(string button, int expected)
    {
        using var game = TestGame.Start(Boards.FromPicture("........"));
        int resumed = 0;
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_RESUME, _ => resumed++);
        Pause(game);
        Assert.Contains("Level 2", game.App.Texts());

        game.App.Click(button);
        // A closing interstitial reports through this event as well, so a dialog that resumed on
        // both the click and the event would count 2.
        Reg.EventDispatcher.DispatchEvent(AppEventType.INTERTITIALS_AD_CLOSE);
        game.App.Run(1.5f);
        Assert.Equal(expected, resumed);
        Assert.Equal(button == "retry", Dialog.Top is ElementCollectDialog);
    }

    [Fact]
    public void TheBackKeyOpensNoSecondPauseWhileARetryIsUnderWay()
    {
        using var game = TestGame.Start(Boards.FromPicture("........"));
        Pause(game);
        game.App.Click("retry");
        game.App.PressKey(Key.Escape);
        game.App.Run(1.5f);

        // Fails both when a second pause has opened over the retry and when the pause has stayed
        // under the goal dialog.
        Assert.IsType<ElementCollectDialog>(Assert.Single(Scenes.FindAll<Dialog>()));
    }

    [Fact]
    public void TheSwitchesTurnMusicAndSoundOnAndOff()
    {
        using var game = TestGame.Start(Boards.FromPicture("........"));
        var options = GameOptions.Instance;
        var before = (options.IsMusicOn, options.IsSfxOn);
        Pause(game);
        game.App.Click("music");
        game.App.Click("sound");

        Assert.Equal(before, (!options.IsMusicOn, !options.IsSfxOn));
        // If music was on before, it is off now, so the mute flag has to equal the old setting.
        Assert.Equal(before.IsMusicOn, AudioController.Instance.backgroundMusic.Mute);
    }

    [Fact]
    public void AnEndlessRetryEmptiesTheBoardInPlace()
    {
        using var game = TestGame.StartEndless();
        var session = game.Session;
        game.Place("##", (0, 0));
        Pause(game);
        Assert.Contains("QUIT", game.App.Texts());

        game.App.Click("retry");
        game.App.Run(1);
        game.Settle();
        // The same session object with an empty board shows that the retry cleared it without
        // building a new session.
        Assert.Equal(("", session), (game.Picture, game.Session));
    }

    [Theory]
    [InlineData("play_again", 1, LoadSceneUtil.EndlessSceneName)]
    [InlineData("home", 0, LoadSceneUtil.gameSceneName)]
    public void ANewRecordIsDrawnInDigitsAndOnlyAReplayEndsTheGame(string button, int expectedEnds, string scene)
    {
        using var game = TestGame.StartEndless(profile: () => Prefs.SetInt(UserData.HighestScoreKey, 1205));
        int ends = 0;
        NewRecordDialog.ShowDialog(() => ends++);
        var digits = game.App.WaitFor<NewRecordDialog>().Find("Digits")!.FindAll<Image>();
        // A digit's place in ScoreSprite is its value, so 1205 must give 1, 2, 0, 5, with the zero
        // inside kept.
        Assert.Equal([1, 2, 0, 5], digits.Select(digit => Array.IndexOf(SpritesVars.Instance.ScoreSprite, digit.Sprite)));

        game.App.Click(button);
        game.App.Run(3);
        // Replay calls the callback once and stays in the endless scene, while home changes the
        // scene without calling it.
        Assert.Equal((expectedEnds, scene), (ends, Scenes.ActiveName));
    }

    private static void Pause(TestGame game)
    {
        game.App.PressKey(Key.Escape);
        game.App.WaitFor<PauseDialog>();
    }
}
