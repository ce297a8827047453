/*
 * Plays hero releases on small drawn boards and on real levels. HeroGame starts a level with a
 * hero on the button, fills the meter, taps, and waits for the hero's return. The model, read
 * through Picture, changes at the tap, while the views follow during the animation, so most checks
 * either look between those two moments or call FinishRelease first. Other tests cover charging by
 * lines, the locked button, the guide and winning through a release.
 */
namespace Tenon.Tests;

public sealed class ReleaseTests
{
    /// <summary>A game in which no level below is won by the move that fills the meter, leaving nothing to release.</summary>
    private const int Seed = 2;

    private const string Crowded = """
        .*#..|..
        F.#i.|U.
        ..I#.|#.
        #.b.o..#
        .v##H#*.
        #.U.#.P.
        .*#.M...
        ##.#.#X.
        """;

    /// <summary>
    /// Ten by ten, with slashes between the rows where Crowded has line breaks; FromPicture reads
    /// both.
    /// </summary>
    private const string CrowdedTen =
        "F.#*.##.|./..i#b.U.|./#.##.#*#.#/.v.o#.H#../##.#.D.###/.#*.##.P../#..I.#...#/.##.#M#.#./#.#.##.*.#/.#.##..##.";

    [Theory]
    [MemberData(nameof(HeroGame.Every), MemberType = typeof(HeroGame))]
    public void TheModelChangesAtTheTapThePictureLaterAndTheyAgreeAfterwards(int hero)
    {
        // The index doubles as the seed, so Crowded is played with seeds 0 and 1 and CrowdedTen
        // with 2 and 3.
        foreach (var (seed, picture) in new[] { Crowded, Crowded, CrowdedTen, CrowdedTen }.Index())
        {
            using var game = HeroGame.Start(hero, Boards.FromPicture(picture), seed);
            game.Button().SaveBitByBit(100);
            TapAndWatch(game);
        }
    }

    /// <summary>Vines round fruit baskets; ice, bubbles and curtains; curtains and paint cans on a wide board.</summary>
    [Theory]
    [MemberData(nameof(HeroGame.Every), MemberType = typeof(HeroGame))]
    public void EveryHeroIsChargedByLinesAndReleasedInTheGamesOwnLevels(int hero)
    {
        foreach (var number in new[] { 90, 243, 240 })
        {
            using var game = HeroGame.StartLevel(hero, number, Seed);
            var bot = new SkilledBot();
            // The pattern also holds while skillBasic is null, so a missing skill does not end the
            // loop quietly; play goes on until the bot has no move and the assertion fails.
            while (game.Button().skillBasic is not { fillComplete: true })
            {
                Assert.True(bot.PlayMove(game), $"Level {number} ended before the meter was full.");
            }

            Assert.False(game.Core.isGameWin, $"Level {number} was won by the move that filled the meter.");

            TapAndWatch(game);
        }
    }

    [Theory]
    [MemberData(nameof(HeroGame.ThatClearBlocks), MemberType = typeof(HeroGame))]
    public void AHeroCanWinALevelAndComesBackFromAnEmptyBoard(int hero)
    {
        // The block disposes of the first game before the second one starts.
        using (var empty = HeroGame.Start(hero, Boards.FromPicture("........")))
        {
            empty.ChargeAndTap();
            empty.FinishRelease();
            // An accepted drag shows that the page takes input again after a release that found
            // nothing to clear.
            Assert.True(empty.Drag(0, (2, 2)));
        }

        using var game = HeroGame.Start(hero, Boards.FromPicture("..*.....").WithGoal(BlockType.Star, 1));
        game.ChargeAndTap();
        game.FinishRelease();
        Assert.True(game.IsWon);
    }

    [Theory]
    [InlineData("......../.######./.######./...#....", "###..###/......../......../......../......../......../......../###.####")]
    [InlineData("M......./...F..../......../.#.o.##.", "M#.....#/...FF.../...FF.../...o..../......../......../......../#.......")]
    public void TheWizardGathersLooseBlocksInTheCornersAndLeavesTheRestWhole(string before, string after)
    {
        // In the first case thirteen blocks end up as six along the top and seven along the
        // bottom. In the second the three loose blocks move, while M, F and o keep their places; F
        // fills two by two cells in the resulting picture.
        using var game = HeroGame.Start(HeroGame.Wizard, Boards.FromPicture(before));
        game.ChargeAndTap();
        game.FinishRelease();

        Assert.Equal(after.Replace('/', '\n'), game.Picture);
    }

