/*
 * Keeps the fixture rules, but adds nothing to any goal.
 */
namespace Tenon.Game;

public sealed class EhFixedBlock(GameCore gameCore, BlockData blockData) : FixtureHandler(gameCore, blockData)
{
    public override int CollectGoal(Goal levelGoal) => 0;
}
