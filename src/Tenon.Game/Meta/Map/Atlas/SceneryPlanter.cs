/*
 * Fills a piece with scenery by trial: random spots are drawn, and those that hit ground in use
 * are dropped. Plant first marks the road, levels, landmark, pond and river as taken, then runs
 * four passes of Scatter, each of which adds what it planted to the taken ground for the next. One
 * generator serves all passes, so changing their order or adding a draw changes what follows.
 * PieceSurvey calls Plant last, once its road, levels and side path are set.
 */
namespace Tenon.Game;

/// <summary>Scatters a landscape over the ground that a piece leaves free. The same piece always comes out the same.</summary>
public sealed class SceneryPlanter
{
    /// <summary>How far into a piece the neighbouring landscape's scenery strays.</summary>
    private const float BlendDistance = 520;

    /// <summary>How far a tree may reach into the piece above, whose own trees start no lower.</summary>
    private const float Overhang = 70;

    private readonly PieceSurvey piece;
    private readonly Chance chance;
    private readonly List<Rect> taken = [];
    /// <summary>
    /// Ground of the side road. It does not stop planting but only marks the items that stand on
    /// it.
    /// </summary>
    private readonly List<Rect> sideRoad = [];
    private readonly List<SceneryItem> items = [];

    private SceneryPlanter(PieceSurvey piece) => (this.piece, chance) = (piece, new Chance(piece.Number));

    public static IReadOnlyList<SceneryItem> Plant(PieceSurvey piece)
    {
        var planter = new SceneryPlanter(piece);
        planter.MarkTakenGround();
        // Some things go in before the trees, whose 480 tries could otherwise leave them little
        // room.
        planter.Scatter(landscape => landscape.Things, new Vector2(130, 110), tries: 26);
        planter.Scatter(landscape => landscape.Trees, new Vector2(130, 220), tries: 480, inGroves: true);
        planter.Scatter(landscape => landscape.Things, new Vector2(130, 110), tries: 50);
        planter.Scatter(landscape => landscape.Litter, new Vector2(80, 56), tries: 150);
        return [.. planter.items.OrderByDescending(item => item.Foot.Y)];
    }

    private static Rect Around(Vector2 centre, float width, float height) =>
        new(centre - new Vector2(width, height) / 2, new(width, height));

    private static Rect Standing(Vector2 foot, Vector2 size) => new(foot - new Vector2(size.X / 2, 0), size);

    private void MarkTakenGround()
    {
        var route = piece.Plan.Route;
        taken.AddRange(piece.Road.Points.Select(point => Around(point, 130, 120)));
        taken.AddRange(piece.Levels.Select(level => Around(level, 190, 180)));
        taken.Add(Standing(route.Landmark - new Vector2(0, 20), new Vector2(330, 340)));
        items.Add(new SceneryItem("map/landmarks/" + piece.Plan.Landmark, route.Landmark));
        if (route.Pond is { } pond)
        {
            taken.Add(Around(pond, 420, 270));
        }

        if (piece.Bridge is { } bridge)
        {
            // Twice the piece's width bars the river's strip from edge to edge; for a river at
            // 1310 that is 1205 to 1415.
            taken.Add(Around(bridge with { X = 0 }, 2 * MapAtlas.PieceWidth, 210));
        }

        if (piece.SidePath == null)
        {
            return;
        }

        sideRoad.AddRange(piece.SidePath.Points.Select(point => Around(point, 90, 90)));
        sideRoad.AddRange(route.SideLevels.Select(level => Around(level, 180, 170)));
        sideRoad.Add(Standing(route.SideLevels[^1], new Vector2(220, 280)));
    }

    /// <param name="inGroves">They crowd towards the sides, where they may stand partly in front of each other.</param>
    private void Scatter(Func<Landscape, string[]> choices, Vector2 size, int tries, bool inGroves = false)
    {
        var planted = new List<Rect>();
        for (int i = 0; i < tries; i++)
        {
            float across = chance.Range(-1f, 1f), scale = chance.Range(0.82f, 1.1f);
            // The square root pushes groves outwards: a draw of 0.25 lands at 0.5 * 0.96 * 540 =
            // 259, against 0.25 * 0.9 * 540 = 122 for other scenery.
            float x = (inGroves ? MathF.CopySign(MathF.Sqrt(MathF.Abs(across)), across) * 0.96f : across * 0.9f) * MapAtlas.PieceWidth / 2;
            float y = inGroves
                ? chance.Range(Overhang, MapAtlas.PieceHeight + Overhang - size.Y)
                : chance.Range(Overhang / 2, MapAtlas.PieceHeight - size.Y);
            var foot = new Vector2(x, y);
            var room = Standing(foot, size * scale);
            // Trees test each other with a smaller box, 110.5 by 121, so they may overlap within
            // their pass, while ground already taken is tested with the full box.
            var personal = inGroves ? Standing(foot, size * new Vector2(0.85f, 0.55f)) : room.Grown(18);
            if (taken.Exists(room.Overlaps) || planted.Exists(personal.Overlaps))
            {
                continue;
            }

            planted.Add(inGroves ? personal : room);
            var names = choices(LandscapeAt(y));
            items.Add(new SceneryItem("map/props/" + names[chance.Range(0, names.Length)], foot, scale, sideRoad.Exists(room.Overlaps)));
        }

        // Each planted box has exactly one item, so the last planted.Count items are this pass's
        // own. Their full boxes are added only now, since during the pass they would keep the
        // trees of a grove apart.
        taken.AddRange(items.TakeLast(planted.Count).Select(item => Standing(item.Foot, size * item.Scale)));
    }

    private Landscape LandscapeAt(float y)
    {
        bool nearTop = y > MapAtlas.PieceHeight / 2;
        float fromBorder = nearTop ? MapAtlas.PieceHeight - y : y;
        // The neighbour's share is a half at the border, a quarter at 260 and nothing from 520 on.
        if (chance.Value() >= (1 - fromBorder / BlendDistance) / 2)
        {
            return piece.Plan.Landscape;
        }

        // Piece 1 has nothing below it and blends with itself. Piece 30 looks up to 31, which is
        // template 5, a meadow.
        int neighbour = nearTop ? piece.Number + 1 : Math.Max(1, piece.Number - 1);
        return MapAtlas.Pieces[LevelMapManager.TemplateNumber(neighbour) - 1].Landscape;
    }
}
