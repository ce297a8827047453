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
        var label = Scenes.Add(Kit.Body("yes"));
        LanguageManager.Instance.SelectLang("fr");

        Assert.Equal((stored, shown), (CPlayerPrefs.GetString(LanguageManager.OptionKey), label.Text));
    }

    [Fact]
    public void ALongTextIsBroughtDownToOneLine()
    {
        using var app = TestApp.Bare();
        var label = Scenes.Add(new Label("Measure twice and cut only once", 40).Sized(400, 100).Carrying(new BestFitSingleText()));
        Assert.True(label.TextSize.Y > 2 * label.FittedFontSize);
        app.Step(10);

        Assert.True(label.Fits && label.TextSize.Y < 2 * label.FittedFontSize);
    }
}
