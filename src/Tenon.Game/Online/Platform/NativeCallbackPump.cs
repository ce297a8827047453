namespace Tenon.Game;

/// <summary>Delivers the native side's callbacks on the main loop. It lives on the bootstrap object.</summary>
public sealed class NativeCallbackPump : Component
{
    private sealed class Receivers : Dictionary<string, INativeReceiver>;

    private INativeSide? side;

    /// <summary>Makes a receiver reachable under its class name.</summary>
    public static void Register(INativeReceiver receiver) => Runtime.Local<Receivers>()[receiver.GetType().Name] = receiver;

    protected override void OnUpdate()
    {
        side ??= Runtime.Find<INativeSide>();
        while (side != null && side.TryTakeCallback(out var callback))
        {
            Runtime.Local<Receivers>().GetValueOrDefault(callback.Receiver)?.Receive(callback.Method, callback.Argument);
        }
    }
}
