namespace Tenon.Tools;

/// <summary>A move in the terms of a <see cref="Position"/>: the cells that it fills, and the one that carries an element.</summary>
internal sealed record Placement(Move Move, UInt128 Cells, UInt128 Carrier, BlockData? Element, bool IsWanted)
{
    /// <summary>Every way to lay the piece on the board, whatever is in the way now.</summary>
    public static Placement[] AllFor(TarvelWidget piece, Survey survey)
    {
        var shape = CellSets.Of(piece.config);
        var (carrier, element) = (UInt128.Zero, (BlockData?)null);
        foreach (var (row, column) in WidgetData.FilledCells(piece.config))
        {
            if (piece.tarvelBlockConfig[row, column]?.blockData is { Type: not BlockType.Normal } record)
            {
                (carrier, element) = (CellSets.At(column, row), record);
            }
        }

        var isWanted = element != null && survey.Wants(element);
        var width = survey.Grid.Width;
        return
        [
            .. from corner in BoardExtension.Area(0, 0, width - piece.boxWidthCount + 1, width - piece.boxHighCount + 1)
               let shift = corner.x + corner.y * CellSets.Stride
               select new Placement(new Move(piece, corner), shape << shift, carrier << shift, element, isWanted),
        ];
    }
}
