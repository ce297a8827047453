namespace Tenon.Game;

/// <summary>The stopwatch on the card of a timed level.</summary>
public sealed class TimeLimitGoal : BranchGoalBase
{
    protected override void OnAttach() => Add(goalImg = new Image("variants/clock"));
}
