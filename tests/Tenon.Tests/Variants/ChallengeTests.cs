/*
 * Plays the win streak, the master jigsaw and the daily challenge through their dialogs, against a
 * clock the tests move by hand. Start opens the game at a chosen time with small replacement
 * levels and closes whatever dialogs appear. OpenList then fetches a challenge's card from the
 * list, and PlayRung wins or loses one streak level from the ladder. Sleeping the clock crosses
 * midnights and weekends, which is what ends a chapter or brings a new one. Both full playthroughs
 * finish by checking that main-line progress did not move.
 */
namespace Tenon.Tests;

public sealed class ChallengeTests
{
    /// <summary>
    /// Lies above the highest unlock level, 50, so all three challenges are open unless a test asks
    /// for less.
    /// </summary>
    private const int MainLevel = 60;
    /// <summary>
    /// Mid-afternoon: ten hours later it is already Sunday, and three days later it is Tuesday.
    /// </summary>
    private static readonly DateTimeOffset Saturday = new(2026, 3, 7, 15, 0, 0, TimeSpan.Zero);

    private static StreakWinManager Streak => StreakWinManager.Instance;

    private static ExpertJigsawManager Master => ExpertJigsawManager.Instance;

    [Fact]
    public void AStreakWeekendPaysEachRungOnceAndALossStartsItAgain()
    {
        // Thirty hours before Saturday 15:00 is Friday 09:00, which leaves three days of the
        // weekend to play across.
        using var game = Start(startTime: Saturday.AddHours(-30));
        var app = game.App;
        int coins = VariantPlay.Coins;
        app.Click(OpenList<WinStreakEntry>(app).Find("play")!);

        // Leaving the win dialog by the back key must still pay the 5 coins and move the climb to
        // rung 2.
        PlayRung(game);
        app.WaitFor<MainGameWinDialog>();
        app.PressKey(Key.Escape);
        app.Run(3);
        Assert.Equal((coins + 5, 2), (VariantPlay.Coins, Streak.currentLevel));

        // Saturday: the second rung is lost, and the climb begins again.
        app.Runtime.Clock.Sleep(TimeSpan.FromDays(1));
        // The home list is skipped here: PlayRung only needs the ladder dialog to be open.
        StreakWinClgDialog.ShowDialog();
        PlayRung(game, losing: true);
        app.Press("give_up");
        app.WaitFor<StreakWinResetDialog>();
        // Backing out of the warning does not give the streak up. The losing dialog's button can
        // be pressed again, and streak_give_up then confirms the loss and puts the climb back on
        // rung 1.
        app.PressKey(Key.Escape);
        app.Press("give_up");
        app.Press("streak_give_up");
        Assert.Equal(1, Streak.currentLevel);

        for (int rung = 1; rung <= 5; rung++)
        {
            // The last two on Sunday.
            if (rung == 4)
            {
                app.Runtime.Clock.Sleep(TimeSpan.FromDays(1));
            }

            PlayRung(game);
            app.ClaimWin();
        }

        app.WaitFor<AllLevelClearDialog>();
        // Friday's win gave 5 and the full climb after the loss gives 4 × 5 + 100, so the weekend
        // adds 125 in all.
        Assert.Equal(coins + 5 + 4 * 5 + 100, VariantPlay.Coins);
        // From Sunday shortly after 09:00 to Friday's midnight is just under 111 hours. Two hour
        // values are accepted because the play itself uses up clock time.
        Assert.Matches("^Starts in 1(09|10):", Scenes.FindAll<WinStreakEntry>().Single().Words()[1]);

        // Monday: the weekend is over, and a new one begins on Friday.
        Dialog.CloseAllDialogs();
        app.Runtime.Clock.Sleep(TimeSpan.FromDays(1));
        // A day later the same countdown is 24 hours shorter, and both rung and chapter are back
        // at 1.
        Assert.Matches("^Win Streak,Starts in 8[56]:", string.Join(',', OpenList<WinStreakEntry>(app).Words()));
        Assert.Equal((1, 1), (Streak.currentLevel, Streak.currentChapter));
        AssertMainProgressUntouched();
    }

    [Fact]
    public void AtTheEndOfTheWeekendTheStreakCardStopsOnItsLastSecondWhileTheMasterCardReadsZero()
    {
        // Ten seconds before Sunday ends. The twelve seconds run below carry both cards past
        // midnight while the list stays open.
        using var game = Start(startTime: new DateTimeOffset(2026, 3, 8, 23, 59, 50, TimeSpan.Zero));
        OpenList<WinStreakEntry>(game.App);
        game.App.Run(12);

        // The countdown is the one word with a colon, and Single fails if a card shows none or
        // several.
        static string Countdown<T>() where T : ChallengeEntry => Scenes.FindAll<T>().Single().Words().Single(word => word.Contains(':'));
        Assert.Equal(("Ends in 00:00:01", "Ends in 00:00:00"), (Countdown<WinStreakEntry>(), Countdown<ExpertJigsawEntry>()));
    }

