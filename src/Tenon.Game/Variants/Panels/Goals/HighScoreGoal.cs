/*
 * Lays out picture, caption and a number text that starts empty, keeping picture and number in
 * inherited fields.
 */
namespace Tenon.Game;

/// <summary>The score to reach.</summary>
public sealed class HighScoreGoal : BranchGoalBase
{
    protected override void OnAttach() => Add(
        goalImg = new Image("variants/target").At(-100, 0),
        Kit.Body("limit_target", 180, 40, 30).At(56, 40),
        goalTxt = Kit.Text("", 66, Theme.DarkInk).Sized(190, 76).At(56, -14));
}
