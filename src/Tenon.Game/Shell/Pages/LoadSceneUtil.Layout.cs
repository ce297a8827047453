/*
 * Builds the loader on the overlay layer, with both boards hidden at their open positions and the
 * blocking cover hidden too.
 */
namespace Tenon.Game;

public sealed partial class LoadSceneUtil
{
    public static LoadSceneUtil Create()
    {
        var loader = new LoadSceneUtil().Stretched().Sorted(SortLayer.Overlay);
        loader.audioSource = loader.Attach(new AudioSource());
        return loader.Holding(
            loader.topWood = HalfTable(Anchor.Bottom, topToY),
            loader.bottomWood = HalfTable(Anchor.Top, bottomToY),
            loader.foreground = SplashSceneController.TitleCard().Named("Cover").Blocking().Hidden().Node);
    }

    /// <summary>
    /// Each half pivots on its inner edge, so the two meet once both slide to 0.
    /// </summary>
    private static Image HalfTable(Vector2 pivot, float y) =>
        new Image("ui/table").Sized(Screen.Width, Screen.Height / 2).Pivoted(pivot).At(0, y).Hidden();
}
