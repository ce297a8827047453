/*
 * Keeps a manhole on the board through the plain blocker rule, which refuses both elimination and
 * matching.
 */
namespace Tenon.Game;

public sealed class EhManholeCover(GameCore gameCore, BlockData blockData) : BlockerHandler(gameCore, blockData);
