namespace Tenon.Tools;

// Choosing pieces and dragging them. A target cell is where the top-left corner of the piece's picture goes.
public sealed partial class TestGame
{
    /// <summary>The pieces in the tray, from the left.</summary>
    public List<TarvelWidget> Tray => [.. Session.widgets.OrderBy(piece => piece.posIndex)];

    /// <summary>Replaces the tray with up to three pieces, in slots 0, 1 and 2.</summary>
    public void SetTray(params Piece[] pieces)
    {
        var builder = Session.woodBuilder;
        builder.WidgetGenerator.RemoveAllWidget();
        builder.WidgetGenerator.ClearWidget();
        foreach (var (slot, piece) in pieces.Index())
        {
            var view = builder.CreatNewWidget(piece.ToRecord(slot), piece.Element, slot, Zone.gameBoardType, 0, 0, null);
            builder.WidgetGenerator.AddWidget(view);
            view.KillSequence();
        }

        Zone.CheckAllWidgetsCanCombine(Session.widgets);
        App.Step();
    }

    /// <summary>A whole move with a piece of the caller's choice. Two single cells stay in the tray, so nothing is dealt.</summary>
    /// <param name="settle">False leaves the move playing, for a test that acts in the middle of it.</param>
    public void Place(Piece piece, (int x, int y) to, bool settle = true)
    {
        SetTray(piece, "#", "#");
        if (!Drag(0, to))
        {
            throw new InvalidOperationException($"The piece was refused at {to}.\n{Picture}");
        }

        if (settle)
        {
            Settle();
        }
    }

    /// <summary>Drags the piece in a slot and lets go. False when it was not placed.</summary>
    public bool Drag(int slot, (int x, int y) to) => Drag(PieceIn(slot), to);

    public bool Drag(TarvelWidget piece, (int x, int y) to)
    {
        Hold(piece, to);
        Release();
        return piece.isCombined;
    }

    public void Hold(int slot, (int x, int y) over) => Hold(PieceIn(slot), over);

    /// <summary>Picks a piece up and carries it over a cell, which may lie outside the board.</summary>
    public void Hold(TarvelWidget piece, (int x, int y) over)
    {
        // A jigsaw piece's box may overlap its neighbour's, so it is taken by one of its cells.
        var grip = (Zone.isPuzzleGame ? piece.blocks[0].Node : piece.Node).ScreenRect.Center;
        App.Runtime.Input.Press(grip);
        App.Step();

        // In rotate mode a piece is lifted only once the pointer moves.
        Pointer = grip + new Vector2(0, Zone.tarvelWidth);
        App.Runtime.Input.Move(Pointer);
        App.Step();

        var reference = new Vector2(over.x + piece.boxWidthCount / 2, -(over.y + piece.boxHighCount / 2));
        var target = Zone.woodParentRect.LocalToWorld(Zone.WoodPosArr[0, 0] + reference * Zone.tarvelWidth);
        MovePointerBy(Camera.ToScreen(target) - Camera.ToScreen(Session.DragLayer.LocalToWorld(piece.DropPoint)));
    }

    /// <summary>Carries the held piece further, in screen units with y up.</summary>
    public void MovePointerBy(Vector2 offset)
    {
        App.Runtime.Input.Move(Pointer += offset);
        App.Step();
    }

    public void Release()
    {
        App.Runtime.Input.Release(Pointer);
        App.Step();
    }

    /// <summary>Every cell to which the piece can be dragged.</summary>
    public IEnumerable<(int x, int y)> PlacesFor(TarvelWidget piece)
    {
        var board = Board;
        return board.placeHolders.Select(cell => (cell.x, cell.y)).Where(corner => CombineDetector.Fits(board, piece.config, corner));
    }

    private Vector2 Pointer { get; set; }

    private TarvelWidget PieceIn(int slot) =>
        Session.widgets.Find(piece => piece.posIndex == slot) ?? throw new InvalidOperationException($"Slot {slot} is empty.");
}
