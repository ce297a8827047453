namespace Tenon.Game;

/// <summary>Tells its whole branch, by name, that the scene is starting.</summary>
public sealed class GameMaster : Component
{
    public static ref GameMaster? Instance => ref Runtime.Local<Slot>().Master;

    protected override void OnWake() => Instance = this;

    protected override void OnFirstFrame()
    {
        this.Broadcast("OnInit");
        this.Broadcast("OnStart");
    }

    protected override void OnDestroy() => Instance = null;

    private sealed class Slot
    {
        public GameMaster? Master;
    }
}
