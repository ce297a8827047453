/*
 * Forwards the game's platform calls to named methods of native classes, so that game code deals
 * only with typed C# members. Initialize looks the classes up in a fixed order and keeps a handle
 * for each of seven; until it has run, the handles are null and calls fall through to their
 * defaults. Commands go out with Call and are dropped when the handle is null, while questions go
 * through Ask or AskText, often with ?? to choose a fallback. Some arguments are adapted on the
 * way: several flags become 1 or 0, and loosely typed event values become text.
 */
using System.Globalization;

namespace Tenon.Game;

/// <summary>
/// The bridge that calls the native side. A call whose class is absent gives its default, so the game runs without one.
/// </summary>
public sealed class AndroidAPI : IPlatformAPI
{
    private NativeClass? activityClass;
    private NativeClass? androidUtility;
    private NativeClass? analyticsHelperClass;
    private NativeClass? firebaseAnalyticsHelperClass;
    private NativeClass? userNotificationManagerClass;
    private NativeClass? remoteConfigHelper;
    /// <summary>
    /// PrintLog is the one call that goes through this class.
    /// </summary>
    private NativeClass? adBridgeClass;

    /// <summary>
    /// The chain of &amp;&amp; stops at the first null, so its order decides what still works. If
    /// Analytics is missing on the first run, the activity and utility calls reach the native side,
    /// while calls through the five later handles keep to their defaults.
    /// </summary>
    public void Initialize()
    {
        // The classes after the first missing one are not looked for.
        var complete = (activityClass = NativeClass.Find(NativeClasses.Activity)) != null
            && (androidUtility = NativeClass.Find(NativeClasses.Utility)) != null
            && (analyticsHelperClass = NativeClass.Find(NativeClasses.Analytics)) != null
            && (firebaseAnalyticsHelperClass = NativeClass.Find(NativeClasses.FirebaseAnalytics)) != null
            && (userNotificationManagerClass = NativeClass.Find(NativeClasses.Notifications)) != null
            && (remoteConfigHelper = NativeClass.Find(NativeClasses.RemoteConfig)) != null
            && (adBridgeClass = NativeClass.Find(NativeClasses.AdBridge)) != null
            && NativeClass.Find(NativeClasses.NotificationUtil) != null;
        // The last class, NotificationUtil, is looked for but not kept, so its absence alone logs
        // this line although all seven handles are set. Nothing is thrown or undone: the handles
        // found so far stay in use.
        if (!complete)
        {
            Log.Info("API initialize failed!");
        }
    }

    // Device and sharing
    public void HidePlatformSplash() => activityClass?.Call("hideAndroidSplash");
    /// <summary>
    /// There is no fallback text here, so a caller must be ready for null when the utility class is
    /// absent.
    /// </summary>
    public string? GetHttpHeader() => androidUtility?.AskText("getHttpHeader");
    public string? GetReferKeyword() => activityClass?.AskText("getUserKeyword") ?? "";
    /// <summary>
    /// Falls back on the version in the game's own settings, so a caller gets text even without the
    /// native class.
    /// </summary>
    public string GetVersionName() => activityClass?.AskText("getVersionName") ?? GameSettings.Current.VersionName;
    public void ShowToast(string message) => activityClass?.Call("showToast", message);
    public void PerformHapticFeedback() => activityClass?.Call("performHapticFeedback");
    public string? GetViewConfig(int viewId) => activityClass?.AskText("getViewConfig", viewId);
    public void ShareGame() => activityClass?.Call("shareApp");
    public void ContactUs() => activityClass?.Call("sendFeedback");
    public void RateUs() => activityClass?.Call("rateUs");
    public bool IsAppInstalled(string appStoreId) => androidUtility?.Ask<bool>("isAppInstalled", appStoreId) ?? false;
    public bool OpenInMarket(string appStoreId) => androidUtility?.Ask<bool>("openInMarket", appStoreId) ?? false;
    public string? GetLaunchUrlString() => activityClass?.AskText("getLaunchURLString");
    public void ShowFAQ() { }
    public void ShareBottle(int magId, int topicId) => activityClass?.Call("shareBottle", magId, topicId);
    public void ShowBanner() => activityClass?.Call("showBanner");
    public void HideBanner() => activityClass?.Call("hideBanner");

    // Configuration, clock and body scrambling
    public string? GetConfigString(bool force) => activityClass?.AskText("getConfigString", force.ToString());
    public void PrintLog(string msg) => adBridgeClass?.Call("logMsg", msg);
    public void SyncTime() => activityClass?.Call("syncTimestamp");
    /// <summary>
    /// The argument crosses in Base64, as plain ASCII, and the answer is returned as it comes. eudd
    /// is the mirror image: its argument goes unencoded and its answer is decoded.
    /// </summary>
    public string? eud(string text) => activityClass?.AskText("EUD", EngineUtil.Base64Encode(text));
    /// <summary>
    /// The pattern keeps null away from Base64Decode: an absent class gives null, which a caller
    /// can tell from an empty answer.
    /// </summary>
    public string? eudd(string text) =>
        activityClass?.AskText("EUDD", text) is { } answer ? EngineUtil.Base64Decode(answer) : null;
    public string GetActConfig() => activityClass?.AskText("getActCfg") ?? "";
    public string GetTestConfig() => activityClass?.AskText("getConfig") ?? "";
    /// <summary>
    /// Constant: the native side is not asked, whichever classes were found.
    /// </summary>
    public string GetTestGroup() => "";
    public void QureyUserGroup(int level, int error, int hint) => activityClass?.Call("qureyUserGroup", level, error, hint);
    public bool IsFuncSwitchOn(string name) => androidUtility?.Ask<bool>("isFuncSwitchOn", name) ?? false;