    [Fact]
    public void LinesThatTheWizardCompletesChargeHimAndHeDoesNotPullTheirBlocksAgain()
    {
        using var game = HeroGame.Start(HeroGame.Wizard, Boards.FromPicture("......../..####../..####../..####../..####.."));
        game.ChargeAndTap();
        game.FinishRelease();
        // The lines that his gathering completes empty the board and count towards the next
        // release, leaving the meter at 2 of 6.
        Assert.Equal(("", 2f / 6), (game.Picture, game.Button().skillBasic!.fillProgress));

        game.ChargeAndTap();
        // Read straight after the tap, when the skill has already made its choice; on the empty
        // board that choice must hold no blocks.
        Assert.Empty(((WizardSkill)game.Button().skillBasic!).blocksToMove);
        game.FinishRelease();
    }

    [Fact]
    public void ADiceThatJumpsOntoABareCoverOfTheNextRowIsNotLost()
    {
        // Repeats the release with twenty seeds, since a single draw might miss the unlucky
        // landing. A lost dice would leave three.
        for (var seed = 0; seed < 20; seed++)
        {
            using var game = HeroGame.Start(HeroGame.Gingerbread, Boards.FromPicture("D.DDD.../.ooooooo"), seed);
            game.ChargeAndTap();
            game.FinishRelease();

            Assert.Equal(4, game.Picture.Count(letter => letter == 'D'));
        }
    }

    [Fact]
    public void LinesChargeTheMeterButTheHerosOwnDoNot()
    {
        using var game = HeroGame.Start(HeroGame.Gingerbread, Boards.FromPicture("#######./#######./##......"));
        // The two cells complete rows 0 and 1. Two lines give 0.25, so this hero needs eight, and
        // the click on the partly filled button must do nothing.
        game.Place("#/#", (7, 0));
        game.App.Click(game.Button());
        Assert.Equal((0.25f, false), (game.Button().skillBasic!.fillProgress, game.Button().IsReleasing));

        game.ChargeAndTap();
        game.FinishRelease();
        // The third row was left for the hero to clear; had his own work counted, the meter would
        // not be back at 0.
        Assert.Equal(0, game.Button().skillBasic!.fillProgress);
    }

    [Fact]
    public void AReleaseWaitsForTheMoveBeforeItAndLocksThePage()
    {
        using var game = HeroGame.Start(HeroGame.Wizard, Boards.FromPicture("#######./......../...#...."));
        // Without settling, the tap arrives while the completed top row is still being cleared.
        game.Place("#", (7, 0), settle: false);
        game.ChargeAndTap();
        // The back key must not open the pause dialog during a release, and the pause button must
        // be out of reach. The same key works again once the hero has returned.
        game.App.PressKey(Key.Escape);
        Assert.Null(game.App.Reachable("pause"));
        Assert.Null(Dialog.Top);

        game.FinishRelease();
        // The top row is gone and the one loose block has moved to the corner, so the move and the
        // release both took effect, in that order.
        Assert.Equal("#.......", game.Picture);
        game.App.PressKey(Key.Escape);
        Assert.IsType<PauseDialog>(Dialog.Top);
    }

    [Fact]
    public void AHeroEquippedOverTheGamePageTakesTheButtonAtOnce()
    {
        using var game = HeroGame.Start(HeroGame.Gingerbread, Boards.FromPicture("###....."));
        HeroDataManager.Instance.ForceSetUnlockHeroes([HeroGame.Gingerbread, HeroGame.Panda]);
        var panda = HeroDataManager.Instance.AllHeroData.allHeroData[HeroGame.Panda];
        CharacterListDialog.ShowDialog();
        game.App.WaitFor<CharacterListDialog>();
        game.App.Click("hero_" + panda.assetName);
        game.App.WaitFor<CharacterSkillDialog>();
        game.App.Click("hero_use");
        game.App.Run(1);

        // Compares the hero data by reference, with no restart and no new level in between.
        Assert.Same(panda, game.Button().skillBasic?.heroData);
    }

