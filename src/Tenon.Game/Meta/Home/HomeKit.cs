namespace Tenon.Game;

/// <summary>The parts that the home page and its dialogs share.</summary>
public static class HomeKit
{
    /// <summary>Where every coin counter stands, from the screen's centre.</summary>
    public static Vector2 CoinCounterPlace => new(-365, 876);

    /// <summary>A picture with a word under it. Its node is named after the key.</summary>
    public static KitButton Entry(string sprite, string key, Action? onClick, bool onPlate = false) => Kit.Pressable(
        new Node(key).Sized(160, 190).Add(
            onPlate ? new Image("home/plate").At(0, 20) : null,
            Kit.Picture(sprite, onPlate ? 118 : 138).Named("Picture").At(0, onPlate ? 24 : 22),
            Kit.Heading(key, width: 164, size: 30).At(0, -66)),
        onClick);

    public static Image RedDot() => new Image("home/red_dot").Anchored(Anchor.TopRight).At(-22, -20);

    /// <summary>A counter that the map's level numbers do not show through.</summary>
    public static Image SolidCounter(string sprite, out Label count, float width = 250)
    {
        var counter = Kit.Counter(sprite, out count, width);
        var backing = new Box(Color.Hex(0x4A260F), cornerRadius: 34).Stretched(4);
        counter.Holding(backing);
        backing.SendToBack();
        return counter;
    }

    /// <summary>The player's coins, at their usual place.</summary>
    public static Image CoinCounter(out Label count, out Node icon)
    {
        var counter = SolidCounter("ui/coin", out count).At(CoinCounterPlace);
        icon = counter.Find("Icon")!;
        return counter;
    }

    /// <summary>A prize in a hollow of a paper card, with its amount under it.</summary>
    public static Image Prize(string sprite, out Label amount) => Kit.Slot(220, 290,
        Kit.Picture(sprite, 176).At(0, 38),
        amount = Kit.Number().Sized(200, 84).At(0, -90));

    /// <summary>A picture in front of slowly turning rays.</summary>
    public static Node Showpiece(SceneObject picture, float raysSize) => Kit.Group(
        new Image("fx/rays").Tinted(Theme.Gold.WithAlpha(0.6f)).Sized(raysSize).Carrying(new Rotate(-0.2f)),
        picture);

    public static Image ComingSoonSign() => new Image("map/sign").Holding(Kit.Heading("coming_soon", width: 480, size: 66).At(0, 34));
}
