namespace Tenon.Game;

public sealed partial class PuzzleGame
{
    /// <summary>The levels take these in turn.</summary>
    public static readonly IReadOnlyList<string> Pictures =
    [
        "jigsaw/picture_windmill", "jigsaw/picture_lighthouse", "jigsaw/picture_fox", "jigsaw/picture_balloons",
        "jigsaw/picture_snow", "jigsaw/picture_beach", "jigsaw/picture_pagoda", "jigsaw/picture_desert",
    ];

    private BlockMaskImage? borderMaskImage;
    private string borderMaskKey = "";
    private int borderMaskChapter;

    private static int Chapter => IsMasterLevel ? ExpertJigsawManager.Instance.currentChapter : 0;

    private Sprite Picture => Sprite.Load(Pictures[(Math.Max(Level.curLevel, 1) - 1 + borderMaskChapter) % Pictures.Count]);

    /// <summary>Gives a piece's mask the part of the picture that belongs to the piece's hinted place.</summary>
    public void ShowOwnPart(WidgetBase piece) => ShowPictureOn(piece, HintCorner(piece));

    private void SetBorderMask()
    {
        ReturnBorderMask();
        borderMaskKey = JIgsawBlockMaskImagePool.LevelKey(Line, Level.curLevel);
        borderMaskChapter = Chapter;
        borderMaskImage = JIgsawBlockMaskImagePool.Instance.GetLevelMask(borderMaskKey)
            ?? BlockMaskImage.CreateForBoard(Level, boardZone.tarvelWidth, borderMaskKey, this);
        borderMaskImage.SetParent(this);
        borderMaskImage.At(0, 0).SendToBack();
        borderMaskImage.SetActive(true);
        borderMaskImage.ShowPicture(Picture, Level.LevelWidth, new Vector2(Level.LevelWidth / 2f));
    }

    private void OnNextGame(AppEvent evt) => ReturnBorderMask();

    private void ReturnBorderMask()
    {
        if (!borderMaskImage.IsLive())
        {
            return;
        }

        // A new day may have begun while this mask was out of the pool.
        bool isStale = borderMaskChapter != 0 && borderMaskChapter != ExpertJigsawManager.Instance.currentChapter;
        if (isStale)
        {
            borderMaskImage.Hidden().Destroy();
        }
        else
        {
            JIgsawBlockMaskImagePool.Instance.AddLevelMask(borderMaskKey, borderMaskImage);
        }

        borderMaskImage = null;
    }

    /// <summary>Any arrangement that fills the board wins, so each piece takes on the part of the picture where it ended up.</summary>
    private void OnGameEnd(AppEvent evt)
    {
        foreach (var piece in tarvelWidgets.Where(piece => piece.isCombined))
        {
            ShowPictureOn(piece, (piece.blocks.Min(cell => cell.blockData.Y), piece.blocks.Min(cell => cell.blockData.X)));
        }
    }

    private void ShowPictureOn(WidgetBase piece, (int Row, int Column) corner)
    {
        var centre = new Vector2(corner.Column + piece.boxWidthCount / 2f, corner.Row + piece.boxHighCount / 2f);
        piece.Find<BlockMaskImage>(includeInactive: true)?.ShowPicture(Picture, Level.LevelWidth, centre);
    }
}
