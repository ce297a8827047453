/*
 * Shows a timer bomb's count, its warning ring and its explosion. The rule changes Life;
 * OnHandleComplete then refreshes the picture, and OnEliminateComplete explodes the bomb if the
 * rule has not marked it as defused.
 */
namespace Tenon.Game;

public sealed partial class BlockTimerBomb : BaseBlock
{
    private const int WarningLife = 3;

    private Label lifeText = null!;
    private Node bombCircle = null!;
    private EhTimerBomb? handler;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        bombCircle.SetActive(false);
        UpdateLife();
    }

    public override void OnHandleComplete()
    {
        // At zero the last picture stays, since UpdateLife would hide the count and swap in the
        // clock.
        if (blockData.Life <= 0)
        {
            return;
        }

        // The ring comes on at 3 or below, and stays on until Setup hides it for the view's next
        // use.
        if (blockData.Life <= WarningLife && !blockData.HasCover)
        {
            bombCircle.SetActive(true);
        }

        UpdateLife();
    }

    public override void OnEliminateComplete()
    {
        base.OnEliminateComplete();
        if (handler is { hasEliminatedMatch: false })
        {
            BombEffects();
        }
    }

    protected override void BindRule() => handler = FindRule<EhTimerBomb>();

    /// <summary>A bomb in a piece has no count yet, and shows a clock instead.</summary>
    private void UpdateLife()
    {
        lifeText.Text = blockData.Life.ToString();
        lifeText.SetActive(blockData.Life > 0);
        elementIcon.Sprite = CellArt.Load(blockData.Life > 0 ? "bomb" : "bomb_clock");
    }

    private void BombEffects()
    {
        ShowEffect(ElementEffects.Explosion);
        boardZone.mainGameUIController.ShakeStrong(timeDelay: 0.5f, duration: 1f);
        QuietSound.Play(SoundConstants.Bomb);
        RevertSelf();
    }
}
