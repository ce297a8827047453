/*
 * Clears the rocket block and flies a rocket to the sculpture that its rule chose, if that
 * sculpture still has a view.
 */
namespace Tenon.Game;

public sealed class BlockSpecialBomb : BaseBlock
{
    /// <summary>The rocket on the block leans to the right, and its shot starts that way.</summary>
    private const float LaunchDegrees = -40;

    private EhSpecialBomb? handler;

    public override void EliminateBody(MatchType matchType)
    {
        if (handler?.targetBlock is { } target && boardZone.ViewOf(target) is BlockSculpture sculpture)
        {
            BombFly(sculpture);
        }

        RevertSelf();
    }

    protected override void BindRule() => handler = FindRule<EhSpecialBomb>();

    private void BombFly(BlockSculpture sculpture)
    {
        var flight = ElementFlights.Begin();
        var rocket = flight.Carry(ShowEffect(ElementEffects.RocketFlight))!.Rotated(LaunchDegrees);
        // Makes up for the life that the rule has already taken: with 3 left, the picture keeps
        // counting 4 until the landing calls TakeShot.
        sculpture.AwaitShot();
        rocket.Get<FishFlyAnim>()!.PlayAnim(Node.Position, sculpture.Node.Position, 0, blockData, flight.Landing(sculpture.TakeShot));
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.SpecialBomb))]
    private void Build() => BuildOnWood("rocket");
}
