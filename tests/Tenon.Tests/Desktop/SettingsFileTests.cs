/*
 * Checks settings JSON from both ends: switches in good text must show up in the game's own
 * queries, and bad text must make the parser throw. The first test starts an app with the text and
 * asks the static classes, while the second only parses.
 */
using Tenon.Desktop;

namespace Tenon.Tests;

public sealed class SettingsFileTests
{
    /// <summary>
    /// The last two rows swap 1 and true key by key, so each switch is tried in both spellings; the
    /// empty object shows that a missing key reads as off.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"energy_enable":false,"is_debug_mode":0,"is_tester":false}""", false)]
    [InlineData("""{"energy_enable":1,"is_debug_mode":true,"is_tester":1,"interstitials":1,"evt_lf1_on":true}""", true)]
    [InlineData("""{"energy_enable":true,"is_debug_mode":1,"is_tester":true,"interstitials":true,"evt_lf1_on":1}""", true)]
    public void SwitchesReachTheGameAndAreOffByDefault(string settings, bool isOn)
    {
        using var app = new OnlineApp(settings: settings);
        var file = SettingsFile.Parse(settings);

        Assert.Equal(
            (isOn, isOn, isOn, isOn, isOn),
            (ConfigController.IsEnergyEnable(), ConfigController.IsDebugMode(), TesterLog.IsTester(), file.IsOn("interstitials"),
                Reg.PlatformAPI.IsFucEnableByRemoteKey("evt_lf1_on")));
    }

    [Theory]
    [InlineData("{\n\"a\": }", "line 2")]
    [InlineData("{\"ad_limit\": 1,\n\n\"ad_limit\": 0}", "line 3")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("""{"server_url":8642}""", "server_url")]
    [InlineData("""{"rate_url":"file:///bin/sh"}""", "rate_url")]
    [InlineData("""{"scrambler_shift":1.5}""", "scrambler_shift")]
    [InlineData("""{"scrambler_modulus":0}""", "scrambler_modulus")]
    [InlineData("""{"scrambler_modulus":256}""", "scrambler_modulus")]
    [InlineData("""{"energy_enable":2}""", "energy_enable")]
    [InlineData("""{"interstitials":2}""", "interstitials")]
    [InlineData("""{"is_tester":"yes"}""", "is_tester")]
    [InlineData("""{"ad_limit":1.5}""", "ad_limit")]
    [InlineData("""{"evt_lf1_on":"1"}""", "evt_lf1_on")]
    [InlineData("""{"is_debug_mode":null}""", "is_debug_mode")]
    [InlineData("""{"evt_lf1_on":null}""", "evt_lf1_on")]
    [InlineData("""{"widgets_rate2":2.9}""", "widgets_rate2")]
    public void ABadSettingIsNamed(string settings, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => SettingsFile.Parse(settings)).Message);
}
