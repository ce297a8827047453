namespace Tenon.Game;

/// <summary>Starts the levels of the jigsaw line.</summary>
public sealed class JigsawModeManager : Singleton<JigsawModeManager>
{
    public const int LevelCount = 250;
    public const int NextLevel = -1;

    /// <param name="level">A level's number, or <see cref="NextLevel"/>.</param>
    public void GoGame(int level)
    {
        var user = UserData.Instance;
        if (level == NextLevel)
        {
            level = UnlockNextLevel();
        }

        user.CurJigsawLevel = level;
        if (SideLevel.Enter(level, LevelNodeType.PuzzleNode))
        {
            ActivityManager.Instance.SetCurrentEvent(EventsType.DazuviDazera);
            FirebaseAnalyticsUtil.SendUserEvent("mini_jigsaw_enter", level);
        }
    }

    /// <summary>The current level is won: the next one opens and becomes current, as a won main level moves the main line on.</summary>
    public void OnLevelWon() => UserData.Instance.CurJigsawLevel = Math.Min(UnlockNextLevel(), LevelCount);

    /// <summary>Opens the level after the current one, which has been won, and answers its number.</summary>
    public int UnlockNextLevel()
    {
        var user = UserData.Instance;
        if (Math.Min(user.CurMaxJigsawLevel, LevelCount) == user.CurJigsawLevel)
        {
            user.CurMaxJigsawLevel++;
        }

        return Math.Min(user.CurJigsawLevel + 1, user.CurMaxJigsawLevel);
    }
}
