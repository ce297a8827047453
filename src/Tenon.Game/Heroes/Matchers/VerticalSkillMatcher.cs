/*
 * Takes columns as lines; a falling goal stays within its column and counts there.
 */
namespace Tenon.Game;

public sealed class VerticalSkillMatcher : LineSkillMatcher
{
    protected override bool GoalsFallAcrossLines => false;

    protected override int LineOf(int x, int y) => x;
}
