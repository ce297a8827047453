namespace Tenon.Game;

/// <summary>The rule of a cell that holds nothing but a cover.</summary>
public sealed class EhNone(GameCore gameCore, BlockData blockData) : BlockerHandler(gameCore, blockData);
