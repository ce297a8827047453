namespace Tenon.Game;

// These buttons make no sound: each screen plays the click that it wants.
public static partial class Kit
{
    private const float ButtonWidth = 400;
    private const float ButtonHeight = 150;

    /// <summary>A face's middle lies this share of its height above the node's, because of the lower edge and the shadow.</summary>
    private const float FaceLift = 0.075f;

    /// <summary>A wide button with words, and perhaps a glyph before them. Its node is named after the key.</summary>
    public static KitButton Button(
        string? key, Tone tone, Action? onClick = null, float width = ButtonWidth, float height = ButtonHeight, string? icon = null) =>
        Pressable(Face(key, tone, width, height, icon), onClick);

    /// <summary>A square button with a glyph. Its node is named after the glyph.</summary>
    public static KitButton IconButton(string icon, Tone tone, Action? onClick = null, float size = 130) =>
        Pressable(GlyphFace("ui/key_", icon, tone, size), onClick);

    public static KitButton RoundButton(string icon, Tone tone, Action? onClick = null, float size = 120) =>
        Pressable(GlyphFace("ui/round_", icon, tone, size), onClick);

    public static KitButton CloseButton(Action? onClick = null) => RoundButton("close", Tone.Berry, onClick);

    /// <summary>Makes any picture or group a button that shrinks under the pointer.</summary>
    public static KitButton Pressable(SceneObject face, Action? onClick = null) =>
        face.Attach(new KitButton(onClick)).Carrying(new ButtonDownEffect());

    /// <summary>
    /// The look of <see cref="Button"/> alone, for an <see cref="AnimatedButton"/> or an <see cref="MButton"/> to stand on.
    /// </summary>
    public static Image Face(string? key, Tone tone, float width = ButtonWidth, float height = ButtonHeight, string? icon = null)
    {
        float lift = height * FaceLift, glyph = icon == null ? 0 : height * 0.5f, margin = height * 0.26f;
        var caption = Text("", height * 0.42f, Theme.Cream).Outlined(Theme.Edge(tone)).Localized(key);
        return Surface("ui/button_" + ToneName(tone), width, height,
        [
            icon == null ? null : Icon(icon, glyph).Named(KitButton.GlyphName).At(margin + (glyph - width) / 2, lift),
            caption.Named("Caption").Sized(width - 2 * margin - glyph * 1.1f, height * 0.62f).At(glyph * 0.55f, lift + 2),
        ]).Named(key ?? "Button");
    }

    private static Image GlyphFace(string shape, string icon, Tone tone, float size) =>
        Surface(shape + ToneName(tone), size, size, [Icon(icon, size * 0.6f).Named(KitButton.GlyphName).At(0, size * FaceLift * 0.9f)])
            .Named(icon);

    private static string ToneName(Tone tone) => tone.ToString().ToLowerInvariant();
}
