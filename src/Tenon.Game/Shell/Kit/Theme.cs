namespace Tenon.Game;

/// <summary>The colours and type sizes that every screen shares.</summary>
public static class Theme
{
    public const float TitleSize = 76;
    public const float HeadingSize = 60;
    public const float BodySize = 48;
    public const float SmallSize = 34;

    /// <summary>An outline's reach and drop, as shares of the font size.</summary>
    public const float OutlineShare = 0.085f;
    public const float DropShare = 0.06f;

    public static Color Cream => Color.Hex(0xFFF8EC);
    public static Color Gold => Color.Hex(0xFFD34E);

    /// <summary>Text on paper.</summary>
    public static Color Ink => Color.Hex(0x7A4018);

    /// <summary>Outlines, and numbers on paper.</summary>
    public static Color DarkInk => Color.Hex(0x5A2E12);

    public static Color Alarm => Color.Hex(0xCC3430);

    /// <summary>What dims the page behind a dialog.</summary>
    public static Color Shade => Color.Hex(0x140802);

    /// <summary>The darker edge of a tone, which also outlines the words on it.</summary>
    public static Color Edge(Tone tone) => Color.Hex(tone switch
    {
        Tone.Leaf => 0x2C6E14u,
        Tone.Amber => 0xA85A0Au,
        Tone.Berry => 0x8A1E1Au,
        Tone.Sky => 0x1B4F96u,
        Tone.Plum => 0x4E2385u,
        _ => 0x5A2E12u,
    });
}
