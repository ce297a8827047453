namespace Tenon.Game;

public partial class Dialog
{
    /// <summary>Fills the screen in front of the page and sets <see cref="background"/>, which keeps the pointer from the page.</summary>
    protected void BuildShade()
    {
        Node.Sorted(SortLayer.Popup).Attach(new CanvasScaler());
        // A veil dims the wood beside the screen as well; a dialog that is a screen of its own keeps the wood, as a page does.
        var shade = new Box(Theme.Shade.WithAlpha(BgAlpha)) { FillsWindow = BgAlpha < 1 };
        Add(background = shade.Named("Shade").Stretched().Blocking());
    }

    /// <summary>The shade, and a <see cref="frameImage"/> of the screen's size that holds whatever the dialog brings.</summary>
    protected void BuildPage(params IEnumerable<SceneObject?> children)
    {
        BuildShade();
        Add(frameImage = new Node("Frame").Stretched().Add(children));
    }

    /// <summary>
    /// The usual dialog: an oak panel with a ribbon over its top edge and a close button on its corner. The ribbon reaches 110 into
    /// the panel.
    /// </summary>
    protected void BuildPanel(float width, float height, Label? title, SceneObject? close, params IEnumerable<SceneObject?> children)
    {
        BuildShade();
        frameImage = Kit.Panel(width, height, children).Named("Frame").Node;
        Add(frameImage.Add(
            title == null ? null : Kit.Ribbon(title, Math.Min(740, width - 120)).Anchored(Anchor.Top).At(0, -36),
            close?.Anchored(Anchor.TopRight).At(-44, -30)));
    }
}
