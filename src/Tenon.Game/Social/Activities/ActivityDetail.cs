/*
 * Holds an activity's terms and the player's finish marks. Parse builds one from a configuration
 * row, while WriteToFile and ReadFromFile store and restore it as JSON under a name in the data
 * folder. Whether it runs, and for how long, is worked out from SyncData.Timestamp at each call.
 */
using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>One collection activity. Times are Unix seconds of the server's clock.</summary>
public sealed class ActivityDetail
{
    private const int DefaultTarget = 10;

    public int id;
    public string name = "";
    public string picture = "";
    public string topic = "";
    public string targetType = "";
    public TargetInfo[] targets = [];
    public int startTime;
    public int endTime;
    public bool clickedFinish;
    public bool donePopup;

    /// <summary>
    /// The start counts and the end does not: with times 100 and 200 it runs from 100 to 199,
    /// unless finished sooner.
    /// </summary>
    public bool IsOnGoing => !clickedFinish && startTime <= SyncData.Timestamp && LeftTime > 0;

    public int LeftTime => endTime - SyncData.Timestamp;

    /// <summary>
    /// Takes the last step's target, not the largest: steps 5, 10, 20 give 20, and no steps give
    /// 10.
    /// </summary>
    public int taskTarget => targets.LastOrDefault()?.target ?? DefaultTarget;

    public static ActivityDetail Parse(JsonNode? row) => new()
    {
        id = row.IntAt("id"),
        name = row.TextAt("name"),
        picture = row.TextAt("picture"),
        topic = row.TextAt("topic"),
        targetType = row.TextAt("target_type"),
        endTime = row.IntAt("endTime"),
        targets =
        [
            .. row.Member("targets").Elements()
                .Select(step =>
                    new TargetInfo { target = step.IntAt("target"), coin = step.IntAt("coin"), star = step.IntAt("star") }),
        ],
    };

    public static void WriteToFile(ActivityDetail detail, string name) =>
        SafeFile.WriteText(PathOf(name), JsonSerializer.Serialize(detail, RecordJson.Compact));

    public static ActivityDetail? ReadFromFile(string name) =>
        SafeFile.ReadText(PathOf(name), json => JsonSerializer.Deserialize<ActivityDetail>(json, RecordJson.Compact));

    public string GetLeftTime() => TimeUtil.FormatCountdown(Math.Max(LeftTime, 0));

    /// <summary>
    /// Saved at once under the name that ActivityHelper loads from, so the finish outlasts a
    /// restart.
    /// </summary>
    public void SetClickedFinish()
    {
        clickedFinish = true;
        WriteToFile(this, ActivityHelper.CollectionKey);
    }

    public override string ToString() =>
        $"{name}-{topic}-{startTime}-{endTime} - {targetType}{string.Concat(targets.Select(step => $" - {step}"))}";

    private static string PathOf(string name) => Path.Combine(Runtime.Current.DataFolder, name);
}
