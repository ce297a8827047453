/*
 * Builds the event's button hidden, with a blinking star over its badge and a time plate below.
 * Init shows it in place, while ShowEntry slides it in.
 */
namespace Tenon.Game;

/// <summary>The constellation event's button, with a star that blinks.</summary>
public sealed class ConstellationEventEntry() : SocialEventEntry(EventsType.Constellation)
{
    public static ConstellationEventEntry Create(Action? onClick = null)
    {
        var entry = new ConstellationEventEntry();
        var starImg = new Image("constellation/dot_lit").Sized(90).At(56, 56);
        // The star fades in between 1.5 and 2 seconds and is gone again at 2.5, where the clip
        // starts over.
        var blink = new Clip("Blink", 2.5f).Looping().Fade(starImg, (1.5f, 0), (2, 1), (2.5f, 0));
        return entry.Sized(180).Carrying(new Animator(blink)).Hidden().Holding(
            Kit.Pressable(new Image(ConstellationAssetManager.GetConstellationEvent("swan")).Sized(160), onClick),
            starImg,
            entry.TimePlate().At(0, -92));
    }

    public void Init() => this.SetActive(true);

    public void ShowEntry(Action? onComplete) => SlideIn(onComplete);
}
