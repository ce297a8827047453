/*
 * Separates the game from the platform: callers use this contract, and AndroidAPI or DefaultAPI
 * answers it, the first from native classes and the second from constants, settings and stored
 * preferences. Initialize has to come before the rest, because AndroidAPI holds no native classes
 * until then. A member added here needs a body in both.
 */
namespace Tenon.Game;

/// <summary>Everything the game asks of the app around it.</summary>
public interface IPlatformAPI
{
    void Initialize();

    // Device and sharing
    void HidePlatformSplash();
    string? GetHttpHeader();
    string? GetReferKeyword();
    string GetVersionName();
    void ShowToast(string message);
    void PerformHapticFeedback();
    string? GetViewConfig(int viewId);
    void ShareGame();
    void ContactUs();
    void RateUs();
    bool IsAppInstalled(string appStoreId);
    bool OpenInMarket(string appStoreId);
    string? GetLaunchUrlString();
    void ShowFAQ();
    void ShareBottle(int magId, int topicId);
    void ShowBanner();
    void HideBanner();

    // Configuration, clock and body scrambling
    string? GetConfigString(bool force);
    void PrintLog(string msg);
    void SyncTime();
    /// <summary>
    /// A null result means that no text came back, which differs from an empty text, so check it
    /// before use.
    /// </summary>
    string? eud(string text);
    string? eudd(string text);
    string GetActConfig();
    string GetTestConfig();
    string GetTestGroup();
    void QureyUserGroup(int level, int error, int hint);
    bool IsFuncSwitchOn(string name);

    // Remote configuration
    bool IsFucEnableByRemoteKey(string key);
    /// <summary>
    /// AndroidAPI returns the default itself when its class is absent, while DefaultAPI hands it on
    /// with the key.
    /// </summary>
    int GetValueByRemoteKey(string key, int defaultValue);
    string GetStringByRemoteKey(string key);
    int GetAdLimitTestType();
    int GetAdLimitCount();
    int GetAdLimitTime();
    string GetLevelConfig();
    int GetAdChestTestType();
    bool IsLevelDiffInterferenceFucEnable();
    double GetAvgUsedPropRatio();

    // Analytics
    void ReportEvent(string category, object? action, object? label);
    /// <summary>
    /// Unlike in ReportEvent, the label is already text, so the caller formats any number in it.
    /// </summary>
    void ReportRealTimeEvent(string category, object? action, string? label);
    bool IsUserBehaviorLogEnable();
    void ReportEventByFireBase(string eventName, string paramsJson);
    void RecordFbAppEvent(string name);
    void RecordFbAppEvent(string name, string valueToSumString, string paramsString);

    // Notifications
    bool IsNotificationOn();
    /// <summary>
    /// Gives no sign of whether the change was kept: AndroidAPI drops it when its notification
    /// class is absent.
    /// </summary>
    void SetIsNotificationOn(bool isOn);
    bool IsLaunchFromNotification();
    void RequestNotification();
    void RecordCurrentStatus(int level, int chest, int chestStat);
    void RecordMaxPassedLevel(int level);
    void RecordMissionProgress(int id, int progress, int goal);
    bool IsFromDailyChallengeNotify();
    bool IsFromMissionNotify();
    bool IsFromInstantWakeNotify();
    void RecordMissionFuncEnable(bool isEnable);
    bool IsLevelFinish();
    void RecordLevelFinish(bool isLevelFinish);
    void UpdateCoinValue(int coin);
}
