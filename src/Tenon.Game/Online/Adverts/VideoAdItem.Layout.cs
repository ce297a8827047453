/*
 * Builds the row and fills the fields that VideoAdItem switches later. Icon and spinner share one
 * spot on the button, as do the two captions, so the behaviour code must show just one of each
 * pair.
 */
namespace Tenon.Game;

public sealed partial class VideoAdItem
{
    private const float Width = 860;
    private const float Height = 220;

    public static VideoAdItem Create() => new VideoAdItem().Sized(Width, Height).Build();

    private static Label Caption(Color color, Tone outline) =>
        Kit.Text("", 48, color).Outlined(Theme.Edge(outline)).Localized("revive_free").Sized(160, 70).At(40, 10);

    /// <summary>
    /// The face is built first because the button wraps it; the fields must be set before
    /// OnFirstFrame uses them.
    /// </summary>
    private VideoAdItem Build()
    {
        Image face = new Image("ui/button_leaf").Sized(300, 120).Holding(
            videoIcon = Kit.Icon("video", 64).At(-84, 9),
            videoLoading = Kit.Picture("online/spinner", 60).At(-84, 9).Carrying(new Rotate(-6)),
            freeText = Caption(Theme.Cream, Tone.Leaf),
            freeDisableText = Caption(Theme.Cream.WithAlpha(0.7f), Tone.Wood));
        return this.Holding(
            Kit.Plate(Width, Height),
            Kit.Picture("home/coin_pile", 170).At(-315, 6),
            Kit.Body("video_coins", 290, 150, 44).At(-65, 6),
            Kit.Group(
                videoButton = Kit.Pressable(face, OnVideoClick).Named("Watch"),
                timeText = Kit.Body(width: 300, height: 48, size: 32).At(0, -84)).At(250, 34));
    }
}
