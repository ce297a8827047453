namespace Tenon.Game;

/// <summary>The small picture of one cell of a piece that rests in the tray.</summary>
public sealed class TarvelBlockStatic : Component
{
    /// <summary>The side of a cell picture before it is scaled for the tray or the board.</summary>
    public const float Side = 94.4f;

    private const float GreyedAlpha = 0.5f;

    public Image blockImage = null!;
    public Image elementImageParent = null!;
    public Image elementImage = null!;

    /// <summary>The element's grey mark and its frame. They lie underneath, and show through when the piece is greyed.</summary>
    public Image dieImage = null!;

    public Image dieFrameImage = null!;

    public void ChangStaticWoodType(WidgetBase widget, BlockType curBlockType, BlockData blockData)
    {
        InitAlpha();
        HandleBlockByType.Instance.CreateBottomStaticTarvelBlock(widget, curBlockType, this, blockData);
    }

    /// <param name="state">0 when the piece fits nowhere, else 1.</param>
    public void ChangeStateLeft(int state) => SetMyAlpha(state);

    public void SetMyAlpha(int state)
    {
        if (GameDefine.GAME_TYPE == GameModeType.Challenge)
        {
            dieFrameImage.SetActive(false);
        }

        setGray(state == 0);
    }

    public void setGray(bool v) => blockImage.Alpha = elementImageParent.Node.Alpha = v ? GreyedAlpha : 1;

    public void InitAlpha() => setGray(false);

    [Template("TarvelWidgets/3DWidget/LeftWidget")]
    [Template("TarvelWidgets/3DWidget/MidLeftWidget")]
    [Template("TarvelWidgets/3DWidget/MidWidget")]
    [Template("TarvelWidgets/3DWidget/MidRightWidget")]
    [Template("TarvelWidgets/3DWidget/RightWidget")]
    private void Build() => Add(
        dieFrameImage = new Image().Sized(Side).Hidden().Holding(dieImage = new Image().Sized(Side)),
        blockImage = new Image(SpritesVars.Instance.blockLeftNormalImage).Sized(Side),
        elementImageParent = new Image().Sized(Side).Holding(elementImage = new Image().Sized(Side)));
}
