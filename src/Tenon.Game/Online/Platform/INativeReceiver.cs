namespace Tenon.Game;

/// <summary>
/// A long-lived component that the native side calls back. It signs up with <see cref="NativeCallbackPump.Register"/>.
/// </summary>
public interface INativeReceiver
{
    void Receive(string method, string argument);
}
