using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Switches of the A/B-test configuration, asked of the native side afresh on every read.</summary>
public static class TestHelper
{
    private const int WidgetRateVariants = 3;

    public static JsonNode? GetConfig(string name) => LooseJson.Parse(Reg.PlatformAPI.GetTestConfig()).Member(name);

    public static bool IsEnergyEnable() => Number("energy_enable") == 1;

    public static bool IsAdLimitTestMode() => Number("ad_limit") == 1;

    public static bool IsAdjustLevelEnable() => Number("adjust_level") == 1;

    public static string GetTestGroup() => Reg.PlatformAPI.GetTestGroup();

    /// <summary>Which weighting of the pieces is dealt.</summary>
    public static int GetWidgetsRatesTestId() => Number("widgets_rate2") is var id and < WidgetRateVariants ? id : 0;

    public static bool IsBranchPlayMode() => true;

    public static bool IsGuideTestMode() => true;

    private static int Number(string name) => GetConfig(name).ToInt();
}
