namespace Tenon.Game;

/// <summary>A later answer of the native side: a method of a long-lived object, with one text argument.</summary>
/// <param name="Receiver">The class name of the receiving component, such as "SyncData".</param>
public readonly record struct NativeCallback(string Receiver, string Method, string Argument = "");
