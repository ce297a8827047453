namespace Tenon.Game;

/// <summary>
/// The course of the road over one piece, and the places it leaves free. Points count from the middle of the piece's
/// lower edge. The road enters and leaves there and straight up, so that any piece joins any other.
/// </summary>
/// <param name="SideLevels">Where the side road's levels stand, if the piece has one.</param>
/// <param name="Landmark">The foot of the landmark.</param>
public sealed record Route(Vector2[] Bends, Vector2[] SideLevels, Vector2 Landmark, Vector2? Pond)
{
    public static Route Start { get; } = new(
        [new(-40, 250), new(-130, 480), new(100, 700), new(330, 900), new(210, 1140), new(-130, 1270), new(-310, 1480), new(-110, 1720)],
        SideLevels: [], Landmark: new(-290, 740), Pond: new(270, 1520))
    {
        LevelCount = 8,
        RunUp = 400,
    };

    public static Route Bow { get; } = new(
        [new(110, 220), new(330, 440), new(370, 760), new(290, 1100), new(350, 1410), new(120, 1700)],
        SideLevels: [new(100, 740), new(-110, 820), new(-320, 930)], Landmark: new(-170, 1290), Pond: new(-250, 380));

    public static Route Swerve { get; } = new(
        [new(-120, 210), new(-340, 410), new(-290, 680), new(0, 830), new(300, 990), new(360, 1290), new(270, 1560), new(70, 1740)],
        SideLevels: [new(100, 1230), new(-110, 1280), new(-320, 1400)], Landmark: new(200, 300), Pond: null);

    public static Route Hook { get; } = new(
        [new(120, 210), new(350, 450), new(340, 780), new(270, 1070), new(0, 1230), new(-300, 1350), new(-310, 1600), new(-70, 1760)],
        SideLevels: [new(90, 570), new(-120, 650), new(-330, 780)], Landmark: new(270, 1400), Pond: new(-290, 290));

    public static Route Ford { get; } = new(
        [new(-130, 200), new(-350, 420), new(-330, 720), new(-110, 920), new(200, 1040), new(300, 1310), new(260, 1570), new(70, 1750)],
        SideLevels: [new(-80, 510), new(140, 440), new(360, 520)], Landmark: new(-280, 1490), Pond: null)
    {
        RiverY = 1310,
    };

    public static Route Snake { get; } = new(
        [
            new(100, 180), new(330, 360), new(240, 600), new(-110, 690), new(-330, 890),
            new(-180, 1120), new(190, 1220), new(320, 1470), new(90, 1720),
        ],
        SideLevels: [], Landmark: new(-270, 170), Pond: new(-200, 1480));

    public int LevelCount { get; private init; } = 11;

    /// <summary>The length of road before the levels begin.</summary>
    public float RunUp { get; private init; }

    public float? RiverY { get; private init; }

    public Route Mirrored => this with
    {
        Bends = [.. Bends.Select(Flip)],
        SideLevels = [.. SideLevels.Select(Flip)],
        Landmark = Flip(Landmark),
        Pond = Pond is { } pond ? Flip(pond) : null,
    };

    private static Vector2 Flip(Vector2 point) => point with { X = -point.X };
}
