namespace Tenon.Game;

/// <summary>One letter in the list. Showing it marks it read, so it is new only the first time.</summary>
public sealed class MyBottleCell : ListCell<DriftBottleMessage>
{
    public const string TemplatePath = "Prefabs/Bottles/MyBottleCell";

    private Label messageTxt = null!;
    private Node newMark = null!;
    private DriftBottleMessage? dataSource;

    public override void SetData(DriftBottleMessage data)
    {
        // The list binds its visible cells again whenever it scrolls a row, which must not wipe the mark under the reader's eyes.
        if (data != dataSource)
        {
            newMark.SetActive(!DriftBottleManager.Instance.IsReadMessage(data));
        }

        dataSource = data;
        messageTxt.Text = data.message;
        DriftBottleManager.Instance.ReadMessage(data);
    }

    [Template(TemplatePath)]
    private void Build() => this.Sized(800, 250).Holding(Kit.Plate(800, 250,
        Kit.Picture("bottles/bottle_green", 170).Rotated(-14).At(-325, 6),
        messageTxt = Kit.Body(width: 490, height: 190, size: 40).Aligned(Anchor.Left).At(-5, 6),
        Kit.IconButton("share", Tone.Sky, () => BottleScreens.Share(dataSource!), size: 110).At(320, -24),
        newMark = Kit.Body("bottle_new", 130, 50, 36).Tinted(Theme.Alarm).At(318, 78).Node));
}
