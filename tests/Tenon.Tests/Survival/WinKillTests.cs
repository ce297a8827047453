/*
 * Wins one level of each kind while a copy of the data folder is taken around the writes, then
 * reads the copies back as a killed game would leave them. Start opens the level, Win finishes it,
 * and Progress and Reward say what the stored state must show. The copying has to begin after
 * Start and before Win, so that the first copy holds the state before the win. Afterwards the game
 * is restarted twice to see the reward paid once.
 */
namespace Tenon.Tests;

/// <summary>A won level is kept with its reward from the moment it is won, wherever the game ends.</summary>
public sealed class WinKillTests
{
    /// <summary>
    /// A kind picks its arm in Start, Win, Progress and Reward. A new member would fall into their
    /// defaults without a compiler error: the master jigsaw's start and progress, but a reward of
    /// 5.
    /// </summary>
    public enum Kind
    {
        MainLine,
        SideRoad,
        JigsawLine,
        StreakRung,
        MasterJigsaw,
    }

    public enum Ending
    {
        /// <summary>The reward is claimed, and the game goes on to what comes next.</summary>
        Claim,

        /// <summary>The window is closed while the win panel is up.</summary>
        Quit,
    }

    private const int MainLevel = 60;

    /// <summary>
    /// Pairs the five kinds with both endings, ten cases in all; a member added to either enum is
    /// covered without a change here.
    /// </summary>
    public static TheoryData<Kind, Ending> Cases()
    {
        var cases = new TheoryData<Kind, Ending>();
        foreach (var kind in Enum.GetValues<Kind>())
        {
            foreach (var ending in Enum.GetValues<Ending>())
            {
                cases.Add(kind, ending);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AKillAtAnyWriteKeepsTheWinOnlyWithItsRewardOnce(Kind kind, Ending ending)
    {
        using var game = Start(kind);
        var app = game.App;
        // Read before the win, this is the base to which the reward is added in the later checks.
        int coins = VariantPlay.Coins;
        var kills = new KillPoints(app);
        Win(game, kind);
        var dialog = app.WaitFor<MainGameWinDialog>();
        // The panel exists before its button can be pressed, so the click has to wait until the
        // button is reachable.
        app.RunUntil(() => app.Reachable("claim") != null, what: "the claim button");
        app.Run(2);
        if (ending == Ending.Claim)
        {
            app.Click("claim");
            app.RunUntil(() => !dialog.IsLive());
            app.Run(3);
        }
        else
        {
            app.Runtime.Quit();
        }

        // Worth adds what is still owed to the coins held, so a reward counts the same before and
        // after it is paid out. With 100 coins and a main line win, 100 + 10 owed and 110 + 0 owed
        // both give 110.
        var states = kills.Read(() => (Progress: Progress(kind), Worth: VariantPlay.Coins + WinReward.Owed));
        var (before, after) = (states[0], states[^1]);
        // If the win had stored nothing, the first and last states would be equal and the check of
        // the states between them would pass idly.
        Assert.NotEqual(before.Progress, after.Progress);
        Assert.Equal(coins + Reward(kind), after.Worth);
        // Progress and worth are compared as a pair, so a copy with the new level but the old
        // worth, or the reverse, matches neither end and fails.
        Assert.All(states, state => Assert.True(state == before || state == after, $"{state} in {string.Join(", ", states)}"));

        // What was owed when the game ended is paid at the next start, once.
        app.Restart(killed: true);
        Assert.Equal((after.Progress, coins + Reward(kind), 0), (Progress(kind), VariantPlay.Coins, WinReward.Owed));
        // The second start finds nothing owed, so an unchanged balance shows that the payment was
        // not repeated.
        app.Restart();
        Assert.Equal(coins + Reward(kind), VariantPlay.Coins);
    }

    private static int Reward(Kind kind) => kind switch
    {
        Kind.MainLine => 10,
        Kind.MasterJigsaw => 15,
        _ => 5,
    };

    /// <summary>
    /// The text is only compared for equality, so its format is free as long as winning the level
    /// changes it.
    /// </summary>
    private static string Progress(Kind kind) => kind switch
    {
        Kind.MainLine => $"{Prefs.GetInt(GameDefine.CUR_MAIN_LEVEL)}/{UserData.Instance.CurMaxLevel}",
        Kind.SideRoad => $"{BranchPlayManager.Instance.GetBranchUnlockState(1, 1)}",
        Kind.JigsawLine => $"{UserData.Instance.CurJigsawLevel}/{UserData.Instance.CurMaxJigsawLevel}",
        Kind.StreakRung => $"{StreakWinManager.Instance.currentLevel}",
        _ => $"{ExpertJigsawManager.Instance.currentLevel}",
    };

    /// <summary>
    /// The real levels are replaced by small boards that Win can finish: a single move for the main
    /// line and the streak, a jigsaw for the others.
    /// </summary>
    private static TestGame Start(Kind kind) => kind switch
    {
        Kind.MainLine => TestGame.Start(VariantPlay.OneMoveLevel(), number: MainLevel, profile: VariantPlay.SkipHeroGuide),
        Kind.SideRoad => TestGame.StartLevel(
            1, LevelNodeType.BranchNode, prepare: runtime => runtime.Override(new LevelId(LevelLine.Branch, 1).ResourcePath, VariantPlay.Jigsaw())),
        Kind.JigsawLine => TestGame.Start(VariantPlay.Jigsaw(), number: 1),
        Kind.StreakRung => TestGame.StartLevel(
            1, LevelNodeType.StreakWin, profile: VariantPlay.SkipHeroGuide,
            prepare: runtime => runtime.Override($"{StreakWinManager.LevelFolder}Chapter_1/Level_1", VariantPlay.OneMoveLevel())),
        _ => TestGame.StartLevel(1, LevelNodeType.ExpertJigsawNode, prepare: runtime =>
        {
            // The whole chapter is overridden, so the board is the same jigsaw whichever of its
            // levels opens.
            for (int level = 1; level <= ExpertJigsawManager.CLG_TOTAL_COUNT; level++)
            {
                runtime.Override($"{ExpertJigsawManager.LevelFolder}Chapter_1/Level_{level}", VariantPlay.Jigsaw());
            }
        }),
    };

    private static void Win(TestGame game, Kind kind)
    {
        // Open dialogs are closed first and given a second to go, so that they do not stand in the
        // way of the winning piece at (7, 0).
        if (kind is Kind.MainLine or Kind.StreakRung)
        {
            Dialog.CloseAllDialogs();
            game.App.Run(1);
            game.Place("#", (7, 0));
        }
        else
        {
            game.SolveJigsaw();
        }
    }
}
