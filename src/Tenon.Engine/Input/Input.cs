namespace Tenon.Engine;

/// <summary>The state of the pointer and the keys in this step.</summary>
public static class Input
{
    /// <summary>Screen units from the centre of the screen.</summary>
    public static Vector2 PointerPosition => Router.PointerPosition;

    public static Vector2 PointerWorldPosition => Camera.ToWorld(PointerPosition);
    public static bool PointerPressed => Router.WasPressed;
    public static bool PointerHeld => Router.IsHeld;
    public static bool PointerReleased => Router.WasReleased;

    private static InputRouter Router => Runtime.Current.Input;

    public static bool KeyPressed(Key key) => Router.PressedKeys.Contains(key);

    /// <summary>Like <see cref="KeyPressed"/>, but only the first to ask gets the press.</summary>
    public static bool TakeKey(Key key) => Router.PressedKeys.Remove(key);
}
