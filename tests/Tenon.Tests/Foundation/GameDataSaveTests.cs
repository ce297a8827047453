using System.IO;

namespace Tenon.Tests;

public sealed class GameDataSaveTests : IDisposable
{
    private const string Board = """{"Score":40,"AllBlock":[{"X":2,"Y":5}],"widgets":[{"Id":48,"Index":2}]}""";

    private readonly TestApp app = TestApp.Bare();

    private string Current => Path.Join(app.DataFolder, "TenGameDataSaved2.json");

    private string Older => Path.Join(app.DataFolder, "TenGameDataSaved.json");

    private static ChallengeLevelData? Saved => GameDataSave.LoadSavedChallengeData(GameModel.Ten);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("\"AllBlock\"", "\"Other\"")]
    [InlineData("[{\"Id\":48,\"Index\":2}]", "null")]
    [InlineData("{\"X\":2,\"Y\":5}", "null")]
    [InlineData("\"X\":2", "\"X\":10")]
    [InlineData("\"Y\":5", "\"Y\":-1")]
    [InlineData("48", "0")]
    [InlineData("48", "80")]
    [InlineData("\"Index\":2", "\"Index\":3")]
    [InlineData("}]}", "")]
    public void ASaveThatCouldNotBeRestoredCountsAsNone(string sound, string broken)
    {
        File.WriteAllText(Current, Board);
        Assert.NotNull(Saved);

        File.WriteAllText(Current, Board.Replace(sound, broken));
        Assert.Null(Saved);
    }

    [Fact]
    public void AFailedWriteKeepsTheLastBoardAndAClearedOneNeverReturns()
    {
        File.WriteAllText(Current, Board);
        var obstacle = Directory.CreateDirectory(Current + SafeFile.TemporarySuffix);
        Assert.False(GameDataSave.WriteData(new ChallengeLevelData { Score = 99 }, GameModel.Ten));
        Assert.Equal(Board, File.ReadAllText(Current));

        // The refused board waits to be written again, and the game goes on from it.
        Assert.Equal(99, Saved!.Score);

        obstacle.Delete();
        GameDataSave.DataClear(GameDataSave.SaveFileName, GameModel.Ten);
        Assert.Null(Saved);
        File.WriteAllText(Current, "noise");
        Assert.Null(Saved);
    }

    [Fact]
    public void TheOlderSaveIsDeletedOnlyOnceItsConversionIsWritten()
    {
        File.WriteAllText(Older, Board);
        var obstacle = Directory.CreateDirectory(Current + SafeFile.TemporarySuffix);
        Assert.NotNull(Saved);
        Assert.True(File.Exists(Older));

        obstacle.Delete();
        Assert.Equal((5, 2), Saved!.AllBlock[0].Position);
        Assert.False(File.Exists(Older));
        Assert.Equal((5, 2), Saved!.AllBlock[0].Position);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    public void AnOlderFileWithoutABoardDoesNotHideTheCurrentOne(string older)
    {
        File.WriteAllText(Older, older);
        File.WriteAllText(Current, Board);

        Assert.Equal(40, Saved?.Score);
    }

    [Theory]
    [InlineData(9, BranchType.Main, 10, 0, 0)]
    [InlineData(12, BranchType.Main, 13, 1, 0)]
    [InlineData(50, BranchType.Main, 51, 0, 0)]
    [InlineData(400, BranchType.Main, 401, 0, 3)]
    [InlineData(12, BranchType.LimitMoves, 1, 0, 0)]
    public void ThreeWinsOfALevel(int level, BranchType variant, int highest, int winMode, int clears)
    {
        for (var win = 0; win < 3; win++)
        {
            GameDataSave.MoveToNextLevel(level, variant);
        }

        Assert.Equal(
            (highest, winMode, clears),
            (UserData.Instance.CurMaxLevel,
                CPlayerPrefs.GetInt(GameDefine.IS_WIN_MODE),
                CPlayerPrefs.GetInt(GameDefine.LEVEL_CLEAR_TIMES)));
    }
}
