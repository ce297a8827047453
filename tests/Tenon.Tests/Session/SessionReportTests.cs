/*
 * Plays levels with a recording native side attached and looks through its calls for the expected
 * reports. The recorder is attached in the prepare step, before the level is entered, so that the
 * start report is caught too.
 */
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
        // A move that wins nothing comes before the winning one, so the reports cover more than a
        // single drop.
        game.Place("#", (0, 4));
        game.Place("#", (7, 0));
        game.App.WaitFor<MainGameWinDialog>();

        string[] reports =
        [
            "level_mode_enter L0004_0004", "prop refresh use", "normal@0@60@40", "L0004_0004@2@0",
            "level_mode_win L0004_0004 0@1@0@5@140",
        ];
        // Each text is looked for separately, so their order is not checked.
        Assert.All(reports, report => Assert.Contains(native.Calls, call => call.Contains(report)));
    }

    /// <summary>The win moves its line on at once; the report still names the level that was won, not the one that comes next.</summary>
    [Theory]
    [InlineData(LevelNodeType.PuzzleNode, "mini_jigsaw_win", "L0002_0002")]
    [InlineData(LevelNodeType.StreakWin, "clg_streak_win", "L0001_0002")]
    [InlineData(LevelNodeType.ExpertJigsawNode, "clg_jigsaw_win", "L0001_0002")]
    public void ALineLevelsWinReportsTheLevelWon(LevelNodeType line, string report, string place)
    {
        var native = new ScriptedNativeSide();
        using var game = TestGame.StartLevel(2, line, profile: VariantPlay.SkipHeroGuide, prepare: runtime =>
        {
            native.Attach(runtime);
            // Each line reads its level from a folder of its own. Streak and expert levels lie in
            // chapters, so level 2 of chapter 1 is reported as L0001_0002, while the puzzle line
            // repeats the level number.
            runtime.Override(line switch
            {
                LevelNodeType.PuzzleNode => $"{Reg.levelPuzzleConfigPath}Level_2",
                LevelNodeType.StreakWin => $"{StreakWinManager.LevelFolder}Chapter_1/Level_2",
                _ => $"{ExpertJigsawManager.LevelFolder}Chapter_1/Level_2",
            }, line == LevelNodeType.StreakWin ? VariantPlay.OneMoveLevel() : VariantPlay.Jigsaw());
        });
        // The streak level is won by a drop on the board, which needs the opening dialogs out of
        // the way.
        if (line == LevelNodeType.StreakWin)
        {
            Dialog.CloseAllDialogs();
            game.App.Run(1);
            game.Place("#", (7, 0));
        }
        else
        {
            game.SolveJigsaw();
        }

        game.App.WaitFor<MainGameWinDialog>();
        // Name and place must be in the same call. The space after the name and the @ after the
        // place keep longer ones from matching.
        Assert.Contains(native.Calls, call => call.StartsWith($"sendEvent {report} ", StringComparison.Ordinal)
            && call.Contains($"\"ext\":\"{place}@", StringComparison.Ordinal));
    }
}
