/*
 * Gives a policeman the shared person rule, whose Shift steps to a random empty neighbour.
 */
namespace Tenon.Game;

public sealed class EhPolice(GameCore gameCore, BlockData blockData) : PersonHandler(gameCore, blockData);
