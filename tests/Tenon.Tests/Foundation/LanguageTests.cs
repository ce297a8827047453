/*
 * Checks which language is chosen, stored and shown, and that a long label shrinks to one line.
 * The tests start their own app, feed it a device language, a stored code or a replaced language
 * file, then read the outcome from LanguageManager, the preferences or the texts on screen.
 */
namespace Tenon.Tests;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("it-IT", "", "en")]
    [InlineData("hi-IN", "", "en")]
    [InlineData("zh-Hant-HK", "", "tw")]
    [InlineData("zh-CN", "", "zh")]
    [InlineData("ko", "fr", "fr")]
    [InlineData("de-AT", "../nonsense", "de")]
    public void TheFirstLanguageIsTheStoredOneElseTheDevices(string device, string stored, string expected)
    {
        using var app = TestApp.Bare(configure: options => options with { SystemLanguage = device });
        // A usable stored code beats the device: "ko" with "fr" gives "fr". An unusable one is
        // passed over, so "de-AT" with "../nonsense" gives "de". Hindi as a device language gives
        // English, although "hi" works as a stored choice below.
        Prefs.SetString(LanguageManager.OptionKey, stored);

        Assert.Equal(expected, LanguageManager.Instance.currentLang);
        Assert.NotEmpty(LocalizedText.Text("settings"));
    }

    [Theory]
    [InlineData("""{"yes":" Oui\n"}""", "fr", "Oui")]
    [InlineData("{", "", "Yes")]
    [InlineData(null, "", "Yes")]
    public void OnlyALanguageThatLoadsIsStoredAndShown(string? file, string stored, string shown)
    {
        using var app = TestApp.Bare(prepare: runtime => runtime.ResourceOverrides["Languages/fr"] = file);
        // The label exists before the switch, so the first case also proves that visible texts are
        // refreshed and trimmed.
        var label = Scenes.Add(Kit.Body("yes"));
        LanguageManager.Instance.SelectLang("fr");

        Assert.Equal((stored, shown), (CPlayerPrefs.GetString(LanguageManager.OptionKey), label.Text));
    }

    [Theory]
    [InlineData("en", "MORE LIVES?", "CLAIM", "OK")]
    [InlineData("de", "MEHR LEBEN?", "ABHOLEN", "OK")]
    [InlineData("hi", "और लाइफ़?", "प्राप्त करें", "ठीक है")]
    [InlineData("jp", "ライフを増やす？", "受け取る", "OK")]
    public void TheLivesAndTheDailyGiftSpeakThePlayersLanguage(string language, string livesTitle, string claim, string taken)
    {
        using var app = Home.Start(highestLevel: 6, withLives: true, profile: () =>
        {
            LivesTests.Store(lives: 2, secondsAgo: 0);
            Prefs.SetString(LanguageManager.OptionKey, language);
        });
        app.Click("Lives");
        app.WaitFor<EnergyDialog>();
        Assert.Contains(livesTitle, app.Texts());
        Dialog.CloseAllDialogs();
        app.Run(0.5f);

        app.Click("daily_entry");
        Assert.Contains(claim, app.Texts());
        app.Click("Claim");
        // Gives the claim time to finish, so that reopening the entry shows the taken text.
        app.Run(5);
        app.Click("daily_entry");
        Assert.Contains(taken, app.Texts());
    }

    [Fact]
    public void ALongTextIsBroughtDownToOneLine()
    {
        using var app = TestApp.Bare();
        var label = Scenes.Add(new Label("Measure twice and cut only once", 40).Sized(400, 100).Carrying(new BestFitSingleText()));
        // Proves that the text starts out wrapped; without this the last check could pass with
        // nothing shrunk.
        Assert.True(label.TextSize.Y > 2 * label.FittedFontSize);
        app.Step(10);

        Assert.True(label.Fits && label.TextSize.Y < 2 * label.FittedFontSize);
    }
}
