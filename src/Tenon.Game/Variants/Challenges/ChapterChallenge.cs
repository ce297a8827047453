namespace Tenon.Game;

/// <summary>
/// A challenge that offers one chapter of levels at a time. The chapters come in order once, and after that
/// at random among those not played lately.
/// </summary>
public abstract class ChapterChallenge(ChapterKeys keys, string levelFolder, int chapterCount, int levelCount)
{
    private const int RecentChapterCount = 3;

    /// <summary>The level to play next; one past the last when the chapter is finished.</summary>
    public int currentLevel
    {
        get => KVStorage.GetInt(keys.Level, 1);
        set => Store(keys.Level, value);
    }

    public int currentChapter
    {
        get => KVStorage.GetInt(keys.Chapter, 1);
        set => Store(keys.Chapter, value);
    }

    /// <summary>How many chapters have been started in order.</summary>
    public int curMaxChapter
    {
        get => KVStorage.GetInt(keys.MaxChapter, 0);
        set => Store(keys.MaxChapter, value);
    }

    /// <summary>The chapter and level as analytics events name them.</summary>
    public string LevelTag => $"{currentChapter}_{currentLevel}";

    private List<int> RecentChapters => KVStorage.GetIntList(keys.Recent) ?? [];

    /// <summary>The challenge that levels of this kind belong to, if any.</summary>
    public static ChapterChallenge? Of(LevelNodeType nodeType) => nodeType switch
    {
        LevelNodeType.StreakWin => StreakWinManager.Instance,
        LevelNodeType.ExpertJigsawNode => ExpertJigsawManager.Instance,
        _ => null,
    };

    public int GetClgEndTime() => KVStorage.GetInt(keys.EndTime, 0);

    /// <summary>Stores and answers the end of the round that is open now; 0 when none is.</summary>
    public abstract int SetClgEndTime();

    public abstract void GameEnd(bool isWin);

    /// <summary>What the current level pays; ask before <see cref="GameEnd"/> moves on.</summary>
    public abstract int GetRewardCoins();

    public bool IsFinished() => currentLevel > levelCount;

    public bool IsFinalLevel() => currentLevel == levelCount;

    public void TryResetProgress()
    {
        if (SyncData.Timestamp < GetClgEndTime())
        {
            return;
        }

        currentLevel = 1;

        // Between rounds no chapter is used up.
        if (SetClgEndTime() != 0)
        {
            SetCurrentChapter();
        }
    }

    public virtual void SetCurrentChapter()
    {
        if (curMaxChapter >= chapterCount)
        {
            var fresh = Enumerable.Range(1, chapterCount).Except(RecentChapters).ToList();
            currentChapter = fresh[Chance.Rules.Range(0, fresh.Count)];
            return;
        }

        string restartedKey = keys.Restarted + chapterCount;
        currentChapter = KVStorage.GetBool(restartedKey, false) ? currentChapter + 1 : 1;
        KVStorage.SetBool(restartedKey, true);
        curMaxChapter++;
    }

    public void RecordPlayedChapter()
    {
        var recent = RecentChapters;
        if (!recent.Contains(currentChapter))
        {
            KVStorage.SetIntList(keys.Recent, recent.Append(currentChapter).TakeLast(RecentChapterCount));
        }
    }

    public MainGameLevelData? GetLevelData(int level)
    {
        if (currentChapter > chapterCount)
        {
            currentChapter = Chance.Rules.Range(1, chapterCount + 1);
        }

        string path = $"{levelFolder}Chapter_{currentChapter}/Level_{level}";
        return Resources.Exists(path) && Resources.Text(path) is { Length: > 0 } json
            ? FileUtils.ParseToObject<MainGameLevelData>(json)
            : null;
    }

    /// <summary>Starts the current level from the challenge list, and answers whether it did.</summary>
    internal bool Enter(LevelNodeType nodeType, string analyticsEvent)
    {
        if (IsFinished())
        {
            return false;
        }

        RecordPlayedChapter();
        if (!SideLevel.Enter(currentLevel, nodeType))
        {
            return false;
        }

        Dialog.CloseDialog(nameof(ChallengeListDialog));
        FirebaseAnalyticsUtil.SendUserEvent(analyticsEvent, LevelTag);
        return true;
    }

    /// <summary>The local midnight that begins the day so many days after the server's today, in Unix seconds.</summary>
    protected static int MidnightIn(int days) => TimeUtil.ConverToUnixTimestamp(SyncData.Now.Date.AddDays(days));

    protected void StoreEndTime(int endTime) => Store(keys.EndTime, endTime);

    private static void Store(string key, int value)
    {
        KVStorage.SetInt(key, value);
        KVStorage.Flush();
    }
}
