namespace Tenon.Game;

/// <summary>A button of the kit, which turns grey while it is not interactable.</summary>
public sealed class KitButton(Action? onClick) : Button(onClick)
{
    internal const string GlyphName = "Glyph";

    /// <summary>The words of a button that has some.</summary>
    public Label Caption => this.Find<Label>(includeInactive: true)!;

    /// <summary>The glyph of a button that has one.</summary>
    public Image Glyph => this.Find(GlyphName)!.Get<Image>()!;

    /// <summary>Switch it off for a button that is only held back for a moment.</summary>
    public bool GreysOut { get; set; } = true;

    protected override void OnInteractableChanged()
    {
        if (GreysOut && this.Get<Image>() is { } face)
            face.Greying = Interactable ? null : new Greying(0.85f);
    }
}
