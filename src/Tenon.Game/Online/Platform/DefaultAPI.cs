/*
 * Answers the platform calls without any native side, so that the game can run on its own.
 * Commands mostly do nothing or write a log line, and questions mostly return constants; the
 * version and the sample header draw on GameSettings, and three remote configuration lookups go to
 * Test. The notification switch is the one setting stored here, through CPlayerPrefs. No member
 * depends on Initialize having run.
 */
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>The stand-alone bridge: it logs, gives fixed answers and serves the sample remote rules.</summary>
public sealed class DefaultAPI : IPlatformAPI
{
    /// <summary>
    /// The getter and the setter share this key. Changing it would leave a saved choice behind and
    /// bring back the default of true.
    /// </summary>
    private const string NotificationKey = "local_notification_on";

    public void Initialize() { }

    // Device and sharing
    public void HidePlatformSplash() { }
    public string? GetHttpHeader() => SampleHeader();
    public string? GetReferKeyword() => null;
    public string GetVersionName() => GameSettings.Current.VersionName;
    public void ShowToast(string message) { }
    public void PerformHapticFeedback() { }
    public string? GetViewConfig(int viewId) => null;
    public void ShareGame() => Log.Info("ShareGame");
    public void ContactUs() => Log.Info("ContactUs");
    public void RateUs() { }
    public bool IsAppInstalled(string appStoreId) => false;
    public bool OpenInMarket(string appStoreId) => false;
    public string? GetLaunchUrlString() => null;
    public void ShowFAQ() { }
    public void ShareBottle(int magId, int topicId) { }
    public void ShowBanner() { }
    public void HideBanner() { }

    // Configuration, clock and body scrambling
    public string? GetConfigString(bool force) => null;
    public void PrintLog(string msg) => Log.Info(msg);
    public void SyncTime() { }
    /// <summary>
    /// Returns its input, as eudd does, so a text sent through both comes back unchanged.
    /// </summary>
    public string? eud(string text) => text;
    public string? eudd(string text) => text;
    public string GetActConfig() => "";
    public string GetTestConfig() => "";
    public string GetTestGroup() => "A";
    public void QureyUserGroup(int level, int error, int hint) { }
    /// <summary>
    /// On for any name, where AndroidAPI without its utility class answers false, so switched
    /// features run here.
    /// </summary>
    public bool IsFuncSwitchOn(string name) => true;

    // Remote configuration
    public bool IsFucEnableByRemoteKey(string key) => Test.IsFucEnableByRemoteKey(key);
    /// <summary>
    /// The caller's default travels with the key, so Test decides when it applies.
    /// </summary>
    public int GetValueByRemoteKey(string key, int defaultValue) => Test.GetValueByRemoteKey(key, defaultValue);
    public string GetStringByRemoteKey(string key) => Test.GetStringByRemoteKey(key);
    public int GetAdLimitTestType() => 1;
    /// <summary>
    /// Lower than the fallbacks in AndroidAPI: 4 against 10 here, and 30 against 14400 in
    /// GetAdLimitTime.
    /// </summary>
    public int GetAdLimitCount() => 4;
    public int GetAdLimitTime() => 30;
    public string GetLevelConfig() => "";
    public int GetAdChestTestType() => 1;
    public bool IsLevelDiffInterferenceFucEnable() => true;
    public double GetAvgUsedPropRatio() => 0.4;

    // Analytics
    public void ReportEvent(string category, object? action, object? label) =>
        Log.Info($"ReportEvent,{category},{action},{label}");
    /// <summary>
    /// A null label prints as nothing: category "a" with action 1 and no label logs
    /// "ReportRealTimeEvent,a,1,".
    /// </summary>
    public void ReportRealTimeEvent(string category, object? action, string? label) =>
        Log.Info($"ReportRealTimeEvent,{category},{action},{label}");
    public bool IsUserBehaviorLogEnable() => false;
    public void ReportEventByFireBase(string eventName, string paramsJson) { }
    public void RecordFbAppEvent(string name) { }
    public void RecordFbAppEvent(string name, string valueToSumString, string paramsString) { }

    // Notifications
    public bool IsNotificationOn() => CPlayerPrefs.GetBool(NotificationKey, true);
    /// <summary>
    /// IsNotificationOn reads the value stored here; before the first call it gives true, as
    /// AndroidAPI does without its class.
    /// </summary>
    public void SetIsNotificationOn(bool isOn) => CPlayerPrefs.SetBool(NotificationKey, isOn);
    public bool IsLaunchFromNotification() => false;
    public void RequestNotification() { }
    public void RecordCurrentStatus(int level, int chest, int chestStat) { }
    public void RecordMaxPassedLevel(int level) { }
    public void RecordMissionProgress(int id, int progress, int goal) { }
    public bool IsFromDailyChallengeNotify() => false;
    public bool IsFromMissionNotify() => false;
    public bool IsFromInstantWakeNotify() => false;
    public void RecordMissionFuncEnable(bool isEnable) { }
    public bool IsLevelFinish() => false;
    public void RecordLevelFinish(bool isLevelFinish) { }
    public void UpdateCoinValue(int coin) { }

    /// <summary>
    /// Builds the JSON anew on each call and encodes it in Base64. Only uid and gaid come from the
    /// settings. Types matter to whoever parses it: svc and cvc are JSON numbers, while chan is a
    /// string of digits.
    /// </summary>
    private static string SampleHeader() => EngineUtil.Base64Encode(new JsonObject
    {
        ["svc"] = 25,
        ["cvc"] = 23,
        ["device"] = "Workbench",
        ["uid"] = GameSettings.Current.DeviceId,
        ["chan"] = "10001",
        ["adid"] = "",
        ["gaid"] = GameSettings.Current.AdvertisingId,
        ["network"] = "wifi",
        ["lang"] = "en_US",
    }.ToJsonString());
}
