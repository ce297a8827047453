/*
 * Puts up a door on levels that have a stickman goal, and moves the stickmen's views when the
 * board rolls up. Setup stores the board and level that OnRollingUp reads, so it must run first.
 * Reset destroys the door and forgets it, which lets the next Setup build another.
 */
namespace Tenon.Game;

/// <summary>Serves the stickman levels: it owns the restroom, and takes the stickmen along when the board rolls up.</summary>
public sealed class MiniGame : Component
{
    /// <summary>Under the board's right corner, clear of the tray's pieces.</summary>
    private static readonly Vector2 DoorPlace = new(478, -505);

    private readonly Template restroomDoorPrefab = new("RestroomDoor", () => RestroomDoor.Create(scale: 1, y: -52).At(DoorPlace));
    private BoardZone boardZone = null!;
    private LevelInfo levelInfo = null!;

    public RestroomDoor? restroomDoor { get; private set; }

    public static MiniGame Create() => new();

    public void Setup(GameCore gameCore, BoardZone boardZone)
    {
        (this.boardZone, levelInfo) = (boardZone, gameCore.levelInfo);
        SetupRestroomDoor();
    }

    public void Reset()
    {
        restroomDoor?.DestroyNow();
        restroomDoor = null;
    }

    public void OnRollingUp(int col)
    {
        for (int row = 0; row < levelInfo.LevelWidth; row++)
        {
            if (boardZone.GetBlockByRowColumn(col, row) is not BlockStickman stickman)
            {
                continue;
            }

            // The tile is looked up with the same pair as the block, so each stickman is sent to
            // its own cell's place.
            var tile = boardZone.TilePosition(col, row);
            stickman.StickmanMoveUp(tile.X, tile.Y);
        }
    }

    private void SetupRestroomDoor()
    {
        // A door that still stands is kept, so a second Setup without a Reset does not stack
        // another on it.
        if (restroomDoor != null || !levelInfo.IsContainsTarget(BlockType.Stickman))
        {
            return;
        }

        restroomDoor = restroomDoorPrefab.Instantiate<RestroomDoor>(boardZone.moveObjTransform);
        restroomDoor.Node.SiblingIndex = 1;
    }
}
