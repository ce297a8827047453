namespace Tenon.Game;

/// <summary>What the scheduler asks of the manager of one type of event.</summary>
public interface ISingleEventManager
{
    /// <summary>For a level-bound event, how many levels past its unlock level it can still start.</summary>
    int relyLevelCount { get; }

    void OnEventStart(EventsUnlockModel unlockModel);

    void OnEventTimeCountDown(int timeLeft);

    void OnEventComplete();

    void OnEventExpired();

    bool HasRewardNotGot(out int coinNum, out int changeNum, out int rotateNum);

    void OnInitComplete();

    bool IsRelyLevel();
}
