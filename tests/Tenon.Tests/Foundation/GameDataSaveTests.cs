/*
 * Checks how a saved board is loaded, refused, replaced, converted and cleared, and how wins move
 * the player's progress. The tests write files straight into the app's data folder, often one
 * sound board with a piece of its text swapped, and then load through GameDataSave. A file beside
 * the current one may hold the save before it, and a folder put where the temporary file belongs
 * makes a write fail.
 */
using System.IO;

namespace Tenon.Tests;

public sealed class GameDataSaveTests : IDisposable
{
    private const string Board = """{"Score":40,"AllBlock":[{"X":2,"Y":5}],"widgets":[{"Id":48,"Index":2}]}""";

    private readonly TestApp app = TestApp.Bare();

    private string Current => Path.Join(app.DataFolder, "TenGameDataSaved2.json");

    private string Older => Path.Join(app.DataFolder, "TenGameDataSaved.json");

    /// <summary>
    /// Loads anew at each use, so a test can change the files between two reads. A load can itself
    /// convert or set aside files.
    /// </summary>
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
        // Proves the unbroken board loads, so the null below comes from the swapped text alone. No
        // previous copy exists here to take over.
        Assert.NotNull(Saved);

        File.WriteAllText(Current, Board.Replace(sound, broken));
        Assert.Null(Saved);
    }

    /// <summary>Boards that the reader took although the game could not play them or save them again.</summary>
    [Theory]
    [InlineData("\"Y\":5", "\"Y\":5,\"Type\":999")]
    [InlineData("\"Y\":5", "\"Y\":5,\"Type\":5")]
    [InlineData("\"Y\":5", "\"Y\":5,\"CoverType\":1,\"CoverLayers\":1")]
    [InlineData("\"Y\":5", "\"Y\":5,\"SizeW\":50,\"SizeH\":50")]
    [InlineData("{\"X\":2,\"Y\":5}", "{\"X\":2,\"Y\":5},{\"X\":2,\"Y\":5}")]
    [InlineData("{\"Id\":48,\"Index\":2}", "{\"Id\":48,\"Index\":2},{\"Id\":9,\"Index\":2}")]
    [InlineData("{\"Id\":48,\"Index\":2}", "{\"Id\":9,\"Index\":0},{\"Id\":9,\"Index\":1},{\"Id\":9,\"Index\":2},{\"Id\":9,\"Index\":0}")]
    [InlineData("{\"X\":2,\"Y\":5}", "many")]
    public void ABoardThatBreaksTheRulesIsSetAsideAndTheSaveBeforeTakesOver(string sound, string broken)
    {
        File.WriteAllText(Current + SafeFile.PreviousSuffix, Board);
        // The positions repeat after each 100 cells, so the "many" row has far more blocks than
        // the 10 by 10 places they name.
        var cells = string.Join(',', Enumerable.Range(0, 100_000).Select(i => $"{{\"X\":{i % 10},\"Y\":{i / 10 % 10}}}"));
        // The score becomes 41 in the broken board, so the 40 read below can only come from the
        // previous copy.
        File.WriteAllText(Current, Board.Replace("40", "41").Replace(sound, broken == "many" ? cells : broken));

        Assert.Equal((40, (2, 5)), (Saved?.Score, Saved?.AllBlock.Single().Position));
        Assert.True(File.Exists(Current + SafeFile.DamagedSuffix));
    }

    [Fact]
    public void AFailedWriteKeepsTheLastBoardAndAClearedOneNeverReturns()
    {
        File.WriteAllText(Current, Board);
        // A folder under the temporary file's name stops the write before it reaches the current
        // file.
        var obstacle = Directory.CreateDirectory(Current + SafeFile.TemporarySuffix);
        Assert.False(GameDataSave.WriteData(new ChallengeLevelData { Score = 99 }, GameModel.Ten));
        Assert.Equal(Board, File.ReadAllText(Current));

        // The refused board waits to be written again, and the game goes on from it.
        Assert.Equal(99, Saved!.Score);

        obstacle.Delete();
        GameDataSave.DataClear(GameDataSave.SaveFileName, GameModel.Ten);
        Assert.Null(Saved);
        // An unreadable current file would let a previous copy take over, so null here shows that
        // clearing left none behind.
        File.WriteAllText(Current, "noise");
        Assert.Null(Saved);
    }

    [Fact]
    public void TheOlderSaveIsDeletedOnlyOnceItsConversionIsWritten()
    {
        File.WriteAllText(Older, Board);
        var obstacle = Directory.CreateDirectory(Current + SafeFile.TemporarySuffix);
        // The converted board is handed out even though it cannot be written, and the older file
        // stays as the only copy on disk.
        Assert.NotNull(Saved);
        Assert.True(File.Exists(Older));

        obstacle.Delete();
        // Conversion swaps the coordinates: X 2, Y 5 of the older file becomes (5, 2).
        Assert.Equal((5, 2), Saved!.AllBlock[0].Position);
        Assert.False(File.Exists(Older));
        // This read comes from the converted file; a second conversion would turn the position
        // back to (2, 5).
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
        // The same level is won three times, so the highest level must rise by one and not by
        // three: 9 gives 10. A LimitMoves win leaves it at 1. Of these rows, only level 400 counts
        // each win as a clear.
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
