namespace Tenon.Game;

public static class ScreenHelper
{
    private const float PadAspect = 0.6f;

    public static bool IsPad() => Screen.Width / Screen.Height > PadAspect;

    /// <summary>
    /// Makes the component's canvas, or failing that every root's, keep its width on a narrow screen and its height on a wide
    /// one.
    /// </summary>
    public static void HighlyAdapted(Component component)
    {
        var scalers = component.FindInParents<CanvasScaler>() is { } own ? [own] : Scenes.Roots.Select(root => root.Get<CanvasScaler>());
        foreach (var scaler in scalers)
        {
            scaler?.Match = IsPad() ? 1 : 0;
        }
    }
}
