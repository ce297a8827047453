/*
 * Turns placed pieces into points, shows them and decides when points alone win.
 * CheckChallengeOnPutDown splits the road: endless moves are measured against the best score,
 * while daily and high-score levels add to TmpScore, which OnScoreChanged then checks for a win.
 */
namespace Tenon.Game;

// The modes that are played for points: endless, daily and the score variant.
public sealed partial class MainGameController
{
    /// <summary>
    /// Lowered at the first record, so that later moves, which go on beating the rising best, do
    /// not replay the effect.
    /// </summary>
    private bool isFirstNewRecord = true;

    // The stored best rises during play, so a record is measured against the best that the game began with.
    private int bestAtStart;

    private static int StoredBest => UserData.Instance.HighestScore;

    /// <summary>Scores a placed piece of <paramref name="count"/> cells.</summary>
    public void CheckChallengeOnPutDown(int count)
    {
        if (IsEndless)
        {
            ScoreEndlessMove(count);
        }
        else if (GameDefine.GAME_TYPE == GameModeType.Daily || levelInfo.branchType == BranchType.HighScore)
        {
            Scores.AddTmpScore(count);
            OnScoreChanged();
        }
    }

    public void SaveHigherScore() => Scores.SaveHigherScore();

    public void ReportGameOver() => Reg.PlatformAPI.ReportRealTimeEvent("game_over", Scores.Score, UserData.Instance.GetBasicInfo());

    private void ScoreEndlessMove(int count)
    {
        int score = Scores.CalculateScore(count);
        if (score >= Scores.HigherScore)
        {
            Scores.StoreLeadingScore();
            // Without an earlier best there is no record to break, so a game that began at 0 skips
            // the effect.
            if (bestAtStart > 0 && isFirstNewRecord)
            {
                isFirstNewRecord = false;
                mainGameUIController.CreateNewRecordEffect();
            }
        }

        if (needGuide4Challenge)
        {
            guidePanel.InitChallengeGuideLevel();
        }

        ShowScoreAndBest();
    }

    /// <summary>
    /// With 120 points against a best of 500 it shows 120 and 500; at 520 points it shows 520
    /// twice.
    /// </summary>
    private void ShowScoreAndBest() => mainGameUIController.UpdateScore(Scores.Score, Math.Max(Scores.Score, Scores.HigherScore));

    private void OnScoreChanged()
    {
        mainGameUIController.UpdateScore(Scores.TmpScore, Scores.TmpScore);
        CheckDailyChallengeWin();
        if (branchPlay is ScoreBranch && branchPlay.CheckGameWin())
        {
            gameCore.GameWin();
            CheckGameWin();
        }
    }

    /// <summary>
    /// Reaching GOAL exactly is enough. A daily win opens its own dialog here instead of going
    /// through CheckGameWin.
    /// </summary>
    private void CheckDailyChallengeWin()
    {
        if (GameDefine.GAME_TYPE == GameModeType.Daily && Scores.TmpScore >= DailyChallengeManager.Instance.GOAL)
        {
            gameCore.GameWin();
            DailyChallengeDialog.ShowDialog(true, Scores.Score, 0, false);
        }
    }
}
