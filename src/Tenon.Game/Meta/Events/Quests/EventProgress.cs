/*
 * Holds a quest's count, total and storage key; reaching the total completes it, so 10 of 10 is
 * complete.
 */
namespace Tenon.Game;

/// <summary>How far one quest has come.</summary>
public abstract class EventProgress
{
    public QuestType QuestType;
    public int Total;
    public int Progress;
    public string prefKey = "";

    public bool IsComplete() => Progress >= Total;

    public virtual string PrefKey() => prefKey;

    public void SetPrefKey(string key) => prefKey = key;
}
