/*
 * Adds to the person rule an escape that counts the prisoner for his goal and then removes his
 * record.
 */
namespace Tenon.Game;

public sealed class EhPrisoner(GameCore gameCore, BlockData blockData) : PersonHandler(gameCore, blockData)
{
    public void Escape() => CollectAndLeave();
}
