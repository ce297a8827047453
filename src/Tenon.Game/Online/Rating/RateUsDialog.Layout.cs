/*
 * Builds the dialog's tree and fills the fields that the click handlers later switch on and off.
 * Build makes the row through Star, which also fills Starts, so both must exist before a star can
 * be lit.
 */
namespace Tenon.Game;

public sealed partial class RateUsDialog
{
    [Template(DialogUtil.Folder + nameof(RateUsDialog))]
    private void Build() => BuildPanel(920, 1060, titleTxt = Kit.Title("rate_us"), Kit.CloseButton(OnCloseClick),
        Kit.Card(800, 690,
            Buddy.Create(Mood.Glad).Scaled(0.8f).At(0, 150),
            midContentGo = Kit.Group(
                promptText = Kit.Body("rate_prompt", 700, 150).At(0, -60),
                showText = Kit.Body("rate_five_text", 700, 150).At(0, -60).Hidden()),
            Kit.Row(gap: 10, Enumerable.Range(1, StarCount).Select(Star)).Named("StartsParent").At(0, -225)).At(0, 65),
        hintText = Kit.Heading("rate_hint", 700, 46).At(0, -385),
        contentGo = Kit.Group(
            noBtnTrans = Kit.Button("rate_later", Tone.Amber, OnCloseClick, width: 380).At(-200, 0).Hidden().Node,
            btnTrans = Kit.Button("send", Tone.Leaf, OnSubmitClick, width: 380).At(200, 0).Hidden().Node).At(0, -390));

    private KitButton Star(int stars)
    {
        // Added in the order 1 to 5, so index 0 is star 1; LightStars compares these indexes with
        // the rating.
        Starts.Add(Kit.Picture("ui/star", 136).Hidden());
        // The lit picture lies inside the empty one, so hiding it uncovers the outline.
        return Kit.Pressable(Kit.Picture("ui/star_empty", 136).Holding(Starts[^1]), () => OnStarClick(stars)).Named($"Star{stars}");
    }
}
