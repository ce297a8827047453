namespace Tenon.Game;

/// <summary>The faint copy of a piece that shows where a tutorial wants it dropped.</summary>
public static class GuideGhost
{
    private const float Opacity = 0.2f;

    /// <summary>Lays a plain copy of the piece on the board with its reference cell on the tile of this index.</summary>
    public static TarvelWidget Place(WoodBuilder woodBuilder, WidgetDataModel piece, int cell, bool isChallenge)
    {
        BoardZone board = BoardZone.Instance;
        Node parent = MainGameController.Instance.Node;
        TarvelWidget ghost = woodBuilder.WidgetGenerator.CreateWidget(
            piece, BlockTypeStruct.Plain, parent, WidgetLocationType.Left, isChallenge, isGuide: true, board.gameBoardType);
        ghost.Node.IgnoresPointer = true;
        ghost.SetAlpha(Opacity);
        ghost.SetPosition(parent, parent.WorldToLocal(board.AllPlaceHolderWood[cell].Node.Position));
        return ghost;
    }

    /// <summary>Starts a new hand under the parent, dragging from one node to another.</summary>
    public static GuideHand PointTheWay(Node parent, Node from, Node to, Node? carried)
    {
        GuideHand hand = GuideHand.Create();
        hand.SetParent(parent);
        hand.Init(parent.WorldToLocal(from.Position), parent.WorldToLocal(to.Position), carried);
        return hand;
    }
}
