/*
 * Lists the partial class names that callers can hand to NativeClass.Find, which passes them
 * through Reg.GetJavaClassName and returns null when the native side lacks the class, so a
 * misspelt name gives no handle.
 */
namespace Tenon.Game;

/// <summary>The native side's classes, as they are named after the application id.</summary>
public static class NativeClasses
{
    public const string Activity = "MainActivity";
    public const string Utility = "util.Utility";
    public const string Analytics = "analytics.AnalyticsHelper";
    public const string FirebaseAnalytics = "analytics.FirebaseAnalyticsHelper";
    public const string Notifications = "notification.UserNotificationManager";
    public const string NotificationUtil = "notification.NotificationUtil";
    public const string RemoteConfig = "config.RemoteConfigHelper";
    public const string AdBridge = "adbridge.AdBridge";
}
