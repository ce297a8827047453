namespace Tenon.Tests;

public sealed class SessionReportTests
{
    [Fact]
    public void ALevelReportsItsStartItsPropsAndItsWin()
    {
        var native = new ScriptedNativeSide();
        using var game = TestGame.StartLevel(4, prepare: runtime =>
        {
            native.Attach(runtime);
            runtime.Override(Reg.levelConfigPath + "Level_4", VariantPlay.OneMoveLevel());
        });
        game.App.Click("refresh");
        game.Settle();
        game.Place("#", (0, 4));
        game.Place("#", (7, 0));
        game.App.WaitFor<MainGameWinDialog>();

        string[] reports =
        [
            "level_mode_enter L0004_0004", "prop refresh use", "normal@0@60@40", "L0004_0004@2@0",
            "level_mode_win L0004_0004 0@1@0@5@140",
        ];
        Assert.All(reports, report => Assert.Contains(native.Calls, call => call.Contains(report)));
    }
}
