/*
 * Builds the node tree of a map piece from its PieceSurvey, from the ground up. Templates offers
 * one factory for each atlas piece, and Build adds water, side road, main road, scenery, side
 * levels and main levels in that order, so that later layers lie over earlier ones. On the way it
 * fills levelMapRoad, branchRoad and overgrowth, which SetBranchActive and the outline fades rely
 * on.
 */
namespace Tenon.Game;

public sealed partial class LevelMapPieceShape
{
    /// <summary>Every scenery sprite leaves this much room under its foot for the shadow.</summary>
    private const float FootMargin = 24;

    private static readonly Color Verge = Color.Hex(0xB9813F);
    private static readonly Color Sand = Color.Hex(0xF8E6B4);

    /// <summary>
    /// Numbers run from 1, as PieceSurvey.Of expects, and the shape is built only when its factory
    /// is called.
    /// </summary>
    [TemplateSet]
    private static IEnumerable<Template> Templates() => Enumerable.Range(1, MapAtlas.Pieces.Count).Select(number => new Template(
        LevelMapManager.TemplateFolder + LevelMapManager.TemplateName(number),
        () => new LevelMapPieceShape().Build(PieceSurvey.Of(number))));

    [Template(LevelMapPiece.ComingSoonTemplate)]
    private static Node ComingSoon() => new Node().Add(
        new Image("map/clouds").At(0, 630),
        HomeKit.ComingSoonSign().At(0, 490));

    private LevelMapPieceShape Build(PieceSurvey survey)
    {
        var (landscape, route, _) = survey.Plan;
        // This has to come before AddSideLevels, which takes its fork from this list by index,
        // though the nodes join the tree last.
        levelMapRoad = new LevelMapRoad { levelMapNodes = [.. survey.Levels.Select(place => LevelMapNode.CreateMain().At(place))] };
        if (survey.SidePath is { } path)
        {
            branchRoad = new Node("SideRoad").Add(new PathLine(path.Points, 76, Verge), new PathLine(path.Points, 58, Sand));
        }

        Add(
            route.Pond is { } pond ? Pond(landscape, pond) : null,
            route.RiverY is { } riverY ? new Image("map/water/" + landscape.River).At(0, riverY) : null,
            branchRoad);
        if (survey.Bridge is { } bridge)
        {
            const float BankDistance = 70;
            // The road stops short of the water on both sides: with the bridge at Y 500, points
            // from 430 to 570 are left out and the bridge image spans the gap. Each bank needs at
            // least one point of its own, since AddRoad reads the first and the last.
            AddRoad([.. survey.Road.Points.Where(point => point.Y < bridge.Y - BankDistance)]);
            AddRoad([.. survey.Road.Points.Where(point => point.Y > bridge.Y + BankDistance)]);
            Add(new Image("map/water/bridge").At(bridge));
        }
        else
        {
            AddRoad(survey.Road.Points);
        }

        Add(survey.Scenery.Select(Scenery));
        if (survey.SideRoad is { } sideRoad)
        {
            AddSideLevels(sideRoad, route.SideLevels, levelMapRoad.levelMapNodes[survey.ForkIndex]);
        }

        Add(levelMapRoad.Holding(levelMapRoad.levelMapNodes));
        return this.Anchored(Anchor.Bottom);
    }

    /// <summary>Each layer runs a little further past the piece's edge than the one under it, so no seam shows between pieces.</summary>
    private void AddRoad(IReadOnlyList<Vector2> points)
    {
        // Points run from the bottom up, so the overrun is taken from the first Y and added to the
        // last.
        PathLine Layer(float width, Color color, float overrun) =>
            new([points[0] - new Vector2(0, overrun), .. points, points[^1] + new Vector2(0, overrun)], width, color) { FlatEnds = true };

        Add(
            Layer(134, Verge, overrun: 2),
            Layer(112, Sand, overrun: 8),
            new PathLine(points, 13, Color.Hex(0xE2BE7C)) { DotSpacing = 36 });
    }

    private void AddSideLevels(SideRoad road, Vector2[] places, LevelMapNode fork)
    {
        // Only the last place carries the reward, so places must hold at least one entry.
        List<LevelMapNode> nodes =
        [
            .. places[..^1].Select(place => LevelMapNode.CreateSide(reward: null).At(place)),
            LevelMapNode.CreateSide(Reward(road.Reward)).At(places[^1]),
        ];
        // A filled branchNode list is what marks this node as the fork when SetBranchActive
        // searches the main road. The level ids are joined into one string, so 3 and 4 become
        // "3,4".
        fork.branchNodeInfo =
            new BranchNodeInfo { branchId = road.BranchId, branchLevelIds = string.Join(',', road.Levels), branchNode = nodes };
        Add(nodes);
    }

    private static BranchRewardBase Reward(SideRoadReward kind) => kind switch
    {
        SideRoadReward.Trophy => BranchTrophyReward.Create(),
        SideRoadReward.Restroom => BranchRestroomReward.Create(),
        SideRoadReward.PoliceStation => BranchPoliceStationReward.Create(),
        _ => BranchBoxReward.Create(),
    };

    /// <summary>
    /// A pond at X 0 or to the right is mirrored.
    /// </summary>
    private static Image Pond(Landscape landscape, Vector2 place) =>
        new Image("map/water/" + landscape.Pond).At(place + new Vector2(0, 14)).Scaled(place.X < 0 ? 1 : -1, 1);

    private Image Scenery(SceneryItem item)
    {
        var image = new Image(item.Sprite).At(item.Foot).Scaled(item.Scale);
        // The pivot sits 24 units above the sprite's lower edge, whatever its height: for a sprite
        // 240 high that is 0.1. Scaling then leaves the foot where the survey put it.
        image.Pivoted(0.5f, FootMargin / image.Node.Size.Y);
        if (item.Sprite.EndsWith("windmill", StringComparison.Ordinal))
        {
            image.Holding(new Image(item.Sprite + "_sails").At(0, 84).Carrying(new Rotate(-0.35f)));
        }

        if (item.IsOnSideRoad)
        {
            // These start hidden and are shown by SetBranchRoadActive only when the side road is
            // not.
            overgrowth.Add(image.Hidden().Node);
        }

        return image;
    }
}
