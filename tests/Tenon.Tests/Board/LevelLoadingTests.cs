namespace Tenon.Tests;

public sealed class LevelLoadingTests
{
    private const string Path = Reg.levelConfigPath + "Level_2";

    [Fact]
    public void AFileKeepsDefaultsTakesNamesOrNumbersAndIsParsedAfresh()
    {
        using var app = TestApp.Bare();
        GameDefine.GAME_TYPE = GameModeType.Levels;
        app.Runtime.ResourceOverrides[Path] =
            """{"unknown": 1, "ElementTypes": ["Star", 0], "Goals": [{"type": 1, "total": 2}], "AllBlock": [{"X": 3}]}""";
        var level = InitLevelHelper.Instance.LoadLevel(2, LevelNodeType.MainNode)!;

        Assert.Equal((8, 50, BranchType.Main), (level.LevelWidth, level.branchLimitValue, level.branchType));
        Assert.Equal([BlockType.Star, BlockType.Normal], level.ElementTypes);
        Assert.Equal("Normal_(0,3)", level.AllBlockData[0].GetBlockName());

        level.LevelGoals[0].currentCount = 2;
        Assert.False(InitLevelHelper.Instance.LoadLevel(2, LevelNodeType.MainNode)!.IsAllGoalFinish());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"Width\": ")]
    [InlineData("""{"ElementTypes": ["Dragon"]}""")]
    [InlineData("""{"Goals": null}""")]
    [InlineData("""{"ElementTypes": null}""")]
    [InlineData("""{"AllBlock": [null]}""")]
    [InlineData("""{"AllBlock": [{"RandomTypes": null}]}""")]
    public void ALevelThatCannotBeReadLeavesThePlayerAtHome(string? text)
    {
        using var app = TestApp.Start(highestLevel: 2, prepare: runtime => runtime.ResourceOverrides[Path] = text);
        app.Run(4);

        Assert.Null(GameCore.Create());
        app.Run(0.3f);
        Assert.Contains(LanguageManager.Instance.Get("level_unavailable"), app.Texts());
        Assert.Single(Scenes.FindAll<HomePage>());
        Assert.Empty(Scenes.FindAll<GamePage>());
    }

    [Fact]
    public void CellsAndCurtainsOutsideTheBoardAreLeftOut()
    {
        using var game = TestGame.Start(Boards.FromPicture("#.......").WithCover(8, 0, CoverType.Bubble).WithCurtain(3, 8, 2));
        Assert.Equal("#.......", game.Picture);
    }

    [Fact]
    public void TheFirstLevelIsWonByItsOneTaughtDrop()
    {
        using var game = TestGame.StartLevel(1);
        Assert.False(game.Drag(1, (0, 0)));
        game.Settle();
        Assert.True(game.Drag(1, (3, 3)));
        game.Settle();

        Assert.True(game.IsWon);
        game.App.WaitFor<MainGameWinDialog>();
    }

    [Fact]
    public void EachEndlessLessonClearsItsWholeBoard()
    {
        using var game = TestGame.StartEndless(withTutorial: true);
        foreach (var (corner, blocks) in new[] { ((3, 5), 6), ((5, 3), 6), ((4, 4), 32) })
        {
            Assert.Equal(blocks, game.Board.placeHolders.Count(cell => !cell.IsEmpty));
            Assert.True(game.Drag(game.Tray.Single(), corner));
            game.Settle();
        }

        Assert.Equal(("", 3, 132), (game.Picture, game.Tray.Count, game.Score));
    }
}
