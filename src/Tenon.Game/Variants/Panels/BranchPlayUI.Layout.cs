namespace Tenon.Game;

public abstract partial class BranchPlayUI
{
    protected const float CardHeight = 164;

    /// <summary>The middle of the card's face, which lies above its darker lower edge.</summary>
    protected const float FaceY = 6;

    private const float LimitCardWidth = 900;
    private const float LimitX = -300;

    /// <summary>Makes the panel's card.</summary>
    protected abstract Image Build();

    protected override void OnAttach() => this.Holding(Build()).Hidden();

    /// <summary>A card with the limit on its left and the goals on its right.</summary>
    protected Image LimitCard(SceneObject limit, out Node line) => Kit.Plate(LimitCardWidth, CardHeight,
        limit.At(LimitX, FaceY),
        line = Divider().At(-160, FaceY).Node,
        GoalContainer.Sized(570, CardHeight).At(140, FaceY));

    protected static Box Divider() => new Box(Theme.Ink.WithAlpha(0.22f), cornerRadius: 2).Sized(4, 104);

    protected Label LimitNumber(float width) => limitTxt = Kit.Text("", 66, Theme.DarkInk).Sized(width, 76);
}
