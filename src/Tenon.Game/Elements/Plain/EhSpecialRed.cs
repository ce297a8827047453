/*
 * Adds nothing to ClearableHandler, so it follows the shared clearing rules.
 */
namespace Tenon.Game;

public sealed class EhSpecialRed(GameCore gameCore, BlockData blockData) : ClearableHandler(gameCore, blockData);
