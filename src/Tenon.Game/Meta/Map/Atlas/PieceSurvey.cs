namespace Tenon.Game;

/// <summary>Where everything on a piece stands, worked out once from its plan.</summary>
public sealed class PieceSurvey
{
    /// <summary>The road kept free of levels on either side of a bridge's middle.</summary>
    private const float BridgeClearance = 95;

    private static readonly Lazy<PieceSurvey>[] Surveys =
        [.. MapAtlas.Pieces.Select((_, index) => new Lazy<PieceSurvey>(() => new PieceSurvey(index + 1)))];

    private PieceSurvey(int number)
    {
        Number = number;
        Plan = MapAtlas.Pieces[number - 1];
        var route = Plan.Route;
        Road = new RoadCurve([Vector2.Zero, .. route.Bends, new(0, MapAtlas.PieceHeight)], endHeading: Vector2.UnitY);

        if (route.RiverY is { } riverY)
        {
            float crossing = Road.DistanceTo(riverY);
            int before = (int)MathF.Round(route.LevelCount * crossing / Road.Length);
            Bridge = Road.At(crossing) with { Y = riverY };
            Levels =
            [
                .. Road.Spread(before, route.RunUp, crossing - BridgeClearance),
                .. Road.Spread(route.LevelCount - before, crossing + BridgeClearance, Road.Length),
            ];
        }
        else
        {
            Levels = [.. Road.Spread(route.LevelCount, route.RunUp, Road.Length)];
        }

        SideRoad = MapAtlas.SideRoadOn(number);
        if (SideRoad != null)
        {
            ForkIndex = SideRoad.MainLevel - MapAtlas.LevelsBefore(number) - 1;
            SidePath = new RoadCurve([Levels[ForkIndex], .. route.SideLevels]);
        }

        Scenery = SceneryPlanter.Plant(this);
    }

    public int Number { get; }

    public PiecePlan Plan { get; }

    public RoadCurve Road { get; }

    public IReadOnlyList<Vector2> Levels { get; }

    public Vector2? Bridge { get; }

    public SideRoad? SideRoad { get; }

    /// <summary>Which of the piece's levels the side road leaves from.</summary>
    public int ForkIndex { get; }

    public RoadCurve? SidePath { get; }

    /// <summary>From the back to the front.</summary>
    public IReadOnlyList<SceneryItem> Scenery { get; }

    public static PieceSurvey Of(int number) => Surveys[number - 1].Value;
}
