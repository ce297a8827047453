namespace Tenon.Engine;

/// <summary>The logical screen. A window of any shape shows all of it. Screen points count from its centre, y up.</summary>
public static class Screen
{
    public static Vector2 DesignSize => new(1080, 1920);
    public static Vector2 Size => Runtime.Current.Options.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>The part that nothing covers, from the lower left corner. A window has no notch.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>Fills whatever part of the window the screen leaves free.</summary>
    public static Sprite? Backdrop
    {
        get => Runtime.Current.Scenes.Backdrop;
        set => Runtime.Current.Scenes.Backdrop = value;
    }

    /// <summary>Window pixels to one screen unit.</summary>
    public static float FitScale(float pixelWidth, float pixelHeight) => MathF.Min(pixelWidth / Width, pixelHeight / Height);

    /// <summary>The screen point under a window pixel counted from the upper left corner.</summary>
    public static Vector2 FromWindow(Vector2 pixel, float pixelWidth, float pixelHeight) =>
        new Vector2(pixel.X - pixelWidth / 2, pixelHeight / 2 - pixel.Y) / FitScale(pixelWidth, pixelHeight);
}
