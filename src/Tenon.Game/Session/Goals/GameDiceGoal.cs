/*
 * Extends the goal widget with a label such as "-3" that grows and fades at each collection.
 */
namespace Tenon.Game;

/// <summary>The dice goal, which also shows how many pips each collection took off.</summary>
public sealed partial class GameDiceGoal : GameGoalBase
{
    private Label tipsTxt = null!;

    public override void UpdateGoal(int count, int maxCount, int reduceCount, bool isInit)
    {
        base.UpdateGoal(count, maxCount, reduceCount, isInit);
        // Nothing has been collected while the count still equals the total, so no number is
        // shown.
        if (count == maxCount)
        {
            return;
        }

        // A collection within the last one's second would otherwise have two animations on one
        // label.
        tipsTxt.KillTweens();
        tipsTxt.Scaled(1).Text = $"-{reduceCount}";
        Tween.Sequence(tipsTxt)
            .Then(tipsTxt.Node.FadeTo(1, 0.5f))
            .With(tipsTxt.ScaleTo(10, 1))
            .Insert(0.5f, tipsTxt.Node.FadeTo(0, 0.5f))
            .OnComplete(() => tipsTxt.Scaled(1));
    }
}
