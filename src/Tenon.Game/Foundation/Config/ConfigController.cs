using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Switches of the remote configuration, asked of the native side afresh on every read.</summary>
public static class ConfigController
{
    public static JsonNode? GetTrigger(string name) => JsonSwitches.Member(Reg.PlatformAPI.GetConfigString(false), name);

    public static bool IsDebugMode() => JsonSwitches.ToInt(GetTrigger("is_debug_mode")) > 0;

    public static bool IsEnergyEnable() => TestHelper.IsEnergyEnable();
}
