/*
 * Takes its whole behaviour from BlockerHandler and adds no rule.
 */
namespace Tenon.Game;

public sealed class EhPuzzleShape(GameCore gameCore, BlockData blockData) : BlockerHandler(gameCore, blockData);
