/*
 * Takes rows as lines, with a falling goal counted for the row beneath.
 */
namespace Tenon.Game;

public sealed class HorizontalSkillMatcher : LineSkillMatcher
{
    protected override bool GoalsFallAcrossLines => true;

    protected override int LineOf(int x, int y) => y;
}
