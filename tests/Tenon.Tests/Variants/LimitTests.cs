/*
 * Plays the side-level variants on a real game instance and checks how their limits, goals,
 * revivals and side cards behave. Tests that concern the map enter through StartFromTheMap, whose
 * level overload swaps in a drawn board and then calls the other overload to click the node and
 * press play; the rest start on a board with TestGame.Start. From there a test places pieces, lets
 * game time pass and reads the rules from Session.branchPlay and the labels from the panel.
 * Positions are column first, then row, so (7, 1) is the last cell of the second row.
 */
using ImageFrame = Tenon.Game.Kestrun.ImageFrame;

namespace Tenon.Tests;

public sealed class LimitTests
{
    /// <summary>
    /// The cell at (3, 5) clears nothing, so it spends the only move of the first and last case,
    /// while in the timed case Revive waits for the five seconds to run out. The last number is the
    /// limit expected after the revival.
    /// </summary>
    [Theory]
    [InlineData(BranchType.LimitMoves, 1, 10)]
    [InlineData(BranchType.LimitTime, 5, 60)]
    [InlineData(BranchType.PrisonBreak, 1, 1)]
    public void ASideLevelIsLostToItsLimitThenRevivedAndWon(BranchType variant, int limit, int afterRevive)
    {
        var level = variant == BranchType.PrisonBreak
            ? Boards.FromPicture("J######O/#######.").WithGoal(BlockType.Prisoner, 1)
            : Boards.FromPicture("......../###*###.").WithGoal(BlockType.Star, 1);
        using var game = StartFromTheMap(level.WithVariant(variant, limit));

        game.Place("#", (3, 5));
        game.Revive();
        Assert.Equal(MGameState.Running, game.Core.gameState);
        Assert.Equal(afterRevive, game.Session.branchPlay!.limitValue);
        // Fills the only gap in row 1, which wins on either board.
        game.Place("#", (7, 1));
        game.App.ClaimWin();

        Assert.True(BranchPlayManager.Instance.GetBranchUnlockState(1, 1));
    }

    [Theory]
    [InlineData(1, BranchType.LimitMoves)]
    [InlineData(2, BranchType.LimitTime)]
    [InlineData(3, BranchType.HighScore)]
    [InlineData(9, BranchType.Puzzle)]
    [InlineData(10, BranchType.PrisonBreak)]
    public void TheFirstSideLevelOfEachVariantIsWonFromTheMap(int branchLevel, BranchType variant)
    {
        // The position of the level on its road is stored as the progress of that road, so that
        // this level is the one to play next and winning it unlocks index + 1.
        var road = MapAtlas.SideRoads.First(road => road.Levels.Contains(branchLevel));
        int index = road.Levels.ToList().IndexOf(branchLevel);
        using var game = StartFromTheMap(branchLevel, road, () => KVStorage.SetInt($"branch_{road.BranchId}", index));
        // This overload returns right after play is pressed, when Core may still be null, so the
        // test waits for the level itself.
        game.App.RunUntil(() => game.Core?.levelInfo.branchLevelInfo?.branchLevelID == branchLevel, what: "the level");
        Assert.Equal(variant, game.Session.branchPlay!.branchType);

        new SkilledBot().PlayLevel(game);
        game.App.ClaimWin();

        Assert.True(BranchPlayManager.Instance.GetBranchUnlockState(road.BranchId, index + 1));
        // The profile began at this very level, so a side win must not advance the main road.
        Assert.Equal(road.MainLevel + 1, UserData.Instance.CurMaxLevel);
    }

    [Fact]
    public void AScoreLevelIsLostForLackOfRoomThenRevivedAndWon()
    {
        var level = Boards.FromPicture("#######./......../..#..#../......../......../..#..#..");
        using var game = StartFromTheMap(level.WithVariant(BranchType.HighScore).WithGoal(BlockType.HighScore, 10));
        var panel = game.Session.mainGameUIController.BranchPlayUi!;
        Assert.Equal(["Score", "0", "Target", "10"], panel.Words());

        // Any three neighbouring columns include 2 or 5, and so do any three of the rows 0 to 7.
        // The filled cells where those cross therefore leave the 3 by 3 piece no room once the
        // single cell is down.
        game.SetTray("#", "###/###/###");
        game.Drag(0, (0, 7));
        game.Revive();
        // The point for the dragged cell outlives the revival.
        Assert.Contains("1", panel.Words());
        game.Place("#", (7, 0));

        game.App.WaitFor<MainGameWinDialog>();
    }

