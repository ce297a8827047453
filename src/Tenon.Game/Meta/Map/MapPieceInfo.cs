namespace Tenon.Game;

/// <param name="id">The piece's place on the map, from 1 at the bottom.</param>
public sealed record MapPieceInfo(int id, int levelCount);