    [Fact]
    public void ChaptersAreUsedUpOnlyByWeekendsAndComeInOrderFirst()
    {
        using var game = Start();
        var chapters = new List<int>();
        // Each pass is one week: Saturday plays a chapter, three days later the list is opened on
        // a Tuesday, and four more days lead back to Saturday.
        for (int week = 0; week < 12; week++)
        {
            Streak.TryResetProgress();
            Streak.RecordPlayedChapter();
            // A chapter may return only after at least three others have been played.
            Assert.DoesNotContain(Streak.currentChapter, chapters.TakeLast(3));
            chapters.Add(Streak.currentChapter);

            game.App.Runtime.Clock.Sleep(TimeSpan.FromDays(3));
            // Looking at the list between weekends must not use up a chapter, or the first six
            // would not come out as 1 to 6. Tuesday 15:00 is 57 hours before Friday, hence 56 or
            // 57 on the card.
            var tuesday = OpenList<WinStreakEntry>(game.App);
            Assert.Matches("^Win Streak,Starts in 5[67]:", string.Join(',', tuesday.Words()));
            Dialog.CloseAllDialogs();
            game.App.Runtime.Clock.Sleep(TimeSpan.FromDays(4));
        }

        Assert.Equal([1, 2, 3, 4, 5, 6], chapters.Take(6));
    }

    [Fact]
    public void TwoMasterDaysPayNinetyFiveEachFromTheirOwnChapters()
    {
        // Plays the jigsaws that ship with the game, so the two days have different puzzles to
        // tell apart.
        using var game = Start(ownJigsaws: false);
        var app = game.App;
        int coins = VariantPlay.Coins;
        var pictures = new List<SceneObject>();
        for (int day = 1; day <= 2; day++)
        {
            app.Click(OpenList<ExpertJigsawEntry>(app).Find("play")!);
            for (int level = 1; level <= 3; level++)
            {
                game.AwaitLevel();
                // The tag is chapter and level. The second day must read 2_1 to 2_3, which shows
                // that the new day moved on a chapter and began again at level 1.
                Assert.Equal($"{day}_{level}", Master.LevelTag);

                // The board's picture is known by the level's number, so yesterday's must not come back.
                var picture = game.Zone.puzzleGame.Find($"PuzzleBoardImageMask_ExpertJigsawNode_{level}")!;
                Assert.DoesNotContain(picture, pictures);
                pictures.Add(picture);
                game.SolveJigsaw();
                app.ClaimWin();
            }

            app.WaitFor<AllLevelClearDialog>();
            Assert.Contains("LEVEL 3/3", Scenes.FindAll<ExpertJigsawEntry>().Single().Words());
            // One day's three levels pay 15, 30 and 50, so the gain is 95 after the first day and
            // 190 after the second.
            Assert.Equal(coins + day * (15 + 30 + 50), VariantPlay.Coins);
            Dialog.CloseAllDialogs();
            app.Runtime.Clock.Sleep(TimeSpan.FromDays(1));
            app.Run(1);
        }

        AssertMainProgressUntouched();
    }

    [Fact]
    public void AMasterJigsawStartsAfreshOnRetryAndCountsWhenLeftByTheBackKey()
    {
        using var game = Start();
        var app = game.App;
        int coins = VariantPlay.Coins;
        app.Click(OpenList<ExpertJigsawEntry>(app).Find("play")!);
        game.AwaitLevel();
        string empty = game.Picture;
        // A piece is put on the board first, so that the retry has something to clear away.
        Assert.True(game.Drag(game.Zone.puzzleGame.Pieces[0], (3, 3)));

        app.Press("pause");
        app.Click(app.WaitFor<PauseDialog>().Find("retry")!);
        game.AwaitLevel();
        Assert.Equal(empty, game.Picture);
        // One mask for the board and one for each of three pieces. A higher count would mean that
        // the retry left the old masks in the scene.
        Assert.Equal(1 + 3, Scenes.FindAll<BlockMaskImage>().Count);

        game.SolveJigsaw();
        app.WaitFor<MainGameWinDialog>();
        // The reward is not claimed by its button here: the back key alone must pay the first
        // level's 15 coins and advance to level 2.
        app.PressKey(Key.Escape);
        app.Run(3);
        Assert.Equal((coins + 15, 2), (VariantPlay.Coins, Master.currentLevel));
    }

