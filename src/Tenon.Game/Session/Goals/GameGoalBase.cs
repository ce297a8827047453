namespace Tenon.Game;

/// <summary>One goal of a level: its icon and the number still to collect, which a tick replaces once it is met.</summary>
public partial class GameGoalBase : Component
{
    public Label goalTxt = null!;
    public Image goalImg = null!;
    public Image finishImg = null!;
    public Goal goal = null!;

    protected Sequence? mainTween;

    /// <summary>Binds the widget to its goal. Without a sprite the template's icon stays.</summary>
    public virtual void Setup(Goal goal, Sprite? goalSprite)
    {
        this.goal = goal;
        SetGoalText(goal.total);
        if (goalSprite is not null)
        {
            goalImg.Sprite = goalSprite;
            goalImg.SetNativeSize();
        }
    }

    public virtual void SetGoalText(int goalCount) => goalTxt.Text = goalCount.ToString();

    /// <param name="count">The number still to collect.</param>
    /// <param name="maxCount">The goal's total.</param>
    /// <param name="reduceCount">The amount that has just been collected.</param>
    /// <param name="isInit">The first call after <see cref="Setup"/>.</param>
    public virtual void UpdateGoal(int count, int maxCount, int reduceCount, bool isInit)
    {
        SetGoalText(count);

        // An unfinished bounce would otherwise leave the widget at a scale that the next one takes for its own.
        mainTween?.Complete(withInnerCallbacks: true);
        if (isInit)
        {
            DoInitAnim(0.15f);
            return;
        }

        Resources.Instantiate(GoalEffects.SparkleTemplate, this).Position = goalImg.Node.Position;
        mainTween = count > 0 ? Bounce() : Finish();
    }

    public void SetTextScale(float s) => goalTxt.Scaled(s);

    public void DoInitAnim(float delay)
    {
        Vector2 iconScale = goalImg.Node.Scale;
        goalImg.Scaled(0);
        SetTextScale(0);
        mainTween = Tween.Sequence(this)
            .Wait(delay)
            .Then(goalImg.ScaleTo(1.05f * iconScale, 0.2f))
            .Wait(0.1f)
            .Then(goalImg.ScaleTo(iconScale, 0.167f))
            .Insert(delay + 0.167f, goalTxt.ScaleTo(1.05f, 0.2f))
            .Insert(delay + 0.467f, goalTxt.ScaleTo(1, 0.167f));
    }

    public void DoTextAnim(float delay) => mainTween = Tween.Sequence(this)
        .Wait(delay)
        .Then(goalTxt.ScaleTo(0.98f, 0.4f, Ease.OutBack.Overshooting(3)))
        .Then(goalTxt.ScaleTo(1, 0.133f));

    private Sequence Bounce()
    {
        Vector2 rest = Node.Scale;
        return Tween.Sequence(this)
            .Then(this.ScaleTo(1.25f * rest, 0.1f))
            .Then(this.ScaleTo(0.98f * rest, 0.13f))
            .Then(this.ScaleTo(rest, 0.13f));
    }

    private Sequence Finish()
    {
        goalTxt.SetActive(false);
        finishImg.Scaled(0).SetActive(true);
        return Tween.Sequence(this).Then(finishImg.ScaleTo(2, 0.2f)).Then(finishImg.ScaleTo(1, 0.2f));
    }
}
