namespace Tenon.Tools;

/// <summary>A record as the goal ledger saw it: where it stood, and what it was then.</summary>
public sealed record LedgerItem(
    BlockData Record, (int X, int Y) Cell, BlockType Type, CoverType Cover, BlockColor Color, PaintColorType Paint, int Life)
{
    public static LedgerItem Of(BlockData record) => Of(record, record.HasCover ? record.CoverType : CoverType.None);

    public static LedgerItem Of(BlockData record, CoverType cover) =>
        new(record, (record.X, record.Y), record.Type, cover, record.currentColor, record.RandomPaintColor, record.Life);
}