    /// <summary>The finished challenge stays the chosen line, and the level after its last has no file.</summary>
    [Theory]
    [InlineData(ChallengeKind.WinStreak)]
    [InlineData(ChallengeKind.MasterJigsaw)]
    public void AnEndlessGameLeftAfterAChallengeIsFinishedShowsNoLevelError(ChallengeKind finished)
    {
        using var game = Start();
        var app = game.App;
        if (finished == ChallengeKind.WinStreak)
        {
            app.Click(OpenList<WinStreakEntry>(app).Find("play")!);
            for (int rung = 1; rung <= StreakWinManager.CHAPTER_LEVEL_COUNT; rung++)
            {
                PlayRung(game);
                app.ClaimWin();
            }
        }
        else
        {
            app.Click(OpenList<ExpertJigsawEntry>(app).Find("play")!);
            for (int level = 1; level <= ExpertJigsawManager.CLG_TOTAL_COUNT; level++)
            {
                game.AwaitLevel();
                game.SolveJigsaw();
                app.ClaimWin();
            }
        }

        app.WaitFor<AllLevelClearDialog>();
        Dialog.CloseAllDialogs();
        // Name and guide are marked as settled beforehand, so that entering the endless game is
        // not held up by them.
        Prefs.SetString(GameDefine.USER_ID, "1");
        Prefs.SetInt(GameDefine.IS_RENAME, 1);
        Prefs.SetInt(SessionKeys.NeedsEndlessGuide, 0);
        var toasts = new List<string>();
        // A toast can come and go while the scenes change, so its text is sampled after every step
        // and not just at the end.
        app.Stepped += () => toasts.Add(TipController.Instance.IsLive() ? TipController.Instance.Message ?? "" : "");
        game.EnterEndless();
        app.Press("pause");
        app.Click(app.WaitFor<PauseDialog>().Find("home")!);
        app.RunUntil(() => Scenes.ActiveName == LoadSceneUtil.gameSceneName, what: "the main scene");
        app.Run(3);

        Assert.DoesNotContain(LocalizedText.Text("level_unavailable"), toasts);
        Assert.Single(Scenes.FindAll<HomePage>());
    }

    [Fact]
    public void YesterdaysMaskDoesNotOutliveItsChapter()
    {
        using var game = Start();
        var pool = JIgsawBlockMaskImagePool.Instance;
        Master.TryResetProgress();
        // The cached mask is named by node type and level only, so level 1 of the next chapter
        // would look it up under the same name.
        pool.PreCacheMaskImage(LevelNodeType.ExpertJigsawNode, 1);
        var yesterdays = pool.Find("PuzzleBoardImageMask_ExpertJigsawNode_1");
        Assert.NotNull(yesterdays);

        // From Saturday 15:00 this passes midnight, so the second TryResetProgress meets a new day
        // and has to drop the old chapter's mask.
        game.App.Runtime.Clock.Sleep(TimeSpan.FromHours(10));
        Master.TryResetProgress();
        game.App.Step();

        Assert.False(yesterdays.IsLive());
    }

