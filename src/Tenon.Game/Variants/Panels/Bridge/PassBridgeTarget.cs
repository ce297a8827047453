namespace Tenon.Game;

/// <summary>The door at the far end of the bridge.</summary>
public sealed class PassBridgeTarget(RestroomDoor restroomDoor) : Component
{
    public void Win() => restroomDoor.OpenTheDoor(null, null);

    protected override void OnAttach() => Add(restroomDoor);
}