    [Fact]
    public void AScoreCardShowsItsOwnTargetAndEndsNothingWhileItIsSetUp()
    {
        using var game = TestGame.Start(VariantPlay.OneMoveLevel().WithVariant(BranchType.HighScore).WithGoal(BlockType.HighScore, 10));
        // The target is met before the card exists, so a card that judged the score in Init would
        // end the level during the three seconds below.
        game.Core.scoreboard.TmpScore = 10;

        var panel = Scenes.Add(new ScoreBranchUI());
        panel.Init(game.Session.branchPlay!, game.Session.mainGameUIController);
        game.App.Run(3);
        Assert.Equal((MGameState.Running, null), (game.Core.gameState, Dialog.Top));

        panel.StartUp();
        Assert.Equal(["Score", "10", "Target", "10"], panel.Words());
    }

    [Fact]
    public void TheClockWarnsAtTenStopsForThePauseAndStartsCalmNextTime()
    {
        using var game = TestGame.Start(VariantPlay.OneMoveLevel().WithVariant(BranchType.LimitTime, 15));
        var (rules, panel) = (game.Session.branchPlay!, game.Session.mainGameUIController.BranchPlayUi!);
        // Looks the label up by the current limit and throws if none shows it, so each call also
        // checks that the text keeps up with the rules.
        Color Shown() => panel.FindAll<Label>().First(label => label.Text == $"{rules.limitValue}").Color;
        Assert.Single(panel.GoalContainer.Children);

        game.App.RunUntil(() => rules.limitValue == 11);
        Assert.Equal(Theme.DarkInk, Shown());
        // One more second takes the clock from 11 to 10, where the colour must change.
        game.App.Run(1);
        Assert.Equal((10, Theme.Alarm), (rules.limitValue, Shown()));

        game.App.PressKey(Key.Escape);
        game.App.Run(5);
        Assert.Equal(10, rules.limitValue);

        // The same panel is set up again while still in its alarm colour, which Init has to undo.
        rules.limitValue = 15;
        panel.Init(rules, game.Session.mainGameUIController);
        Assert.Equal(Theme.DarkInk, Shown());
    }

    /// <summary>
    /// A prisoner J escapes if it can reach an exit O. In the fourth picture the J in the corner is
    /// walled in and the other walks along row 1, so one escapes; in the last the way is free, but
    /// the Q beside J catches it and nobody does.
    /// </summary>
    [Theory]
    [InlineData("JO......", 1)]
    [InlineData("J=O...../#.......", 1)]
    [InlineData("J#O...../#.......", 0)]
    [InlineData("J#....../##.J...O", 1)]
    [InlineData("J.O...../Q.......", 0)]
    public void PrisonersWithAFreeWayEscapeUnlessOneIsCaught(string picture, int escaped)
    {
        using var game = TestGame.Start(Prison(picture));
        var rules = (PrisonBreakBranch)game.Session.branchPlay!;
        int before = rules.prisoneres.Count;

        // Lands far from the pictured pieces, only so that a move is made and the prisoners are
        // judged.
        game.Place("#", (4, 6), settle: false);
        game.App.Run(2);

        Assert.Equal(escaped, before - rules.prisoneres.Count);
        Assert.Equal(picture.Contains('Q'), rules.resultPolice != null);
    }

