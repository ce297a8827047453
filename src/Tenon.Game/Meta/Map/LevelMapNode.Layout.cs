/*
 * Builds the look of a level button: a plinth, a number for the locked state, and two raised heads
 * that each hold a number of their own. CreateMain and CreateSide pass the plinth, outline colour
 * and reward to one shared constructor. The clips carry the state names that the Play methods ask
 * for, and those methods and Init decide which head or number shows. SelectedEffect is the
 * template of the glow that the current level borrows from the effect pool.
 */
namespace Tenon.Game;

public sealed partial class LevelMapNode
{
    private const float OutlineWidth = 5;
    /// <summary>
    /// These three are indexes into textColors, so their values must follow its order.
    /// </summary>
    private const int LockedMainColor = 0;
    private const int LockedSideColor = 1;
    private const int OpenSideColor = 2;

    private static readonly Color[] textColors = [Color.Hex(0x6A3512), Color.Hex(0x4E4668), Color.Hex(0x54268C)];

    private readonly Button button;
    private readonly Label text;
    private readonly Label textRed;
    private readonly Label textGreen;
    private readonly Animator greenAnimator;
    private readonly Animator nextLevelAnimator;

    private LevelMapNode(string plinth, Color headOutline, BranchRewardBase? reward)
    {
        // The labels textRed and textGreen are children of their heads, so hiding a head hides its
        // number too. A main node has no reward and passes null here.
        Add(
            branchRewardBase = reward?.At(0, 165),
            new Image(plinth),
            nodeHeadImg = new Image("map/node_passed").At(0, RaisedLabelY).Hidden().Holding(textRed = Number(headOutline)),
            text = Number(textColors[LockedMainColor]).At(0, LockedLabelY),
            nodeHeadImgGreen =
                new Image("map/node_current").At(0, RaisedLabelY).Hidden().Holding(textGreen = Number(Theme.Edge(Tone.Leaf))));
        button = this.Sized(170, 160).Attach(new Button(OnClickEvent));
        this.Attach(new ButtonDownEffect());
        greenAnimator = nodeHeadImgGreen.Attach(new Animator(IdleClip(), ArriveClip()) { Enabled = false });
        // Leaving animates both heads, so this animator sits on the node, while the green head
        // carries its own for idling and arriving. Both stay disabled until a state is to be
        // played.
        nextLevelAnimator = this.Attach(new Animator(LeaveClip()) { Enabled = false });
    }

    /// <summary>The head of a passed level or an open side level.</summary>
    public Image nodeHeadImg { get; }

    /// <summary>The head of the current level.</summary>
    public Image nodeHeadImgGreen { get; }

    public BranchRewardBase? branchRewardBase { get; }

    public static LevelMapNode CreateMain() => new("map/node_base", Theme.Edge(Tone.Amber), reward: null);

    public static LevelMapNode CreateSide(BranchRewardBase? reward) => new("map/node_base_side", textColors[OpenSideColor], reward);

    private static Label Number(Color outline) =>
        new Label("", 56) { Color = Theme.Cream, OutlineColor = outline, OutlineWidth = OutlineWidth, OutlineDrop = 3, Wraps = false }
            .Sized(118, 84);

    /// <summary>
    /// The path ends in the same key that the node passes to the effect manager to show and recycle
    /// the effect.
    /// </summary>
    [Template("Effects/Pooled/" + effectKey)]
    private static BaseEffect SelectedEffect()
    {
        var halo = new Image("map/ring").Scaled(1.2f);
        var breathe = new Clip("Glow", 1.6f).Looping().Scale(halo, (0, 1), (0.8f, 1.16f), (1.6f, 1));
        var sparks = new Particles(new Emitter("fx/spark")
        {
            Rate = 5,
            Radius = 84,
            Speed = (24, 56),
            Life = (0.9f, 1.4f),
            Size = (26, 46),
            EndScale = 0.3f,
            Gravity = -50,
            Fade = (0.2f, 0.4f),
            Colors = [Color.White, Color.Hex(0xFFF3A6)],
        });
        // Automatic recycling is off because the node keeps the effect and hands it back itself in
        // RecycleSelectedEffect.
        return new BaseEffect { isAutoRecycle = false }.Holding(halo, sparks).Carrying(new Animator(breathe));
    }

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jump.
    /// </summary>
    private Clip IdleClip() => new Clip(IdleState, 1.6f).Looping()
        .MoveY(nodeHeadImgGreen, (0, 0), (0.8f, 10), (1.6f, 0))
        .Scale(nodeHeadImgGreen, (0, 1), (0.8f, 1.07f), (1.6f, 1));

    /// <summary>
    /// It ends at height 0 and scale 1, where the idle clip begins, so the one can follow the other
    /// smoothly.
    /// </summary>
    private Clip ArriveClip() => new Clip(ArriveState, 1)
        .MoveY(nodeHeadImgGreen, (0, 0), (0.25f, 70, Ease.OutQuad), (0.8f, 0, Ease.OutBounce))
        .Scale(nodeHeadImgGreen, (0, 1), (0.25f, 1.3f), (0.6f, 1));

    /// <summary>The green head is pressed home and lifts away, and the amber one swells up under it.</summary>
    private Clip LeaveClip() => new Clip(LeaveState, 0.9f)
        .MoveY(nodeHeadImgGreen, (0, 0), (0.2f, -10), (0.6f, 110, Ease.OutQuad))
        .Fade(nodeHeadImgGreen, (0.3f, 1), (0.6f, 0))
        .Scale(nodeHeadImg, (0, 0.9f), (0.3f, 0.9f), (0.55f, 1.22f), (0.9f, 1, Ease.OutBack));
}
