/*
 * Keeps the advert counts as integers through BaseAction, and the revenue as floats under two keys
 * of its own. EvalUtil adds each revenue value to the lifetime and the period total alike. Only
 * the period total can be set back to zero, which EvalUtil does after reporting a repeated rule
 * that reads it.
 */
namespace Tenon.Game;

/// <summary>Counts rewarded videos, advert clicks and advert revenue.</summary>
public static class AdAction
{
    public const string ShowsKey = "rwd_vd_imp";
    public const string ClicksKey = "rwd_vd_clk";

    private const string RevenueKey = "ltv_advl";
    private const string PeriodRevenueKey = "prd_ltv_advl";

    public static void OnRdAdShow() => Analytics.BaseAction.RecordActionCount(ShowsKey);

    public static void OnRdAdClick() => Analytics.BaseAction.RecordActionCount(ClicksKey);

    public static void OnLtvAd(float value) => Store(RevenueKey, GetLtvAdValue() + value);

    public static void OnPeriodLtvAd(float value) => Store(PeriodRevenueKey, GetPeriodLtvAdValue() + value);

    public static void ClearPeriodLtvAdValue() => Store(PeriodRevenueKey, 0);

    public static float GetLtvAdValue() => KVStorage.GetFloat(RevenueKey, 0);

    public static float GetPeriodLtvAdValue() => KVStorage.GetFloat(PeriodRevenueKey, 0);

    public static int GetCnt(string key) => Analytics.BaseAction.GetActionCount(key);

    private static void Store(string key, float value)
    {
        KVStorage.SetFloat(key, value);
        KVStorage.Flush();
    }
}