    [Fact]
    public void ARevivedCatchTakesBackThatMoveAndNoLaterOne()
    {
        using var game = TestGame.Start(Prison("Q#....#J/###.####/......../..#..#../......../.......O/..#..#.."));
        string before = game.Picture;

        // Completes row 1, and clearing it opens a way for Q below the blocks to J at the far end.
        game.Place("#", (3, 1), settle: false);
        game.App.WaitFor<LevelBackLifeDialog>();
        Assert.False(game.Zone.GetBlockByRowColumn(7, 0)!.Node.IsActive);
        game.Revive();
        Assert.Equal(before, game.Picture);
        // The board goes back but the move stays spent: 20 less 1.
        Assert.Equal(19, game.Session.branchPlay!.limitValue);
        Assert.True(game.Zone.GetBlockByRowColumn(7, 0)!.Node.IsActive);

        // This second loss is for lack of room, not a catch, so the cell just dropped at (0, 5)
        // must survive the revival.
        game.SetTray("#", "###/###/###");
        game.Drag(0, (0, 5));
        game.Revive();
        Assert.NotNull(game[0, 5]);
    }

    /// <summary>
    /// Q and J each have exactly one free neighbour, the cell to their right, so the result is
    /// certain: Q goes from column 0 to 1 and J from 3 to 4.
    /// </summary>
    [Fact]
    public void PoliceAndPrisonersShiftIntoAFreeCellWithTheirViews()
    {
        using var game = TestGame.Start(Prison("Q.#J.#O./######.."));
        var rules = (PrisonBreakBranch)game.Session.branchPlay!;

        rules.PoliceShift();
        rules.PrisonerShift();
        game.Settle();

        Assert.Equal(".Q#.J#O.\n######..", game.Picture);
    }

    [Fact]
    public void TheGreetingOnTheGoalCardPlaysItsFramesAndFades()
    {
        using var game = TestGame.Start(VariantPlay.OneMoveLevel());
        var image = new Image();
        var greeting = image.Attach(new ImageFrame(image, Sprite.Load("ui/star_empty"), Sprite.Load("ui/star")) { fps = 2 });
        var panel = Scenes.Add(new MainBranchGoalUI(greeting));
        panel.Init(game.Session.branchPlay!, game.Session.mainGameUIController);

        // At two frames a second the second sprite is due after 0.5 seconds, so it shows at 0.7.
        // The second round proves that StartUp brings back a greeting that has already faded out.
        for (int level = 0; level < 2; level++)
        {
            panel.StartUp();
            game.App.Run(0.7f);
            Assert.Equal((Sprite.Load("ui/star"), 1), (image.Sprite, greeting.Node.Alpha));
            game.App.Run(1);
            Assert.Equal(0, greeting.Node.Alpha);
        }
    }

    /// <summary>
    /// The goal is the number of J cells drawn, so "J#....../##.J...O" asks for two prisoners,
    /// within a limit of 20.
    /// </summary>
    private static MainGameLevelData Prison(string picture) => Boards.FromPicture(picture)
        .WithVariant(BranchType.PrisonBreak, 20)
        .WithGoal(BlockType.Prisoner, picture.Count(cell => cell == 'J'));

    /// <summary>Puts the level first on the first side road and taps it there.</summary>
    private static TestGame StartFromTheMap(MainGameLevelData level)
    {
        // The override takes the place of the configuration of branch level 1, so the map opens
        // the given board under that number.
        var game = StartFromTheMap(
            1, MapAtlas.SideRoads[0], null, runtime => runtime.Override(Reg.levelBranchConfigPath + "Level_1", level));
        game.AwaitLevel();
        return game;
    }

    /// <summary>Taps a side level on the map, with the main level after its road's the highest, and plays it.</summary>
    private static TestGame StartFromTheMap(int branchLevel, SideRoad road, Action? profile, Action<Runtime>? prepare = null)
    {
        var app = TestApp.Start(
            highestLevel: road.MainLevel + 1,
            profile: () =>
            {
                VariantPlay.SkipHeroGuide();
                profile?.Invoke();
            },
            prepare: prepare);
        var game = new TestGame(app);
        app.Run(2);
        // Closes whatever opened by itself at home, so that the click below can reach the map
        // node.
        Dialog.CloseAllDialogs();
        app.Run(1);
        app.Click(Scenes.FindAll<LevelMapNode>().First(node => node.branchLevelInfo?.branchLevelID == branchLevel));
        app.WaitFor<ElementCollectDialog>();
        app.Press("play");
        return game;
    }
}
