namespace Tenon.Engine;

/// <summary>
/// Attaching a handler makes its node catch the pointer. An event goes to the nearest node, from the hit one up, that
/// handles its kind.
/// </summary>
public interface IPointerHandler;
