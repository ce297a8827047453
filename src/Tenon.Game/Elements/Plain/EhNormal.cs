/*
 * Leaves matching, clearing and goals to the rules of ClearableHandler.
 */
namespace Tenon.Game;

public sealed class EhNormal(GameCore gameCore, BlockData blockData) : ClearableHandler(gameCore, blockData);
