namespace Tenon.Engine;

/// <summary>Relates world units to screen units. Both count from the centre of the screen.</summary>
public static class Camera
{
    public const float DesignHalfHeight = 5f;

    /// <summary>World units from the centre of the screen to its top.</summary>
    public static float HalfHeight
    {
        get => Runtime.Current.Scenes.CameraHalfHeight;
        set => Runtime.Current.Scenes.CameraHalfHeight = value;
    }

    /// <summary>Screen units to one world unit: 192 as designed.</summary>
    public static float UnitSize => Screen.Height / (2 * HalfHeight);

    public static Vector2 ToWorld(Vector2 screenPoint) => screenPoint / UnitSize;

    public static Vector2 ToScreen(Vector2 worldPoint) => worldPoint * UnitSize;
}
