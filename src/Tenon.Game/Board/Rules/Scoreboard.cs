namespace Tenon.Game;

/// <summary>The score of the game in play and, in the endless game, the best score.</summary>
public sealed class Scoreboard
{
    public const string RecordScoreKey = "record_score";

    /// <summary>The score that counts towards a level's score target.</summary>
    public int TmpScore;

    /// <summary>The best score was passed during this game.</summary>
    public bool breakHigherScore;

    private int putDownWidgetWoodsNumber;
    private int unscoredCells;

    /// <summary>Becomes the current scoreboard. The endless game takes up the score it was left with.</summary>
    public Scoreboard()
    {
        if (IsEndless)
        {
            Score = Prefs.GetInt(RecordScoreKey, 0);
            HigherScore = StoredBest;
        }

        Runtime.Local<Current>().Scoreboard = this;
    }

    public event Action? OnScoreChanged;

    public static Scoreboard Instance => Runtime.Local<Current>().Scoreboard ?? new Scoreboard();

    public int Score { get; private set; }

    /// <summary>The best score, up to the moment at which this game first passed it.</summary>
    public int HigherScore { get; private set; }

    /// <summary>The number of cells of the piece placed last. Set once for each placement.</summary>
    public int PutDownWidgetWoodsNumber
    {
        get => putDownWidgetWoodsNumber;
        set
        {
            putDownWidgetWoodsNumber = value;
            unscoredCells += value;
        }
    }

    private static bool IsEndless => GameDefine.GAME_TYPE == GameModeType.Challenge;

    private static int StoredBest => UserData.Instance.HighestScore;

    /// <summary>10, 30, 60, 100... for one, two, three, four... matches at once.</summary>
    public static int PointsFor(int matches) => 5 * matches * (matches + 1);

    /// <summary>The cells placed since the last call, so that a re-check or a skill does not score the last piece again.</summary>
    public int TakeUnscoredCells()
    {
        var cells = unscoredCells;
        unscoredCells = 0;
        return cells;
    }

    public void AddScore(int score)
    {
        Score = Counts.Add(Score, score);
        OnScoreChanged?.Invoke();
    }

    public void AddTmpScore(int count) => TmpScore = Counts.Add(TmpScore, count);

    /// <summary>Adds to the score and notes whether that passes the best.</summary>
    public int CalculateScore(int addScore)
    {
        Score = Counts.Add(Score, addScore);
        if (!breakHigherScore && Score > HigherScore)
        {
            HigherScore = Score;
            breakHigherScore = true;
        }

        return Score;
    }

    public void SaveHigherScore()
    {
        if (IsEndless && breakHigherScore && Score >= 1 && Score >= StoredBest)
        {
            UserData.Instance.HighestScore = Score;
            HttpRequest.Instance.SendPlayerGuestData();
        }
    }

    /// <summary>Stores the score as the endless best as it grows past it. The stored best is never lowered.</summary>
    public void StoreLeadingScore() => UserData.Instance.HighestScore = Math.Max(Score, StoredBest);

    /// <summary>
    /// The score that belongs to the board as it stands: a placed piece's cells are on the board at once, but counted only
    /// at the end of its move.
    /// </summary>
    public int BoardScore => Score + unscoredCells;

    /// <summary>Keeps the score for the next endless game, which takes up the board as it stands now.</summary>
    public void SetRecordScore() => Prefs.SetInt(RecordScoreKey, BoardScore);

    public void ClearScore() => Prefs.SetInt(RecordScoreKey, 0);

    /// <summary>Starts a new game on this scoreboard, measured against the best as it is stored now.</summary>
    public void DeepClearScore()
    {
        Score = 0;
        unscoredCells = 0;
        breakHigherScore = false;
        HigherScore = IsEndless ? StoredBest : 0;
        ClearScore();
    }

    private sealed class Current
    {
        public Scoreboard? Scoreboard;
    }
}
