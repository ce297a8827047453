namespace Tenon.Game;

/// <summary>A cell's neighbours, and the tiles of an outline set. The last four are the inner corners.</summary>
public enum PuzzleGroundDir
{
    LeftTop,
    LeftMiddle,
    LeftBottom,
    MiddleTop,
    MiddleMiddle,
    MiddleBottom,
    RightTop,
    RightMiddle,
    RightBottom,
    LeftTopCorner,
    LeftBottomCorner,
    RightTopCorner,
    RightBottomCorner,
}
