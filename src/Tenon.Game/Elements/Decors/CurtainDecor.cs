/*
 * Shows the layers left as the length of a hanging drape. Setup places it without movement,
 * OnHandleComplete pulls it up to the current count, and RecycleCover plays the exit before the
 * view returns to its pool. SetScale also restores the rod and valance, so a reused view needs it
 * as well as Setup.
 */
namespace Tenon.Game;

/// <summary>A drape as long as the board, drawn up behind its rod so that only the covered cells show.</summary>
public sealed partial class CurtainDecor : BlockDecor
{
    private const string PullTrigger = "PullCurtain";
    private const float PullSeconds = 0.2f;
    private const float TugDistance = 2f;

    private Node curtainContainer = null!;
    private Node stick = null!;
    private Node curtain = null!;
    private Node shape = null!;
    private Animator curtainAnimator = null!;
    private Tween? pull;
    private int curLayer;
    /// <summary>
    /// The count that the drape was last placed or sent to, which tells CurtainAni whether there is
    /// anything to pull.
    /// </summary>
    private int lastLayer;

    private static int TileWidth => BoardZone.Instance.tarvelWidth;

    public override void Setup(DecorData decorData, LevelInfo levelData)
    {
        base.Setup(decorData, levelData);
        Init();
    }

    public override void SetScale()
    {
        stick.At(0, 0).Rotated(0).Faded(1);
        shape.SetActive(true);
        // Only the width is scaled, as the length already comes from the tile size.
        this.Scaled(CellArt.ScaleFor(levelData) / CellArt.eightScale, 1);
    }

    public override void OnHandleComplete() => CurtainAni();

    /// <summary>The last of the drape goes up and the rod tumbles off.</summary>
    public override void RecycleCover()
    {
        // A hidden valance marks an exit already under way, so a second call cannot recycle the
        // view twice.
        if (!shape.IsActive)
        {
            return;
        }

        // OnEliminate has already lowered the count, so this pull takes up what is left.
        CurtainAni();
        shape.SetActive(false);
        // The base call waits for the flight to finish, since the rod belongs to this view and
        // must stay until it has faded.
        var fall = ElementFlights.Begin().Finally(base.RecycleCover);
        fall.Route()
            .Insert(0.2f, stick.SlideYTo(50, 0.5f)).With(stick.RotateTo(20, 0.5f))
            .Insert(0.5f, stick.SlideYTo(-100, 0.5f)).With(stick.RotateTo(-20, 0.5f))
            .Insert(0.8f, stick.FadeTo(0, 0.2f));
    }

    private void Init()
    {
        pull?.Kill();
        curLayer = lastLayer = layers;
        float length = TileWidth * levelData.LevelWidth;
        // Raised by half a tile, from the centre of the first cell to its top edge.
        curtainContainer.At(0, TileWidth / 2f);
        // The parent is the clipping window. It must match the cloth's full length, or the raised
        // part would show or the lower part be cut.
        curtain.Parent!.Sized(Width, length);
        curtain.Sized(Width, length).At(0, HeightAt(layers));
    }

    private void CurtainAni()
    {
        curLayer = layers;
        // Several calls may follow one hit; without this test each would tug again.
        if (curLayer == lastLayer)
        {
            return;
        }

        lastLayer = curLayer;
        curtainAnimator.SetTrigger(PullTrigger);
        pull?.Kill();
        // A short tug down comes before the rise. It starts from wherever the cloth is, so an
        // interrupted pull carries on without a jump.
        pull = Tween.Sequence(this)
            .Then(curtain.SlideYTo(curtain.AnchoredPosition.Y - TugDistance, PullSeconds))
            .Then(curtain.SlideYTo(HeightAt(curLayer), PullSeconds));
    }

    /// <summary>
    /// How far the cloth is raised to leave this many cells covered: on a board 8 wide, 3 layers
    /// raise it 5 tiles, and 0 layers raise it all 8, out of the window.
    /// </summary>
    private float HeightAt(int cells) => TileWidth * (levelData.LevelWidth - cells);
}
