namespace Tenon.Game;

/// <summary>A level variant's card above the board: its goals, and whatever limit it has.</summary>
public abstract partial class BranchPlayUI : Component
{
    private const float FailDelaySeconds = 0.3f;

    protected Label? limitTxt;
    protected BranchPlay branchPlay = null!;
    private MainGameUIController uiController = null!;

    /// <summary>Where the goal icons stand.</summary>
    public Node GoalContainer { get; } = new("Goals");

    public virtual void Init(BranchPlay branchPlay, MainGameUIController uiController)
    {
        this.branchPlay = branchPlay;
        this.uiController = uiController;
        ShowLimit();
        this.SetActive(true);
    }

    /// <summary>The level begins.</summary>
    public virtual void StartUp() => uiController.InitGoal(GoalContainer);

    /// <summary>The level is being taken down.</summary>
    public virtual void Closed()
    {
    }

    public virtual void ResetStateOnRevive() => UpdateGoal();

    public virtual void UpdateGoal() => ShowLimit();

    public virtual void GameWin()
    {
    }

    public virtual void GameFail() => After(FailDelaySeconds, MainGameController.Instance.GameEnd);

    public void Hide() => this.SetActive(false);

    protected virtual void ShowLimit() => limitTxt?.Text = $"{branchPlay.limitValue}";
}
