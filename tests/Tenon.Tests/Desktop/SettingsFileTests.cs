using Tenon.Desktop;

namespace Tenon.Tests;

public sealed class SettingsFileTests
{
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"energy_enable":false,"is_debug_mode":0,"is_tester":false}""", false)]
    [InlineData("""{"energy_enable":1,"is_debug_mode":true,"is_tester":1}""", true)]
    public void SwitchesReachTheGameAndAreOffByDefault(string settings, bool isOn)
    {
        using var app = new OnlineApp(settings: settings);

        Assert.Equal((isOn, isOn, isOn), (ConfigController.IsEnergyEnable(), ConfigController.IsDebugMode(), TesterLog.IsTester()));
    }

    [Theory]
    [InlineData("{\n\"a\": }", "line 2")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("""{"server_url":8642}""", "server_url")]
    [InlineData("""{"rate_url":"file:///bin/sh"}""", "rate_url")]
    [InlineData("""{"scrambler_shift":1.5}""", "scrambler_shift")]
    [InlineData("""{"scrambler_modulus":0}""", "scrambler_modulus")]
    [InlineData("""{"scrambler_modulus":256}""", "scrambler_modulus")]
    public void ABadSettingIsNamed(string settings, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => SettingsFile.Parse(settings)).Message);
}
