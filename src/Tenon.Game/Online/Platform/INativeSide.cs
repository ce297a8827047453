namespace Tenon.Game;

/// <summary>
/// What the app around the game does for it: adverts, analytics sinks, remote configuration, sharing and the like.
/// A host attaches one with <c>Runtime.Provide</c>; without one every call gives its default.
/// </summary>
public interface INativeSide
{
    /// <summary>
    /// Whether a class exists. Its full name is the application id, a dot and one of <see cref="NativeClasses"/>.
    /// </summary>
    bool HasClass(string className);

    /// <summary>Calls a method. The answer is a bool, int, double or string, or null when there is none.</summary>
    object? Call(string className, string method, params object?[] arguments);

    /// <summary>
    /// Hands over the oldest answer that is due. The game asks on its main loop, every frame, until none is left.
    /// </summary>
    bool TryTakeCallback(out NativeCallback callback);
}
