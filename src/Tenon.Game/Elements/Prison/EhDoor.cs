/*
 * Gives a door the plain blocker rule: hits don't remove it, and it counts as unfilled.
 */
namespace Tenon.Game;

public sealed class EhDoor(GameCore gameCore, BlockData blockData) : BlockerHandler(gameCore, blockData);
