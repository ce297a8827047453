namespace Tenon.Game;

// A key makes a label follow the language; without one the screen's code fills it in.
public static partial class Kit
{
    /// <summary>The words on a ribbon.</summary>
    public static Label Title(string? key = null) => Text("", Theme.TitleSize, Theme.Cream).Outlined(Theme.Edge(Tone.Berry)).Localized(key);

    /// <summary>Cream, outlined words that read on anything.</summary>
    public static Label Heading(string? key = null, float width = 700, float size = Theme.HeadingSize) =>
        Number("", size).Sized(width, size * 1.4f).Localized(key);

    /// <summary>Brown words on paper.</summary>
    public static Label Body(string? key = null, float width = 660, float height = 240, float size = Theme.BodySize) =>
        Text("", size, Theme.Ink).Sized(width, height).Localized(key);

    /// <summary>A cream, outlined number. It has no box until it is sized.</summary>
    public static Label Number(string text = "", float size = Theme.HeadingSize) => Text(text, size, Theme.Cream).Outlined(Theme.DarkInk);

    public static Label Text(string text, float size, Color color) => new(text, size) { Color = color };

    public static Label Outlined(this Label label, Color color)
    {
        label.OutlineColor = color;
        label.OutlineWidth = label.FontSize * Theme.OutlineShare;
        label.OutlineDrop = label.FontSize * Theme.DropShare;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label Localized(this Label label, string? key) =>
        key == null ? label : label.Named(key).Carrying(new LocalizedText(key) { refreshWhenLangChanged = true });
}
