/*
 * Credits the music note goal when no cover layers remain.
 */
namespace Tenon.Game;

public sealed class EhMusicNote(GameCore gameCore, BlockData blockData) : EhCover(gameCore, blockData)
{
    public override BlockType GetGoalType() => BlockType.MusicNote;
}
