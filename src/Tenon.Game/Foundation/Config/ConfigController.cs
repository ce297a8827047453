using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Switches of the remote configuration, asked of the native side afresh on every read.</summary>
public static class ConfigController
{
    public static JsonNode? GetTrigger(string name) => LooseJson.Parse(Reg.PlatformAPI.GetConfigString(false)).Member(name);

    public static bool IsDebugMode() => GetTrigger("is_debug_mode").ToInt() > 0;

    public static bool IsEnergyEnable() => TestHelper.IsEnergyEnable();

    /// <summary>Seconds between two interstitial adverts.</summary>
    public static int GetInterstialInterval() => GetTrigger("interstial").Member("interval")?.ToInt() ?? 60;

    public static int GetInterstialIntervalEnable() => GetTrigger("interstial").Member("interval_enable")?.ToInt() ?? 1;
}
