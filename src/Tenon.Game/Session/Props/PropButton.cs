/*
 * Builds a button face with two corner marks, a count badge and a coin price, and switches between
 * them in ShowOwned. The price is written once at construction, while the bar supplies counts on
 * activation and whenever the player's stock changes.
 */
namespace Tenon.Game;

/// <summary>A prop's button. Its corner shows how many the player owns or, with none, the price.</summary>
public sealed class PropButton : Component
{
    private readonly Image badge;
    private readonly Image priceTag;
    private readonly Label countText;

    public PropButton(string icon, int price, Action onClick)
    {
        Image face = new Image("ui/key_amber").Sized(190, 148).Named(icon).Holding(
            Kit.Icon(icon, 92).At(0, 10),
            badge = Kit.Badge(out countText).At(80, 60),
            priceTag = Kit.Pill(126, 52,
                Kit.Picture("ui/coin", 58).At(-46, 0),
                Kit.Text(price.ToString(), 36, Theme.Cream).Sized(72, 50).At(18, 0)).At(96, -46));
        Add(Button = Kit.Pressable(face, onClick).Carrying(new GuideInteractable()));
    }

    public KitButton Button { get; }

    public void ShowOwned(int count)
    {
        // Owning 3 shows the badge with a 3; owning 0 shows the price instead.
        countText.Text = count.ToString();
        badge.SetActive(count > 0);
        priceTag.SetActive(count <= 0);
    }
}
