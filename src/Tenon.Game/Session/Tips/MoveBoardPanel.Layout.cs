namespace Tenon.Game;

public sealed partial class MoveBoardPanel
{
    public const string TemplatePath = "Prefabs/UI/LevelModel/Element/MoveBoardGuide";

    // The card covers the empty tray and leaves the board, which it speaks of, in view.
    [Template(TemplatePath)]
    private void Build() => Add(
        lightBar = new Image("session/light_bar").Sized(1010).At(0, PageGeometry.BoardY),
        frame = new Image("session/light_bar").Sized(1060).At(0, PageGeometry.BoardY).Hidden(),
        Kit.Panel(1076, 500,
            Kit.Heading("guide_roll_title", 860).At(0, 180),
            Kit.Card(976, 190, Kit.Body("guide_roll_text", 910, 165, 42)).At(0, 36),
            Kit.Button("got_it", Tone.Leaf, OnCloseClick, 400, 130).At(0, -138)).At(0, -712));
}
