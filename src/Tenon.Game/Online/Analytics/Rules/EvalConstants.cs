/*
 * Puts the event id, in lower case, into the key templates: "LF1" gives evt_lf1_on and
 * evt_lf1_rule. Invariant lowering keeps the keys the same in every system language.
 */
namespace Tenon.Game;

/// <summary>The remote configuration's keys for the event rules.</summary>
public static class EvalConstants
{
    public const string KEY_EVENT_MAPS = "evt_maps";
    public const string KEY_EVENT_ENABLE = "evt_{evt}_on";
    public const string KEY_EVENT_RULE = "evt_{evt}_rule";

    public static string GetEventEnableKey(string eventName) => KEY_EVENT_ENABLE.Replace("{evt}", eventName.ToLowerInvariant());

    public static string GetEventRuleKey(string eventName) => KEY_EVENT_RULE.Replace("{evt}", eventName.ToLowerInvariant());
}
