/*
 * Falls and is collected by the inherited falling rules, with nothing added.
 */
namespace Tenon.Game;

public sealed class EhStickman(GameCore gameCore, BlockData blockData) : FallingHandler(gameCore, blockData);
