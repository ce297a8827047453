namespace Tenon.Game;

/// <summary>The parts that the home page and its dialogs share.</summary>
public static class HomeKit
{
    /// <summary>Where every coin counter stands, from the screen's centre.</summary>
    public static Vector2 CoinCounterPlace => new(-365, 876);

    /// <summary>The width of the dark tabs at either end of the dock.</summary>
    public const float TabWidth = 176;

    private const float WordWidth = 164;

    /// <summary>What the word of a tab's entry keeps clear of each side of the tab, so that a long word never meets its edge.</summary>
    private const float TabWordMargin = 18;

    /// <summary>A picture with a word under it. Its node is named after the key.</summary>
    public static KitButton Entry(string sprite, string key, Action? onClick, bool onPlate = false, float wordWidth = WordWidth) =>
        Kit.Pressable(
            new Node(key).Sized(160, 190).Add(
                onPlate ? new Image("home/plate").At(0, 20) : null,
                Kit.Picture(sprite, onPlate ? 118 : 138).Named("Picture").At(0, onPlate ? 24 : 22),
                Kit.Heading(key, size: 30).Sized(onPlate ? 190 : wordWidth, onPlate ? 70 : 42).At(0, onPlate ? -78 : -66)),
            onClick);

    /// <summary>An entry that stands on a <see cref="Tab"/>.</summary>
    public static KitButton TabEntry(string sprite, string key, Action? onClick) =>
        Entry(sprite, key, onClick, wordWidth: TabWidth - 2 * TabWordMargin);

    /// <summary>The dark hollow behind an entry at an end of the dock.</summary>
    public static Image Tab() => new Image("home/tab").Sized(TabWidth, 250).At(0, -8);

    /// <summary>A picture alone, for the beam, where there is no room for a word.</summary>
    public static KitButton BeamEntry(string sprite, string name, Action onClick) =>
        Kit.Pressable(new Node(name).Sized(140).Add(Kit.Picture(sprite, 132).Named("Picture")), onClick);

    /// <summary>The board across the top of the screen that carries the counters.</summary>
    public static Image Beam() => new Image("home/beam").At(0, 850);

    public static Image RedDot() => new Image("home/red_dot").Anchored(Anchor.TopRight).At(-22, -20);

    /// <summary>The player's coins, at their usual place.</summary>
    public static Image CoinCounter(out Label count, out Node icon)
    {
        var counter = Kit.Counter("ui/coin", out count).At(CoinCounterPlace);
        icon = counter.Find("Icon")!;
        return counter;
    }

    /// <summary>A picture in front of slowly turning rays.</summary>
    public static Node Showpiece(SceneObject picture, float raysSize) => Kit.Group(
        new Image("fx/rays").Tinted(Theme.Gold.WithAlpha(0.6f)).Sized(raysSize).Carrying(new Rotate(-0.2f)),
        picture);

    public static Image ComingSoonSign() => new Image("map/sign").Holding(Kit.Heading("coming_soon", width: 480, size: 66).At(0, 34));
}
