/*
 * Gives game code one named call per action, all leading to EvalUtil.TriggerAction, which counts
 * the action and checks the events that watch it. The value stays 0 except for a finished level,
 * whose number is stored, and for spent coins, where the counter still rises by one per call.
 */
namespace Tenon.Game;

/// <summary>Where the game reports the actions that the remotely configured events watch.</summary>
public static class RemoteAnalytics
{
    public static void TriggerAction(int actionId, int value = 0) => EvalUtil.TriggerAction(actionId, value);

    public static void OnLevelFinish(int level) => TriggerAction(ActionType.ACTION_LEVEL, level);

    public static void OnPlayLevel() => TriggerAction(ActionType.ACTION_PLAY_LEVEL_COUNT);

    public static void LogChallenge() => TriggerAction(ActionType.ACTION_CHALLENGE_COUNT);

    public static void LogVideoAdShow() => TriggerAction(ActionType.ACTION_AD_IMP);

    public static void LogLoginCount() => TriggerAction(ActionType.ACTION_LOGIN);

    public static void LogConsumeCoin(int count) => TriggerAction(ActionType.ACTION_COIN_SPEND, count);
}
