/*
 * Lists the map's design as static tables and converts between piece numbers and level numbers. A
 * piece's number is its place in Pieces plus one, and its levels follow on from those of the
 * pieces below, so they are summed from the routes' level counts and not stored. PieceSurvey reads
 * a plan, then uses SideRoadOn and LevelsBefore to find where a side road forks. LevelMapManager
 * takes the level counts and reuses the plans when the map runs past the last one. SideRoads holds
 * absolute level numbers, so it has to be kept in step with Pieces by hand.
 */
namespace Tenon.Game;

/// <summary>The design of the map: its thirty pieces from the bottom up, and the side roads on them.</summary>
public static class MapAtlas
{
    /// <summary>
    /// Points on a piece count from the middle of its lower edge, so x runs from -540 to 540.
    /// </summary>
    public const float PieceWidth = 1080;
    public const float PieceHeight = 1920;

    /// <summary>The piece after which the map begins to repeat itself comes back to this one.</summary>
    public const int FirstRepeatedPiece = 5;

    /// <summary>
    /// The start piece has 8 levels and each of the others 11, so piece 2 holds levels 9 to 19 and
    /// all thirty hold 8 + 29 * 11 = 327. Moving the start piece or changing a level count shifts
    /// the levels above it away from the MainLevel values in SideRoads. The number of entries must
    /// match LevelMapManager.maxConfigCount.
    /// </summary>
    public static IReadOnlyList<PiecePlan> Pieces { get; } =
    [
        new(Landscape.Meadow, Route.Start, "cottage"),
        new(Landscape.Meadow, Route.Hook, "windmill"),
        new(Landscape.Meadow, Route.Ford, "barn"),
        new(Landscape.Meadow, Route.Bow.Mirrored, "cottage"),
        new(Landscape.Meadow, Route.Swerve.Mirrored, "windmill"),
        new(Landscape.Coast, Route.Bow, "lighthouse"),
        new(Landscape.Coast, Route.Hook.Mirrored, "beach_hut"),
        new(Landscape.Coast, Route.Ford.Mirrored, "lighthouse"),
        new(Landscape.Coast, Route.Snake, "beach_hut"),
        new(Landscape.Desert, Route.Swerve, "mesa"),
        new(Landscape.Desert, Route.Hook, "pyramid"),
        new(Landscape.Desert, Route.Bow.Mirrored, "tent"),
        new(Landscape.Desert, Route.Ford, "mesa"),
        new(Landscape.Autumn, Route.Hook.Mirrored, "barn"),
        new(Landscape.Autumn, Route.Swerve, "windmill"),
        new(Landscape.Autumn, Route.Bow, "cottage"),
        new(Landscape.Autumn, Route.Snake.Mirrored, "barn"),
        new(Landscape.Forest, Route.Ford.Mirrored, "cabin"),
        new(Landscape.Forest, Route.Hook, "lookout"),
        new(Landscape.Forest, Route.Bow.Mirrored, "cabin"),
        new(Landscape.Forest, Route.Swerve.Mirrored, "lookout"),
        new(Landscape.Snow, Route.Bow, "mountain"),
        new(Landscape.Snow, Route.Ford, "chalet"),
        new(Landscape.Snow, Route.Hook.Mirrored, "igloo"),
        new(Landscape.Snow, Route.Swerve, "mountain"),
        new(Landscape.Blossom, Route.Bow.Mirrored, "pagoda"),
        new(Landscape.Blossom, Route.Hook, "gazebo"),
        new(Landscape.Blossom, Route.Snake, "pagoda"),
        new(Landscape.Blossom, Route.Ford.Mirrored, "gazebo"),
        new(Landscape.Blossom, Route.Snake.Mirrored, "pagoda"),
    ];

    /// <summary>At most one to a piece, on the level that stands nearest the first of its route's side levels.</summary>
    public static IReadOnlyList<SideRoad> SideRoads { get; } =
    [
        new(BranchId: 1, MainLevel: 11, Levels: [1, 2, 3], SideRoadReward.Box),
        new(BranchId: 2, MainLevel: 22, Levels: [4, 5, 6], SideRoadReward.Trophy),
        new(BranchId: 3, MainLevel: 34, Levels: [7, 8, 9], SideRoadReward.Restroom),
        new(BranchId: 4, MainLevel: 49, Levels: [10, 11, 12], SideRoadReward.PoliceStation),
        new(BranchId: 5, MainLevel: 56, Levels: [13, 14, 15], SideRoadReward.Box),
        new(BranchId: 6, MainLevel: 66, Levels: [16, 17, 18], SideRoadReward.Trophy),
        new(BranchId: 7, MainLevel: 77, Levels: [19, 20, 21], SideRoadReward.Restroom),
        new(BranchId: 8, MainLevel: 104, Levels: [22, 23, 24], SideRoadReward.PoliceStation),
        new(BranchId: 9, MainLevel: 110, Levels: [25, 26, 27], SideRoadReward.Box),
        new(BranchId: 10, MainLevel: 122, Levels: [28, 29, 30], SideRoadReward.Trophy),
        new(BranchId: 11, MainLevel: 132, Levels: [31, 32, 33], SideRoadReward.Restroom),
        new(BranchId: 12, MainLevel: 143, Levels: [34, 35, 36], SideRoadReward.PoliceStation),
        new(BranchId: 13, MainLevel: 159, Levels: [37, 38, 39], SideRoadReward.Box),
        new(BranchId: 14, MainLevel: 166, Levels: [40, 41, 42], SideRoadReward.Trophy),
        new(BranchId: 15, MainLevel: 187, Levels: [43, 44, 45], SideRoadReward.Restroom),
        new(BranchId: 16, MainLevel: 198, Levels: [46, 47, 48], SideRoadReward.PoliceStation),
        new(BranchId: 17, MainLevel: 210, Levels: [49, 50, 51], SideRoadReward.Box),
        new(BranchId: 18, MainLevel: 225, Levels: [52, 53, 54], SideRoadReward.Trophy),
        new(BranchId: 19, MainLevel: 232, Levels: [55, 56, 57], SideRoadReward.Restroom),
        new(BranchId: 20, MainLevel: 242, Levels: [58, 59, 60], SideRoadReward.PoliceStation),
        new(BranchId: 21, MainLevel: 253, Levels: [61, 62, 63], SideRoadReward.Box),
        new(BranchId: 22, MainLevel: 269, Levels: [64, 65, 66], SideRoadReward.Trophy),
        new(BranchId: 23, MainLevel: 276, Levels: [67, 68, 69], SideRoadReward.Restroom),
        new(BranchId: 24, MainLevel: 286, Levels: [70, 71, 72], SideRoadReward.PoliceStation),
    ];

    /// <summary>The levels below a piece where it first appears. Pieces count from 1.</summary>
    public static int LevelsBefore(int piece) => Pieces.Take(piece - 1).Sum(plan => plan.Route.LevelCount);

    /// <summary>
    /// A piece's levels run from one above LevelsBefore(piece) up to LevelsBefore(piece + 1). For
    /// piece 2 that is 9 to 19, so the road at level 11 is found, and PieceSurvey turns it into
    /// fork index 11 - 8 - 1 = 2. A piece without a road gives null. A road may only be put on a
    /// piece whose route has side levels, because SceneryPlanter reads the last of them.
    /// </summary>
    public static SideRoad? SideRoadOn(int piece) =>
        SideRoads.FirstOrDefault(road => road.MainLevel > LevelsBefore(piece) && road.MainLevel <= LevelsBefore(piece + 1));
}
