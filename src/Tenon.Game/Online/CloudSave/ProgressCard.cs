/*
 * Builds one of the two cards that SelectCloudDataDialog sets side by side. Create lays out the
 * card and wires its click, Show writes the four figures, and SetSelected shows or hides the mark.
 * The card keeps no choice of its own; the dialog decides which one is marked.
 */
namespace Tenon.Game;

/// <summary>One side of the choice between the local progress and the cloud copy.</summary>
public sealed class ProgressCard : Component
{
    private const float Width = 410;
    private const float Height = 740;

    private Label levelCount = null!;
    private Label coinCount = null!;
    private Label refreshCount = null!;
    private Label rotateCount = null!;
    /// <summary>
    /// The frame and tick together, so that one switch shows or hides both.
    /// </summary>
    private Node mark = null!;

    public static ProgressCard Create(string titleKey, string picture, Action onClick)
    {
        var card = new ProgressCard().Named(titleKey).Sized(Width, Height);
        // The out arguments and the assignment to mark fill the card's fields while this list is
        // evaluated, so Show and SetSelected work only on a card made here.
        card.Add(
            Kit.Plate(Width, Height),
            Kit.Picture(picture, 200).At(0, 240),
            Kit.Body(titleKey, Width - 60, 70, 44).At(0, 115),
            Line("online/level_flag", 25, out card.levelCount),
            Line("ui/coin", -73, out card.coinCount),
            Line("home/prop_refresh", -171, out card.refreshCount),
            Line("home/prop_rotate", -269, out card.rotateCount),
            card.mark = new Image("online/selection").Sized(Width + 24, Height + 12).At(0, 6)
                .Holding(Kit.Picture("online/tick", 104).Anchored(Anchor.TopRight).At(-40, -36)).Node);
        Kit.Pressable(card, onClick);
        return card;
    }

    public void Show(int level, int coins, int refreshProps, int rotateProps) =>
        (levelCount.Text, coinCount.Text, refreshCount.Text, rotateCount.Text) =
            ($"{level}", $"{coins}", $"{refreshProps}", $"{rotateProps}");

    public void SetSelected(bool isSelected) => mark.SetActive(isSelected);

    /// <summary>
    /// One row, 86 high; Create sets the rows 98 apart (25, -73, -171, -269), which leaves gaps of
    /// 12.
    /// </summary>
    private static Image Line(string picture, float y, out Label count) => Kit.Slot(330, 86,
        Kit.Picture(picture, 76).At(-112, 0),
        count = Kit.Text("", 52, Theme.DarkInk).Sized(200, 72).At(44, 0)).At(0, y);
}
