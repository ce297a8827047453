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

    /// <summary>Makes a square button look like a switch: green while it is on, plain wood while it is off.</summary>
    public void ShowSwitch(bool isOn, Sprite glyph)
    {
        Glyph.Sprite = glyph;
        this.Get<Image>()!.Sprite = Sprite.Load(isOn ? "ui/key_leaf" : "ui/key_wood");
    }

    protected override void OnInteractableChanged()
    {
        if (GreysOut && this.Get<Image>() is { } face)
        {
            face.Greying = Interactable ? null : new Greying(0.85f);
        }
    }
}
