/*
 * Puts symbolic links where the game or its server is about to write and checks that nothing is
 * written through them. Plant makes a link that leads to a file beside the data folder, or to a
 * name there with no file behind it, and AssertOutsideUntouched then checks that the file kept its
 * text or was never created. The tests cover the temporary files of saves, the analytics log, the
 * lock, and the server's database with its copy.
 */
using System.IO;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Tenon.Desktop;

namespace Tenon.Tests;

/// <summary>A link planted in the data folder, in the place of a file that the game writes, leads nowhere.</summary>
public sealed class PlantedLinkTests : IDisposable
{
    private const string Untouched = "somebody else's file";

    private readonly TestApp app = TestApp.Bare();

    /// <summary>Beside the data folder, where nothing of the game's belongs.</summary>
    private string Outside => app.DataFolder + ".outside";

    /// <summary>
    /// The outside files lie beside the data folder, so they are deleted by name. File.Delete does
    /// nothing when a file is missing, which suits the tests that create neither.
    /// </summary>
    public void Dispose()
    {
        app.Dispose();
        File.Delete(Outside);
        File.Delete(Outside + "-journal");
    }

    /// <summary>
    /// The flags choose which store changes, and so which temporary file is written. The journal's
    /// case changes both, since a step across two files goes through the journal.
    /// </summary>
    [Theory]
    [InlineData(PreferenceStore.FileName + SafeFile.TemporarySuffix, true, false)]
    [InlineData(KeyValueFile.FileName + SafeFile.TemporarySuffix, false, true)]
    [InlineData(SaveGroup.JournalName + SafeFile.TemporarySuffix, true, true)]
    public void ASaveReplacesALinkInItsTemporaryPlace(string planted, bool setsPreference, bool setsKeyValue)
    {
        // The first round's link leads to a missing file, the second's to a real one. The values
        // differ by round so that each save has something new to write, ending at 27 and 2.
        for (int save = 1; save <= 2; save++)
        {
            Plant(planted, dangling: save == 1);
            if (setsPreference)
            {
                Prefs.SetInt("level", 25 + save);
            }

            if (setsKeyValue)
            {
                KVStorage.SetInt("heroes", save);
            }

            app.Runtime.Saves.Save();

            Assert.False(app.Runtime.Saves.IsFailing);
            AssertOutsideUntouched(save == 1);
        }

        // A store that the case left alone reads as 0. LinkTarget is null for an ordinary file, so
        // no link may be left in the folder.
        app.Reopen();
        Assert.Equal((setsPreference ? 27 : 0, setsKeyValue ? 2 : 0), (Prefs.GetInt("level"), KVStorage.GetInt("heroes")));
        Assert.DoesNotContain(Directory.GetFiles(app.DataFolder), file => new FileInfo(file).LinkTarget != null);
    }

    [Fact]
    public void TheLogAndTheLockNeverWriteWhereALinkLeads()
    {
        Plant(AnalyticsLog.FileName, dangling: false);
        new AnalyticsLog(app.DataFolder).Append("sink", ["event"]);

        // Reading the log would follow a link, so its last line proves something only together
        // with this check that the outside file kept its text.
        AssertOutsideUntouched(wasDangling: false);
        Assert.EndsWith("\tsink\tevent\n", File.ReadAllText(Path.Combine(app.DataFolder, AnalyticsLog.FileName)), StringComparison.Ordinal);

        Plant("tenon.lock", dangling: true);
        // The check runs while the claim is held, when a lock file created through the link would
        // be there to see.
        using (DataFolder.Claim(app.DataFolder))
        {
            AssertOutsideUntouched(wasDangling: true);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheServersCopyOfItsDatabaseReplacesALinkInItsTemporaryPlace(bool dangling)
    {
        using var server = new LocalServer();
        string temporary = server.DatabasePath + SafeFile.TemporarySuffix;
        // The previous copy is deleted along with planting the link, so finding one at the end
        // shows that this start made it.
        server.Restart(() =>
        {
            Plant(temporary, dangling);
            File.Delete(server.DatabasePath + SafeFile.PreviousSuffix);
        });
        server.AwaitStart();

        AssertOutsideUntouched(dangling);
        // The second test looks at the link itself, so a link left behind fails here even if it
        // leads nowhere.
        Assert.False(File.Exists(temporary) || new FileInfo(temporary).LinkTarget != null);
        Assert.True(File.Exists(server.DatabasePath + SafeFile.PreviousSuffix));
    }

    /// <summary>
    /// The database is written in place, so a link at its name, or at its journal's, would have the server write into
    /// whatever it leads to: another program's database takes the server's tables and players as readily as its own.
    /// </summary>
    [Fact]
    public void TheServersDatabaseIsNeverOneThatALinkLeadsTo()
    {
        using var server = new LocalServer();
        using var caller = new ServerCaller(() => server);
        // Ann is registered before the restart, so her name in the reply shows that her record
        // outlived the deletion of the database file.
        string ann = caller.Guest("Ann");
        byte[]? before = null;
        server.Restart(() =>
        {
            // Without pooling, disposing the connection closes the file, so the bytes read next
            // are its settled content. It is a real database, which SQLite would open without
            // complaint.
            using (var other = new SqliteConnection($"Data Source={Outside};Pooling=false"))
            {
                other.Open();
                using var make = new SqliteCommand("CREATE TABLE notes (line TEXT)", other);
                make.ExecuteNonQuery();
            }

            before = File.ReadAllBytes(Outside);
            File.Delete(server.DatabasePath);
            File.CreateSymbolicLink(server.DatabasePath, Outside);
            File.CreateSymbolicLink(server.DatabasePath + "-journal", Outside + "-journal");
        });

        JsonNode reply = caller.Call($"top/hotRanking?userId={ann}");

        Assert.Equal((0, "Ann"), (reply.IntAt("code"), reply["data"]!["user"].TextAt("name")));
        Assert.Equal(before, File.ReadAllBytes(Outside));
        Assert.False(File.Exists(Outside + "-journal"));
        Assert.Null(new FileInfo(server.DatabasePath).LinkTarget);
    }

    /// <summary>Puts a link at <paramref name="name"/> to a file outside, or to where one would be.</summary>
    private void Plant(string name, bool dangling)
    {
        // The order matters: the outside file goes first, so that a dangling link really has no
        // target. Deleting the path removes a link itself and not what it leads to, and creating a
        // link fails where something already stands. Path.Combine returns a rooted name unchanged,
        // so a full path can be passed too.
        File.Delete(Outside);
        if (!dangling)
        {
            File.WriteAllText(Outside, Untouched);
        }

        string path = Path.Combine(app.DataFolder, name);
        File.Delete(path);
        File.CreateSymbolicLink(path, Outside);
    }

    /// <summary>
    /// Null stands for no file: after a dangling link, even an empty file outside fails the check.
    /// </summary>
    private void AssertOutsideUntouched(bool wasDangling) =>
        Assert.Equal(wasDangling ? null : Untouched, File.Exists(Outside) ? File.ReadAllText(Outside) : null);
}
