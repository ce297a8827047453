/*
 * Checks which analytics events are reported, how often and with which fields, by running a whole
 * app without a window. Each test starts its own OnlineApp, drives the game or the analytics
 * classes, and then reads a rule's verdict, a counter or the log file in the app's data folder.
 * Restarts come between steps where counters and fired events have to outlive the process.
 */
using System.Text.RegularExpressions;

namespace Tenon.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The outer list needs one group that holds, and a group needs all its conditions. So [[]]
    /// holds, as its one group has nothing to fail, while [] has no group at all. Numbers compare
    /// as whole ones: 3.2 equals 3.9 because both count as 3. A comparison such as != that isn't
    /// known makes its condition false, and text that can't be parsed makes the rule false.
    /// </summary>
    [Theory]
    [InlineData("[[]]", true)]
    [InlineData("[]", false)]
    [InlineData("[{}]", false)]
    [InlineData("[[", false)]
    [InlineData("""[[{"name":"ltv_ads","comparison":"==","value":3.9}]]""", true)]
    [InlineData("""[[{"name":"ltv_ads","comparison":"!=","value":1}]]""", false)]
    [InlineData("""[[{"name":"ltv_ads","comparison":">","value":3},{"name":"unknown","comparison":">","value":0}]]""", false)]
    [InlineData("""[[{"name":"ltv_ads","comparison":"<","value":3}],[{"name":"login_day","comparison":"<=","value":1}]]""", true)]
    public void ARuleHoldsWhenAllOfAnyOneGroupDoes(string rule, bool holds)
    {
        using var app = new OnlineApp();
        AdAction.OnLtvAd(3.2f);

        Assert.Equal(holds, RemoteAnalyticsManager.RuleFunction(rule));
    }

    [Fact]
    public void AnEventFiresOnceAnInstallationUnlessItRepeatsOrIsSwitchedOff()
    {
        using var app = new OnlineApp(settings: $$"""
            {
              "evt_maps": {"levels": ["LF1", "RV1"], "ltv_ads": ["AVP"], "period_ads": ["AVP"]},
              "evt_lf1_on": true,
              "evt_lf1_rule": {{Test.GetStringByRemoteKey("evt_lf1_rule")}},
              "evt_rv1_rule": {"aw_name": "switched_off", "rules": [[]]},
              "evt_avp_on": 1,
              "evt_avp_rule": {"aw_name": "earned", "repeated": 1, "rules": [[{"name": "period_ads", "comparison": ">=", "value": 1}]]}
            }
            """);
        foreach (int level in new[] { 3, 4, 5, 6 })
        {
            RemoteAnalytics.OnLevelFinish(level);
            PaymentController.Instance.Receive("OnAdImpressionWithBid", "75");
            app.App.Restart(killed: true);
        }

        // Four impressions give two "earned" events of 1.5, so each event gathers two impressions
        // and the sum then starts again. The level events appear once despite four finishes, and
        // "switched_off" is missing because its rule holds but no evt_rv1_on is set.
        Assert.Equal(
            ["fb_mobile_level_achieved", "level_finish_20", "earned\t{\"value\":1.5}", "earned\t{\"value\":1.5}"],
            Regex.Matches(app.AnalyticsLog, @"fb_mobile\w+|level_finish\w+|earned.*|switched_off").Select(match => match.Value));
    }

    [Fact]
    public void ThePropsOfTheEndlessGameReportItsScores()
    {
        using var app = new OnlineApp(profile: () =>
        {
            OnlineApp.SignedIn();
            Prefs.SetInt(SessionKeys.NeedsEndlessGuide, 0);
            UserData.Instance.ForceSetHighestScore(900);
        });
        var game = new TestGame(app.App);
        game.EnterEndless();
        game.Settle();

        game.Session.mainGameBottomUI.OnTransWidgetClick();
        game.Session.mainGameBottomUI.OnRefreshClick();

        Assert.Matches(@"\trotate\t.*challenge@60@0@0@900", app.AnalyticsLog);
        Assert.Matches(@"\trefresh\t.*challenge@60@40@0@900", app.AnalyticsLog);
    }

    [Fact]
    public void LoginDaysFollowTheCalendar()
    {
        using var app = new OnlineApp();
        // The hours add up: 11 stay within the first day, 13 pass midnight, and the next 72 add
        // one day and not three, since only days with a login count.
        foreach ((int hoursAway, int days) in new[] { (11, 1), (2, 2), (72, 3) })
        {
            app.App.Restart(away: TimeSpan.FromHours(hoursAway));
            app.Run();
            Assert.Equal(days, ActionType.GetVariableValue(ActionType.VARIABLE_LOGIN_DAY));
        }

        Assert.Equal(4, ActionType.GetVariableValue(ActionType.VARIABLE_LOGIN_CNT));
    }

    [Fact]
    public void EventsGoToALogThatStopsGrowing()
    {
        using var app = new OnlineApp();
        // A million characters go in, far over the bound below, yet the newest event must still be
        // the last line.
        for (int i = 0; i < 100; i++)
        {
            Reg.PlatformAPI.ReportEvent("filler", i, new string('x', 10_000));
        }

        FirebaseAnalyticsUtil.SendUserEvent("level_start");

        Assert.InRange(app.AnalyticsLog.Length, 0, 300_000);
        Assert.EndsWith(
            $"level_start\t{{\"info\":\"12@200@{EnergyManager.Instance.Hearts}\",\"ext\":\"L0012_0012\"}}\n", app.AnalyticsLog);
    }
}