    // Remote configuration
    public bool IsFucEnableByRemoteKey(string key) => remoteConfigHelper?.Ask<bool>("isKeyEnable", key) ?? false;
    /// <summary>
    /// Only the key is sent, and the caller's default is applied on this side. With the class
    /// absent, a key asked for with a default of 7 gives 7.
    /// </summary>
    public int GetValueByRemoteKey(string key, int defaultValue) =>
        remoteConfigHelper?.Ask<int>("getValueByKey", key) ?? defaultValue;
    public string GetStringByRemoteKey(string key) => remoteConfigHelper?.AskText("getStringByKey", key) ?? "";
    public int GetAdLimitTestType() => remoteConfigHelper?.Ask<int>("getAdTestType") ?? 1;
    public int GetAdLimitCount() => remoteConfigHelper?.Ask<int>("getAdLimitCount") ?? 10;
    public int GetAdLimitTime() => remoteConfigHelper?.Ask<int>("getAdLimitTime") ?? 14400;
    public string GetLevelConfig() => remoteConfigHelper?.AskText("getLevelConfig") ?? "";
    public int GetAdChestTestType() => remoteConfigHelper?.Ask<int>("getAdChestTestType") ?? 1;
    public bool IsLevelDiffInterferenceFucEnable() => remoteConfigHelper?.Ask<bool>("isLvDfItfFucEnable") ?? false;
    public double GetAvgUsedPropRatio() => remoteConfigHelper?.Ask<double>("getAvgUsedPropRatio") ?? 0.4;

    // Analytics
    public void ReportEvent(string category, object? action, object? label) =>
        analyticsHelperClass?.Call("sendEvents", category, AsText(action), AsText(label));
    /// <summary>
    /// The label is passed on untouched, so a null label goes out as null, where ReportEvent would
    /// turn it into empty text.
    /// </summary>
    public void ReportRealTimeEvent(string category, object? action, string? label) =>
        analyticsHelperClass?.Call("sendRealTimeEvents", category, AsText(action), label);
    public bool IsUserBehaviorLogEnable() => activityClass?.Ask<bool>("isUserBehaviorLogEnable") ?? false;
    public void ReportEventByFireBase(string eventName, string paramsJson) =>
        firebaseAnalyticsHelperClass?.Call("sendEvent", eventName, paramsJson);
    /// <summary>
    /// Both overloads call the native logEvent, and differ only in passing one argument or three.
    /// </summary>
    public void RecordFbAppEvent(string name) => activityClass?.Call("logEvent", name);
    public void RecordFbAppEvent(string name, string valueToSumString, string paramsString) =>
        activityClass?.Call("logEvent", name, valueToSumString, paramsString);

    // Notifications
    public bool IsNotificationOn() => userNotificationManagerClass?.Ask<bool>("isNotificationOn") ?? true;
    /// <summary>
    /// The flag crosses as a number, 1 for on and 0 for off, though IsNotificationOn asks for a
    /// bool. Without the class the change is dropped, and IsNotificationOn goes on answering true.
    /// </summary>
    public void SetIsNotificationOn(bool isOn) => userNotificationManagerClass?.Call("setIsNotificationOn", isOn ? 1 : 0);
    public bool IsLaunchFromNotification() => userNotificationManagerClass?.Ask<bool>("isFromNotification") ?? false;
    public void RequestNotification() { }
    public void RecordCurrentStatus(int level, int chest, int chestStat) =>
        userNotificationManagerClass?.Call("recordCurrentStatus", level, chest, chestStat);
    public void RecordMaxPassedLevel(int level) => userNotificationManagerClass?.Call("recordMaxPassedLevel", level);
    public void RecordMissionProgress(int id, int progress, int goal) =>
        userNotificationManagerClass?.Call("recordMissionProgress", id, progress, goal);
    /// <summary>
    /// This question and the next two go to the activity class, so they can be answered even when
    /// the notification class was not found.
    /// </summary>
    public bool IsFromDailyChallengeNotify() => activityClass?.Ask<bool>("isFromDailyChallengeNotify") ?? false;
    public bool IsFromMissionNotify() => activityClass?.Ask<bool>("isFromMissionNotify") ?? false;
    public bool IsFromInstantWakeNotify() => activityClass?.Ask<bool>("isFromInstantWakeNotify") ?? false;
    public void RecordMissionFuncEnable(bool isEnable) =>
        userNotificationManagerClass?.Call("recordMissionFuncEnable", isEnable ? 1 : 0);
    public bool IsLevelFinish() => activityClass?.Ask<bool>("isLevelFinish") ?? false;
    public void RecordLevelFinish(bool isLevelFinish) =>
        userNotificationManagerClass?.Call("recordLevelFinish", isLevelFinish ? 1 : 0);
    public void UpdateCoinValue(int coin) => userNotificationManagerClass?.Call("updateCoinValue", coin);

    /// <summary>
    /// The invariant culture keeps numbers alike on every device: 0.5 becomes "0.5", and not "0,5"
    /// where the locale uses a comma. Null becomes empty text.
    /// </summary>
    private static string AsText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
