namespace Tenon.Game;

/// <summary>What every tutorial does with pieces: deal its own, show a ghost on the board and drag a hand there.</summary>
public static class GuidePieces
{
    private const float GhostAlpha = 0.2f;
    private const float MoveInSeconds = 0.5f;
    private const float TrayPlaceSide = 205;

    /// <summary>Puts a level file's piece into the tray, with the element on the cell that the file names.</summary>
    public static TarvelWidget CreateGuideWidget(WoodBuilder woodBuilder, WidgetDataModel piece, BlockTypeStruct element)
    {
        TarvelWidget widget = woodBuilder.CreatNewWidget(
            piece, element with { posX = piece.X, posY = piece.Y }, piece.Index,
            BoardZone.Instance.gameBoardType, 0, MoveInSeconds, null);
        woodBuilder.WidgetGenerator.AddWidget(widget);
        return widget;
    }

    /// <summary>Lays a faint, plain copy of the piece on the board with its reference cell on the tile of this index.</summary>
    public static TarvelWidget PlaceGhost(WoodBuilder woodBuilder, WidgetDataModel piece, int cell, bool isChallenge)
    {
        BoardZone board = BoardZone.Instance;
        Node parent = MainGameController.Instance.Node;
        TarvelWidget ghost = woodBuilder.WidgetGenerator.CreateWidget(
            piece, BlockTypeStruct.Plain, parent, WidgetLocationType.Left, isChallenge, isGuide: true, board.gameBoardType);
        ghost.SetAlpha(GhostAlpha);
        ghost.SetPosition(parent, board.AllPlaceHolderWood[cell].Node.AnchoredPosition);
        return ghost;
    }

    /// <summary>An empty node under the parent, at the place where the piece rests in the tray.</summary>
    public static Node MarkTrayPlace(Node parent, TarvelWidget widget)
    {
        var mark = new Node("TrayPlace").Sized(TrayPlaceSide);
        parent.Add(mark);
        mark.Position = widget.sourceParentTransform!.LocalToWorld(widget.sourcePosition);
        return mark;
    }

    /// <summary>Starts a new hand under the parent, which drags the piece from a node until its reference cell is on a tile.</summary>
    public static GuideHand PointTheWay(Node parent, TarvelWidget piece, Node from, int cell, Node? carried)
    {
        // A carried piece rides above the pointer, so a player who copied a hand that went to the tile itself would miss.
        BoardZone board = BoardZone.Instance;
        Vector2 end = board.AllPlaceHolderWood[cell].Node.LocalToWorld(-piece.CarryOffsetInCells * board.tarvelWidth);
        GuideHand hand = GuideHand.Create();
        hand.SetParent(parent);
        hand.Init(parent.WorldToLocal(from.Position), parent.WorldToLocal(end), carried);
        return hand;
    }
}