    /// <summary>
    /// Each pair of levels lies on either side of a threshold: the challenges open one by one at
    /// 15, 30 and 50.
    /// </summary>
    [Theory]
    [InlineData(14, 0)]
    [InlineData(15, 1)]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(49, 2)]
    [InlineData(50, 3)]
    public void ChallengesOpenWithTheMainLevel(int mainLevel, int open)
    {
        using var game = Start(mainLevel);
        ChallengeListDialog.ShowDialog();
        var words = game.App.WaitFor<ChallengeListDialog>().Words();

        Assert.Equal(open, words.Count(text => text == "Play"));
        // A challenge that is not open must say where it unlocks, so the two counts add up to
        // three.
        Assert.Equal(3 - open, words.Count(text => text.StartsWith("Unlocks at", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("hi")]
    [InlineData("zh")]
    public void HelpTextsWrapThoughTheirBlanksDoNotBreak(string language)
    {
        using var game = Start();
        LanguageManager.Instance.SelectLang(language);
        foreach (var kind in Enum.GetValues<ChallengeKind>())
        {
            ChallengeHelpDialog.ShowDialog(kind);
            // The longest label in the dialog is taken to be the help text, the others being short
            // by comparison.
            var text = game.App.WaitFor<ChallengeHelpDialog>().FindAll<Label>().MaxBy(label => label.Text.Length)!;
            game.App.Step();

            // Without an ordinary space in the text, the label cannot rely on spaces to break its
            // lines. It still has to fit, and without shrinking to a font size of 40 or less.
            Assert.DoesNotContain(' ', text.Text);
            Assert.True(text.Fits && text.FittedFontSize > 40, $"{kind}: {text.FittedFontSize}");
            Dialog.CloseAllDialogs();
            game.App.Run(1);
        }
    }

    [Fact]
    public void ADailyWinnerOpensOneBoxOnly()
    {
        using var game = Start();
        int coins = VariantPlay.Coins;
        DialogUtil.ShowDialogWithContext(nameof(DailyChallengeDialog), new ChallengeDialogContext { isWin = true, IsFromHome = true });
        game.App.Press("Box1");

        // The prize is the player's as soon as the box shows it.
        int prize = VariantPlay.Coins - coins;
        game.App.Run(5);
        game.App.Click("Box0");
        game.App.Run(5);

        Assert.InRange(prize, 20, 199);
        Assert.Equal(coins + prize, VariantPlay.Coins);
    }

    [Fact]
    public void TheDailyButtonWaitsForMidnightOnceTodaysGameIsPlayed()
    {
        using var game = Start();
        DailyChallengeManager.Instance.SetTodayPlayed();
        // Puts the clock three seconds before the next daily game. After 1.5 seconds the rest is
        // shown rounded up as 00:00:02, and three more seconds carry the button past the moment it
        // opens.
        game.App.Runtime.Clock.Sleep(TimeSpan.FromSeconds(DailyChallengeManager.Instance.GetNextTime() - SyncData.Timestamp - 3));

        var entry = Scenes.Add(DailyHomeEntry.Create());
        var button = entry.Find<AnimatedButton>()!;
        game.App.Run(1.5f);
        Assert.Equal(("00:00:02", false), (entry.Words()[0], button.Interactable));

        game.App.Run(3);
        Assert.Equal((LocalizedText.Text("challenge"), true), (entry.Words()[0], button.Interactable));
    }

    /// <param name="ownJigsaws">False plays the master jigsaws that ship with the game.</param>
    private static TestGame Start(int mainLevel = MainLevel, bool ownJigsaws = true, DateTimeOffset? startTime = null)
    {
        // A default parameter must be a compile-time constant, which a DateTimeOffset is not, so
        // null stands for the usual Saturday.
        DateTimeOffset start = startTime ?? Saturday;
        var app = TestApp.Start(highestLevel: mainLevel, configure: options => options with { StartTime = start }, prepare: runtime =>
        {
            VariantPlay.SkipHeroGuide();
            runtime.Override($"{Reg.levelConfigPath}Level_{mainLevel}", VariantPlay.OneMoveLevel());
            for (int level = 1; level <= 5; level++)
            {
                // Filling the free cell at the right end of the top row completes it and collects
                // the star. The blocks in columns 2 and 5 of rows 2 and 5 break up every 3×3
                // square, so a big piece fits nowhere.
                var rung = Boards.FromPicture("###*###./......../..#..#../......../......../..#..#..").WithGoal(BlockType.Star, 1);
                runtime.Override($"{StreakWinManager.LevelFolder}Chapter_1/Level_{level}", rung);
            }

            for (int index = 0; index < (ownJigsaws ? 6 : 0); index++)
            {
                // Six puzzles make two chapters of three: index 4, for example, becomes
                // Chapter_2/Level_2.
                runtime.Override($"{ExpertJigsawManager.LevelFolder}Chapter_{1 + index / 3}/Level_{1 + index % 3}", VariantPlay.Jigsaw());
            }
        });
        app.Run(2);
        // Dialogs that open by themselves at the start would cover the home buttons the tests
        // press next.
        Dialog.CloseAllDialogs();
        app.Run(1);
        return new TestGame(app);
    }

    /// <summary>
    /// Presses a button on the home page, so dialogs left open by an earlier step have to be closed
    /// first.
    /// </summary>
    private static T OpenList<T>(TestApp app) where T : ChallengeEntry
    {
        app.Press("challenge");
        return app.WaitFor<ChallengeListDialog>().Find<T>()!;
    }

    /// <summary>From the ladder, makes the move that wins the current rung, or one that leaves no room.</summary>
    private static void PlayRung(TestGame game, bool losing = false)
    {
        var ladder = game.App.WaitFor<StreakWinClgDialog>();
        // Rungs count from 1 and the items from 0. A streak level other than the current one is
        // never chosen.
        game.App.Click(ladder.FindAll<StreakWinLevelItem>()[Streak.currentLevel - 1]);
        game.AwaitLevel();
        // The single cell is the move. The 3×3 piece finds no room on the rung's board, so
        // dropping the cell at (0, 7), where it completes nothing, loses the game, while (7, 0)
        // completes the star's row.
        game.SetTray("#", "###/###/###");
        Assert.True(game.Drag(0, losing ? (0, 7) : (7, 0)));
    }

    private static void AssertMainProgressUntouched() =>
        Assert.Equal((MainLevel, MainLevel), (Prefs.GetInt(GameDefine.CUR_MAIN_LEVEL), UserData.Instance.CurMaxLevel));
}
