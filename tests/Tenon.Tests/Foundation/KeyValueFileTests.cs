/*
 * Checks that the key-value store keeps flushed values across a reopening and survives damage to
 * its files. KVStorage is static and works on the running app, so Reopen is what makes a test read
 * from disk again. The store file has a previous copy to fall back on, and an install id, kept in
 * two files, is needed to open it. Files that cannot be used are set aside under a damaged suffix.
 */
using System.Globalization;
using System.IO;
using System.Text;

namespace Tenon.Tests;

public sealed class KeyValueFileTests : IDisposable
{
    private readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Fact]
    public void OnlyFlushedValuesSurviveAndNoneCanBeRead()
    {
        // With nothing set, a flush creates no file.
        KVStorage.Flush();
        Assert.False(File.Exists(InFolder(KeyValueFile.FileName)));

        var date = new DateTime(2026, 2, 3, 4, 5, 6);
        KVStorage.SetString("motto", "measure twice");
        KVStorage.SetFloat("share", 0.25f);
        KVStorage.SetIntList("list", [3, -1, 3]);
        KVStorage.SetIntList("emptied", []);
        KVStorage.SetDateTime("date", date);
        // Asking with a default stores that default, so "inserted" is found after reopening;
        // asking without one stores nothing.
        KVStorage.GetInt("inserted", 5);
        KVStorage.GetInt("not inserted");
        KVStorage.Flush();
        KVStorage.SetBool("unflushed", true);
        app.Reopen();

        Assert.Equal(
            ("measure twice", 0.25f, 5),
            (KVStorage.GetString("motto", ""), KVStorage.GetFloat("share"), KVStorage.GetInt("inserted")));
        Assert.Equal([3, -1, 3], KVStorage.GetIntList("list"));
        Assert.Equal(date, KVStorage.GetDateTime("date"));
        // An empty list leaves no key behind, just like a value that was not flushed.
        Assert.DoesNotContain(["emptied", "not inserted", "unflushed"], KVStorage.HasKey);
        // Latin-1 turns each byte into one character, so a key standing in the file as plain text
        // would be found.
        Assert.DoesNotContain("motto", Encoding.Latin1.GetString(File.ReadAllBytes(InFolder(KeyValueFile.FileName))));
    }

    [Theory]
    [InlineData("install.id", 2)]
    [InlineData("install-copy.id", 2)]
    [InlineData(KeyValueFile.FileName, 1)]
    public void OneDamagedFileCostsAtMostTheLastWrite(string name, int expected)
    {
        Func<byte[], byte[]>[] harms =
            [_ => [], bytes => bytes[..(bytes.Length / 2)], bytes => [(byte)(bytes[0] ^ 1), .. bytes[1..]]];
        foreach (var harm in harms)
        {
            Store(1);
            // The second write leaves 1 in the previous copy. A damaged store file therefore falls
            // back to 1, while a damaged id file costs nothing because its twin still holds the
            // id.
            Store(2);
            File.WriteAllBytes(InFolder(name), harm(File.ReadAllBytes(InFolder(name))));
            app.Reopen();

            Assert.Equal(expected, KVStorage.GetInt("value"));
            // Makes Store(1) of the next round a real change, even when this round ended on 1.
            KVStorage.SetInt("value", 0);
        }
    }

    /// <summary>An id file touched by hand or by another system: the store that it opens stays the player's.</summary>
    [Theory]
    [InlineData("{0}\n", "{0}\n")]
    [InlineData("{0}\r\n", "{0}\r\n")]
    [InlineData(" \t{0} \n", "\n{0}")]
    [InlineData("\uFEFF{0}", "\uFEFF{0}\r\n")]
    [InlineData("{1}\n", "{1}\n")]
    [InlineData("{2}", "{0}\n")]
    public void AnIdFileInAnotherFormStillOpensTheStore(string first, string second)
    {
        Store(2);
        string sealedId = File.ReadAllText(InFolder("install.id"));
        // The first 32 characters are the id itself; a space and a checksum follow it.
        string id = sealedId[..32];
        // A well-formed id with a matching checksum that is not this store's, so only the other
        // file can open it.
        string other = $"{new string('0', 32)} {EngineUtil.Md5Sum(new string('0', 32))}";
        File.WriteAllText(InFolder("install.id"), string.Format(CultureInfo.InvariantCulture, first, sealedId, id, other));
        File.WriteAllText(InFolder("install-copy.id"), string.Format(CultureInfo.InvariantCulture, second, sealedId, id, other));
        app.Reopen();

        Assert.Equal(2, KVStorage.GetInt("value"));
        Assert.Empty(Directory.GetFiles(app.DataFolder, "*" + SafeFile.DamagedSuffix + "*"));
        // Opening also writes both id files back in their exact first form.
        Assert.Equal([sealedId, sealedId], [File.ReadAllText(InFolder("install.id")), File.ReadAllText(InFolder("install-copy.id"))]);
    }

    [Fact]
    public void AValueOfTheWrongTypeSetsTheFileAsideAndThePreviousCopyTakesOver()
    {
        Store(1);
        // The same key now holds a text, which is noticed when it is asked for as a number.
        KVStorage.SetString("value", "2");
        KVStorage.Flush();
        app.Reopen();

        Assert.Equal(1, KVStorage.GetInt("value", 0));
        app.Reopen();
        // A second reopening still gives 1, so the recovery holds beyond the run that made it.
        Assert.Equal(1, KVStorage.GetInt("value"));
        Assert.True(File.Exists(InFolder(KeyValueFile.FileName + SafeFile.DamagedSuffix)));
    }

    [Fact]
    public void AFileThatHoldsATextTooLongToWriteBackIsDamaged()
    {
        using var small = TestApp.Bare(configure: options => options with { LongestStoredText = 8 });
        // Six characters fit the limit of 8 and seven do not, as the stored form is longer than
        // the text. The second write is made all the same and refused on reading, so the first
        // comes back.
        foreach (string motto in new[] { "123456", "1234567" })
        {
            KVStorage.SetString("motto", motto);
            KVStorage.Flush();
        }

        small.Reopen();
        Assert.Equal("123456", KVStorage.GetString("motto", ""));
    }

    [Fact]
    public void AFileOfAnotherInstallIsSetAside()
    {
        Store(1);
        // Both id files go, so the reopened app gets a new id that does not open the old store.
        Array.ForEach(Directory.GetFiles(app.DataFolder, "install*"), File.Delete);
        app.Reopen();

        Assert.False(KVStorage.HasKey("value"));
        Assert.True(File.Exists(InFolder(KeyValueFile.FileName + SafeFile.DamagedSuffix)));
    }

    [Fact]
    public void ThePlainFileIsReplacedOnlyByAWriteThatSucceeds()
    {
        File.WriteAllText(InFolder(KeyValueFile.PlainFileName), """{"old":"i:7"}""");
        var obstacle = Directory.CreateDirectory(InFolder(KeyValueFile.FileName + SafeFile.TemporarySuffix));
        // This flush fails on the folder in its way, so the plain file must stay: it is still the
        // only copy of "old" on disk.
        Store(1);
        Assert.True(File.Exists(InFolder(KeyValueFile.PlainFileName)));

        obstacle.Delete();
        // Nothing was set since the failed flush, yet this one must still write both the old and
        // the new value.
        KVStorage.Flush();
        app.Reopen();

        Assert.False(File.Exists(InFolder(KeyValueFile.PlainFileName)));
        Assert.Equal((7, 1), (KVStorage.GetInt("old"), KVStorage.GetInt("value")));
    }

    /// <summary>
    /// Each call is one write of its own, so two in a row leave the first value in the previous
    /// copy.
    /// </summary>
    private static void Store(int value)
    {
        KVStorage.SetInt("value", value);
        KVStorage.Flush();
    }

    private string InFolder(string name) => Path.Join(app.DataFolder, name);
}
