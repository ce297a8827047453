namespace Tenon.Game;

/// <summary>Which record stood in which cell. The records are shared, so their lives and covers are not frozen.</summary>
public sealed record UndoInfo(BoardPlaceHolder[] placeHolders);
