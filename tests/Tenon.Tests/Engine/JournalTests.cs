/*
 * Plants a journal in the data folder, reopens the app on it and checks that a bad one changes no
 * file, is set aside under the damaged suffix and is reported as a warning. The constructor
 * registers one extra save name and collects warnings through the log sink. The single theory runs
 * the whole path for each bad journal, then saves once more to show that storage still works
 * afterwards.
 */
using System.IO;
using System.Text;

namespace Tenon.Tests;

/// <summary>A journal found at the start is trusted only when it holds nothing but the game's own files, whole.</summary>
public sealed class JournalTests : IDisposable
{
    private const string SaveName = "save";

    private readonly List<string> warnings = [];
    private readonly TestApp app;

    /// <summary>
    /// The save's name has to be among the game's own files, or its entry alone would make each
    /// journal here a bad one and the second entry would prove nothing.
    /// </summary>
    public JournalTests() => app = TestApp.Bare(configure: options => options with
    {
        SavedFileNames = [.. options.SavedFileNames, SaveName],
        LogSink = (level, message) => warnings.AddRange(level == LogLevel.Warning ? [message] : []),
    });

    private string Save => Path.Combine(app.DataFolder, SaveName);

    private string Journal => Path.Combine(app.DataFolder, SaveGroup.JournalName);

    /// <summary>Beside the data folder, where nothing of the game's belongs.</summary>
    private string Outside => app.DataFolder + ".outside";

    public void Dispose() => app.Dispose();

    /// <summary>
    /// All cases but the last pair a valid entry for the save with a bad one, so a reader that
    /// applied entries one by one would leave "later" in the save. The last is cut off in the
    /// middle of a value.
    /// </summary>
    [Theory]
    [InlineData("""{"save": "{later}", "../{outside}": "{planted}"}""")]
    [InlineData("""{"save": "{later}", "settings.json": "{planted}"}""")]
    [InlineData("""{"save": "{later}", "": "{planted}"}""")]
    [InlineData("""{"save": "{later}", ".": "{planted}"}""")]
    [InlineData("""{"save": "{later}", "folder": "{planted}"}""")]
    [InlineData("""{"save": "{later}", "saves.journal": "{planted}"}""")]
    [InlineData("""{"save": "{later}", "preferences.json": null}""")]
    [InlineData("""{"save": "{la""")]
    public void AJournalThatCannotBeTrustedIsSetAsideAndWritesNothing(string journal)
    {
        string settings = Path.Combine(app.DataFolder, "settings.json");
        Prefs.SetInt("level", 8);
        Prefs.Save();
        File.WriteAllText(Save, "now");
        File.WriteAllText(settings, "{}");
        Directory.CreateDirectory(Path.Combine(app.DataFolder, "folder"));

        // A save retried on a full disk leaves the journal before it as the journal's previous copy.
        SafeFile.WriteText(Journal, $$"""{"save": "{{Base64("earlier")}}"}""");
        // The valid journal written before this one becomes its previous copy. Falling back on it
        // would put "earlier" into the save, which the check for "now" catches.
        SafeFile.WriteText(Journal, journal.Replace("{later}", Base64("later")).Replace("{planted}", Base64("planted"))
            .Replace("{outside}", Path.GetFileName(Outside)));
        app.Reopen();

        Assert.Equal(("now", 8, "{}"), (File.ReadAllText(Save), Prefs.GetInt("level"), File.ReadAllText(settings)));
        Assert.Equal((false, false, true), (File.Exists(Outside), File.Exists(Journal), File.Exists(Journal + SafeFile.DamagedSuffix)));
        Assert.Contains(warnings, warning => warning.Contains(SaveGroup.JournalName, StringComparison.Ordinal));

        // A rejected journal must not block later steps: this save has to succeed and outlive
        // another reopening.
        Prefs.SetInt("level", 9);
        Prefs.Save();
        Assert.False(app.Runtime.Saves.IsFailing);
        app.Reopen();
        Assert.Equal(9, Prefs.GetInt("level"));
    }

    private static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
}
