/*
 * Tells locked photos from open ones; a completed photo counts as Unlocked.
 */
namespace Tenon.Game;

public enum PuzzlePhotoState
{
    Locked,
    Unlocked,
}
