namespace Tenon.Game;

/// <summary>
/// The coins that a won level pays. They are the player's from the moment the level is won: owed in the step that stores
/// the win, and moved into the purse in one step, by the win dialog or, when the game ended first, at the next start. So a
/// kill or a closed window neither loses them nor pays them twice, whatever kind of level was won.
/// </summary>
public sealed class WinReward
{
    /// <summary>A picture's first win pays once: the flag stays once taken.</summary>
    [NeverFalls(IsPrefix = true)]
    public const string JigsawRewardKey = "jigsaw_reward_";

    /// <summary>Coins won and not yet paid, kept beside the player's coins.</summary>
    public const string OwedKey = "win_reward_owed";

    /// <summary>The reward of the win in play, until its dialog shows it.</summary>
    private int? booked;

    public static WinReward Instance => Runtime.Local<WinReward>();

    /// <summary>Won and not yet in the purse.</summary>
    public static int Owed => Prefs.GetInt(OwedKey, 0);

    /// <summary>
    /// Owes what winning this level pays, and answers it. Called in the step that stores the win: after the main line has
    /// moved on, by which its reward goes, and before a challenge moves on, since its reward goes by the rung that was won.
    /// </summary>
    public int Book(LevelInfo level)
    {
        int coins = CoinsFor(level);
        if (coins > 0)
        {
            Prefs.SetInt(OwedKey, Owed + coins);
        }

        booked = coins;
        return coins;
    }

    /// <summary>The reward that the win dialog shows: that of the win it celebrates, and nothing without one.</summary>
    public int TakeBooked()
    {
        int coins = booked ?? 0;
        booked = null;
        return coins;
    }

    /// <summary>Moves a shown reward from what is owed into the purse. What is no longer owed is not paid again.</summary>
    public void Pay(int coins)
    {
        int paid = Math.Min(coins, Owed);
        if (paid > 0)
        {
            Prefs.SetInt(OwedKey, Owed - paid);
            UserData.Instance.AddCoins(paid);
        }
    }

    /// <summary>At a start: pays what an earlier run won and never got to pay.</summary>
    public static void PayOwed() => Instance.Pay(Owed);

    private static int CoinsFor(LevelInfo level)
    {
        var nodeType = BranchPlayManager.Instance.TryGetConsignNodeType();
        if (ChapterChallenge.Of(nodeType) is { } challenge)
        {
            return challenge.GetRewardCoins();
        }

        if (nodeType == LevelNodeType.PuzzleNode)
        {
            string paid = JigsawRewardKey + level.curLevel;
            if (KVStorage.GetBool(paid, false))
            {
                return 0;
            }

            KVStorage.SetBool(paid, true);
            KVStorage.Flush();
            return UserData.Instance.GetJigsawRewardCoins();
        }

        return ActivityManager.IsConstellationRunning ? ConstellationManager.LevelRewardCoins : UserData.Instance.GetRewardCoins();
    }
}