    [Theory]
    [InlineData(false, "en", "Unavailable")]
    [InlineData(true, "en", "Level 5")]
    [InlineData(false, "de", "Gesperrt")]
    [InlineData(true, "hi", "लेवल 5")]
    public void AFullMeterDoesNotCarryIntoALevelWithoutHeroes(bool locked, string language, string lockText)
    {
        using var game = HeroGame.Start(HeroGame.Gingerbread, Boards.FromPicture("###....."));
        LanguageManager.Instance.SelectLang(language);
        game.Button().SaveBitByBit(100);
        if (locked)
        {
            // Heroes are withheld in two ways: here the player is still below the unlocking level
            // and owns none, so the button names that level; in the other case the level's branch
            // type rules them out.
            Prefs.SetInt(GameDefine.CUR_MAIN_MAX_LEVEL, HeroDataManager.UnlockLevel - 1);
            HeroDataManager.Instance.ForceSetUnlockHeroes([]);
        }
        else
        {
            game.Core.levelInfo.levelData.branchType = BranchType.LimitTime;
        }

        // Running Init again on the same button stands for entering the next level. The meter
        // filled above must not survive it, and the attempt to charge and tap afterwards must
        // leave the board alone.
        game.Button().Init(game.Core, game.Zone.eliminator, game.Zone);
        game.ChargeAndTap();

        Assert.Contains(lockText, game.App.Texts());
        Assert.Equal(("###.....", false), (game.Picture, game.Button().IsReleasing));
    }

    [Fact]
    public void TheFirstHeroLevelGivesAFullMeterAndAGuideOnce()
    {
        // Starts without HeroGame's profile, which would mark the guide as seen.
        using var game = TestGame.Start(Boards.FromPicture("###....."), number: HeroDataManager.UnlockLevel);
        game.App.Run(1.5f);
        Assert.Equal(1, Prefs.GetInt(HeroPerformer.GuideKey, 0));

        // Nothing has charged the meter here, so a release from this one click proves that the
        // level supplied a full one.
        game.App.Click(game.Button());
        game.FinishRelease();
        Assert.Equal("", game.Picture);
        Assert.Empty(Scenes.FindAll<HeroSkillGuide>());

        // With the guide now marked as seen, the same level starts with an empty meter.
        game.Button().Init(game.Core, game.Zone.eliminator, game.Zone);
        Assert.Equal(0, game.Button().skillBasic!.fillProgress);
    }

    [Theory]
    [MemberData(nameof(HeroGame.ThatClearBlocks), MemberType = typeof(HeroGame))]
    public void BreakingTheLastSculptureWinsTheLevel(int hero)
    {
        // With one life left a single hit breaks the sculpture, so one release must be enough for
        // any of these heroes.
        var level = Boards.FromPicture("..U.....").WithCell(2, 0, block => block.Life = 1).WithGoal(BlockType.Sculpture, 1);
        using var game = HeroGame.Start(hero, level);
        game.ChargeAndTap();
        game.FinishRelease();
        game.App.RunUntil(() => game.IsWon, what: "the win");
    }

    [Fact]
    public void TheGuideAlsoShowsInALevelEnteredThroughItsGoalDialog()
    {
        using var game = TestGame.Start(Boards.FromPicture("###....."), number: HeroDataManager.UnlockLevel);
        game.App.Restart();
        // The game started above may already have marked the guide as seen. The key is cleared
        // before the level is offered, so that the entry through the dialog decides the result.
        Prefs.DeleteKey(HeroPerformer.GuideKey);
        game.App.Run(2);
        MainLevels.Offer(HeroDataManager.UnlockLevel);
        game.App.WaitFor<ElementCollectDialog>();
        game.App.Click("play");
        game.App.Run(4);

        Assert.Single(Scenes.FindAll<HeroSkillGuide>());
    }

    /// <summary>The model changes at the tap; the views stand until the hero's release moment, and agree with it after.</summary>
    private static void TapAndWatch(TestGame game)
    {
        var before = game.Picture;
        // A block that covers several cells turns up in allBlock more than once, and ToDictionary
        // throws on a repeated key, hence Distinct.
        var views = game.Zone.allBlock.OfType<BaseBlock>().Distinct().ToDictionary(view => view, view => view.Node.Position);
        game.App.Click(game.Button());

        Assert.NotEqual(before, game.Picture);
        // Still before the release moment: the views must be active and unmoved although the model
        // has changed.
        game.App.Run(0.6f);
        Assert.All(views, pair => Assert.True(pair.Key.Node.IsActive && pair.Key.Node.Position == pair.Value));

        game.FinishRelease();
        Assert.Empty(Scenes.FindAll<SkillHero>());
    }
}
