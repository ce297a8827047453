/*
 * Feeds level files to the loader as text and checks what the player gets. The text goes into
 * ResourceOverrides under Path, so the normal loading code reads it in place of level 2. Text that
 * cannot be read and levels that LevelValidation faults must end alike: no game starts, a message
 * appears and the home page stays. The last two tests play taught drops to show that the built-in
 * lessons work out.
 */
namespace Tenon.Tests;

public sealed class LevelLoadingTests
{
    /// <summary>
    /// Tests that use this override must load level 2, or their text would not be read.
    /// </summary>
    private const string Path = Reg.levelConfigPath + "Level_2";

    /// <summary>What a plain level has, so that each file below is refused for its one fault.</summary>
    private const string Plain = """ "ElementInterval": [1], "Goals": [{"type": "Star", "total": 3}] """;

    /// <summary>Files that read, each with one field that the game cannot build: it crashed, or drew a board it did not hold.</summary>
    private static readonly Dictionary<string, (string Field, string Json)> Hostile = new()
    {
        ["an unknown kind"] = ("AllBlock", """ "AllBlock": [{"X": 0, "Y": 7, "Type": 999}] """),
        ["a kind below None"] = ("AllBlock", """ "AllBlock": [{"X": 0, "Y": 7, "Type": -7}] """),
        ["an unknown decor"] = ("AllDecors", """ "AllDecors": [{"X": 0, "Y": 0, "Type": 77, "Layers": 1}] """),
        ["a width below 0"] = ("Width", """ "Width": -1 """),
        ["a width that no memory holds"] = ("Width", """ "Width": 100000 """),
        ["totals that overflow"] = (
            "Goals", """ "Goals": [{"type": 1, "total": 2147483647}, {"type": 0, "total": 2147483647}] """),
        ["a count above its total"] = ("Goals", """ "Goals": [{"type": 1, "total": 3, "currentCount": 4}] """),
        ["a barrel past the corner"] = (
            "AllBlock", """ "AllBlock": [{"X": 6, "Y": 6, "Type": "Barrel", "SizeW": 5, "SizeH": 5}] """),
        ["a cover beside the board"] = (
            "AllBlock", """ "AllBlock": [{"X": 8, "Y": 0, "Type": "None", "CoverType": "Bubble", "CoverLayers": 1}] """),
        ["a butterfly of two layers"] = (
            "AllBlock", """ "AllBlock": [{"X": 0, "Y": 7, "CoverType": "Butterfly", "CoverLayers": 2}] """),
        ["two elements in a cell"] = ("AllBlock", """ "AllBlock": [{"X": 3, "Y": 3, "Type": "Star"}, {"X": 3, "Y": 3}] """),
        ["a curtain 30 cells high"] = (
            "AllDecors", """ "AllDecors": [{"X": 0, "Y": 0, "Type": 1, "Layers": 30, "SizeW": 1, "SizeH": 30}] """),
        ["a curtain below the board"] = (
            "AllDecors", """ "AllDecors": [{"X": 3, "Y": 8, "Type": 1, "Layers": 2, "SizeW": 1, "SizeH": 2}] """),
        ["rolling lines off the board"] = (
            "RollingIndexList", """ "IsBoss": true, "MoveType": 1, "RollingType": 1, "RollingIndexList": [-1, 50] """),
        ["a fixed piece of no shape"] = ("FixedWidgets", """ "IsFixedWidget": true, "FixedWidgets": [{"Id": -3}] """),
        ["colours dealt from no list"] = ("BlockColors", """ "ElementTypes": ["ColorChange"] """),
        ["a mystery block that leaves a basket"] = (
            "RandomTypes", """ "AllBlock": [{"X": 0, "Y": 7, "Type": "Random"}], "RandomTypes": ["FruitBasket"] """),
        ["a tutorial off the board"] = (
            "GuidePos", """ "IsGuide": true, "GuideType": "Star", "GuidePos": 999, "Widgets": [{"Id": 1}] """),
        ["a tutorial piece without a tray slot"] = (
            "Widgets", """ "IsGuide": true, "GuideType": "Star", "GuidePos": 3, "Widgets": [{"Id": 1, "Index": 5}] """),
        ["a jigsaw tutorial that counts past its pieces"] = (
            "FixedWidgets",
            """ "branchType": 4, "Width": 10, "IsGuide": true, "IsFixedWidget": true, """
            + """ "FixedWidgets": [{"Id": 5, "HintIndex": 22, "PutDownIndex": 7}] """),
    };

