/*
 * Pairs a photo's number with its state when the list was built.
 */
namespace Tenon.Game;

public sealed record PuzzlePhoto(int photoId, PuzzlePhotoState state);
