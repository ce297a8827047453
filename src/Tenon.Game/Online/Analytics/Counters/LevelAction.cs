namespace Tenon.Game;

/// <summary>Remembers the level won last, even when it is lower than the one before.</summary>
public static class LevelAction
{
    public const string LevelKey = "max_level";

    public static void DoAction(int level)
    {
        KVStorage.SetInt(LevelKey, level);
        KVStorage.Flush();
    }
}