    /// <summary>
    /// Passes the names alone, so that each fault is a test case of its own; the test looks up the
    /// field and the JSON in Hostile.
    /// </summary>
    public static TheoryData<string> HostileNames => [.. Hostile.Keys];

    [Fact]
    public void AFileKeepsDefaultsTakesNamesOrNumbersAndIsParsedAfresh()
    {
        using var app = TestApp.Bare();
        GameDefine.GAME_TYPE = GameModeType.Levels;
        app.Runtime.ResourceOverrides[Path] =
            """{"unknown": 1, "ElementTypes": ["Star", 0], "Goals": [{"type": 1, "total": 2}], "AllBlock": [{"X": 3}]}""";
        var level = InitLevelHelper.Instance.LoadLevel(2, LevelNodeType.MainNode)!;

        // The file gives none of these three, so they are defaults.
        Assert.Equal((8, 50, BranchType.Main), (level.LevelWidth, level.branchLimitValue, level.branchType));
        Assert.Equal([BlockType.Star, BlockType.Normal], level.ElementTypes);
        // The name puts the row first: X is 3, and the omitted Y is 0.
        Assert.Equal("Normal_(0,3)", level.AllBlockData[0].GetBlockName());

        // Meets the goal of 2 on this copy. If the loader handed out the same object again, the
        // second load would come back already finished.
        level.LevelGoals[0].currentCount = 2;
        Assert.False(InitLevelHelper.Instance.LoadLevel(2, LevelNodeType.MainNode)!.IsAllGoalFinish());
    }

    /// <summary>
    /// These fail while the text is being read: no text at all, JSON cut short, an unknown name, or
    /// null where a list or an entry is needed.
    /// </summary>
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

    /// <summary>
    /// These files parse, but their values do not fit together. The barrel, for example, starts at
    /// column 6 and is 5 wide, so it would need 11 columns where the default board has 8.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostileNames))]
    public void ALevelThatCannotBeBuiltIsRefusedAsUnreadable(string fault)
    {
        var (field, json) = Hostile[fault];
        // The doubled braces become the braces of the JSON object. The two faults in "Goals" make
        // that key appear twice, and the later one must reach the record for its fault to be
        // found.
        var text = $"{{{Plain}, {json}}}";
        // With no fault found, Field comes out as null, and the comparison fails with the expected
        // field in its message.
        Assert.Equal(field, LevelValidation.FirstFault(JsonRecordSerializer.LoadJsonText<MainGameLevelData>(text)!)?.Field);

        using var app = TestApp.Start(highestLevel: 2, prepare: runtime => runtime.ResourceOverrides[Path] = text);
        app.Run(4);
        Assert.False(MainLevels.Start(2));
        app.Run(0.3f);
        Assert.Contains(LanguageManager.Instance.Get("level_unavailable"), app.Texts());
        Assert.Single(Scenes.FindAll<HomePage>());
        Assert.Empty(Scenes.FindAll<GamePage>());
    }

    [Fact]
    public void TheFirstLevelIsWonByItsOneTaughtDrop()
    {
        using var game = TestGame.StartLevel(1);
        // A drop away from the taught corner is refused. The piece must be back in its slot after
        // settling, since the next drag takes slot 1 again.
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
            // Counted before each drop, so blocks left over from the lesson before would raise the
            // number. Single also requires that the lesson offers just one piece.
            Assert.Equal(blocks, game.Board.placeHolders.Count(cell => !cell.IsEmpty));
            Assert.True(game.Drag(game.Tray.Single(), corner));
            game.Settle();
        }

        Assert.Equal(("", 3, 132), (game.Picture, game.Tray.Count, game.Score));
    }
}
