/*
 * Uses the shared clearing rules; the star's looks belong to BlockStar.
 */
namespace Tenon.Game;

public sealed class EhStar(GameCore gameCore, BlockData blockData) : ClearableHandler(gameCore, blockData);
