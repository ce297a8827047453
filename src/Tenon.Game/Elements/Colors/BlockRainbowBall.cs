/*
 * Shows a ball that changes colour behind a whirl. Setup leaves it neutral with the whirl fading
 * in, and SetColor then reads the record's colour and plays one of two timelines, chosen by
 * whether the whirl is still active. Both timelines fade the old picture off the new one and end
 * by hiding the whirl. They share one sequence, which Restart replaces.
 */
namespace Tenon.Game;

public sealed class BlockRainbowBall : BaseBlock
{
    private const float FlagSeconds = 0.167f;

    private readonly Sprite originBg = CellArt.Load("color_neutral");

    /// <summary>The colour before, which fades off the new one.</summary>
    private Image tmpElementIcon = null!;

    private Image flagIcon = null!;

    /// <summary>The whirl of colours that shows a change.</summary>
    private Node rotateIcon = null!;

    private Sequence? sequence;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        elementIcon.Sprite = tmpElementIcon.Faded(1).Sprite = originBg;
        flagIcon.Faded(0);
        rotateIcon.SetActive(true);
        Restart().Then(rotateIcon.FadeTo(1, 1));
    }

    /// <summary>
    /// EhRainbowBall draws the new colour in its own OnHandleComplete, so the record must already
    /// hold it when this runs.
    /// </summary>
    public override void OnHandleComplete() => SetColor();

    public void SetColor()
    {
        string color = blockData.currentColor.ToString();
        var flag = SpriteAssetData.Instance.GetColorFlagSprite(color);
        // The old sprite has to be copied before the next statement overwrites it, or there would
        // be nothing to fade from.
        tmpElementIcon.Faded(1).Sprite = elementIcon.Sprite;
        elementIcon.Sprite = SpriteAssetData.Instance.GetColorSprite(color) ?? originBg;

        var change = Restart().OnComplete(() => rotateIcon.SetActive(false));
        // An active whirl means the first colour after Setup, or a change that cut the last one
        // short. It has no need to fade in, so this path ends at about 0.53 seconds instead of
        // 1.3.
        if (rotateIcon.IsActive)
        {
            flagIcon.Faded(0).Sprite = flag;
            change.Insert(0, tmpElementIcon.Node.FadeTo(0, 0.2f))
                .Insert(0.167f, rotateIcon.FadeTo(0, 0.333f))
                .Insert(0.366f, flagIcon.Node.FadeTo(1, FlagSeconds));
            return;
        }

        rotateIcon.Faded(0).SetActive(true);
        // The flag's sprite is swapped at 0.167 seconds, just as its fade-out ends, so the swap is
        // not seen.
        change.Insert(0, flagIcon.Node.FadeTo(0, FlagSeconds))
            .CallAt(FlagSeconds, () => flagIcon.Sprite = flag)
            .Insert(0.067f, rotateIcon.FadeTo(1, 0.167f))
            .Insert(0.567f, tmpElementIcon.Node.FadeTo(0, 0.3f))
            .Insert(1.067f, rotateIcon.FadeTo(0, 0.2f))
            .Insert(1.13f, flagIcon.Node.FadeTo(1, FlagSeconds));
    }

    private Sequence Restart()
    {
        // Two live sequences would fight over the same fades, so the old one ends first.
        sequence?.Kill();
        return sequence = Tween.Sequence(this);
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.ColorChange))]
    private void Build()
    {
        rotateIcon = CellArt.Picture("color_swirl").Node.At(0, 3.2f).Scaled(0.8f);
        rotateIcon.Attach(new Animator(new Clip("Whirl", 1.5f).Looping().Turn(rotateIcon, (0, 0f), (1.5f, -360f, Ease.Linear))));
        (tmpElementIcon, flagIcon) = (CellArt.Picture("color_neutral"), CellArt.Picture("flag_red"));
        BuildOnWood("color_neutral", tmpElementIcon, rotateIcon, flagIcon);
    }
}
