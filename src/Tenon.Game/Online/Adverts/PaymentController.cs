/*
 * Handles native messages that concern advert income and the interstitial cycle. Receive sorts
 * them by method name: bids and clicks go to EvalUtil, and a closed interstitial is announced
 * before the next one is loaded. OnWake registers the object, and no message arrives before that.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Receives the native side's word of advert revenue, clicks and closed interstitials.</summary>
public sealed class PaymentController : MonoSingleton<PaymentController>, INativeReceiver
{
    private const float BidsPerRevenueUnit = 100;

    /// <summary>
    /// Missing or unreadable text gives 0, and so does a fraction such as "12.5".
    /// </summary>
    public static int ConvertToInt(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : 0;

    public void Receive(string method, string argument)
    {
        switch (method)
        {
            case "OnAdImpressionWithBid":
                OnAdImpressionWithBid(argument);
                break;
            case "OnAdClk":
                EvalUtil.TriggerAction(ActionType.ACTION_AD_CLICK);
                break;
            // Closings of other views fail the guard and are dropped.
            case "OnInterstitialAdClose" when ConvertToInt(argument) == AdViews.Interstitial:
                Reg.EventDispatcher.DispatchEvent(AppEventType.INTERTITIALS_AD_CLOSE);
                AppInterstialAd.LoadAd(AdViews.Interstitial);
                break;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        NativeCallbackPump.Register(this);
    }

    private static void OnAdImpressionWithBid(string bidPriceString)
    {
        // The divisor is a float, so fractions survive: "250" gives 2.5. Zero, which also stands
        // for unreadable text, is not reported.
        float revenue = ConvertToInt(bidPriceString) / BidsPerRevenueUnit;
        if (revenue > 0)
        {
            var bundle = new JsonObject { ["value"] = revenue + AdAction.GetPeriodLtvAdValue() };
            EvalUtil.TriggerActionWithBundle(ActionType.ACTION_AD_LTV, revenue, bundle.ToJsonString());
        }
    }
}
