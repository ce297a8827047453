/*
 * Clears like other clearable blocks; MagnetDetector finds the magnet pairs.
 */
namespace Tenon.Game;

public sealed class EhMagnet(GameCore gameCore, BlockData blockData) : ClearableHandler(gameCore, blockData);
