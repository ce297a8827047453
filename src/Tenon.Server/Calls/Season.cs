namespace Tenon.Server;

/// <summary>A ranking season: one week, from Monday to Monday in UTC.</summary>
/// <param name="EndTime">In Unix seconds.</param>
internal readonly record struct Season(int Id, long EndTime, long SecondsLeft)
{
    private const long WeekSeconds = 7 * 24 * 3600;

    private static readonly long FirstStart = new DateTimeOffset(2026, 1, 5, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    public static Season At(DateTimeOffset time)
    {
        long now = time.ToUnixTimeSeconds();
        int id = (int)Math.Floor((double)(now - FirstStart) / WeekSeconds) + 1;
        long end = FirstStart + (id * WeekSeconds);
        return new Season(id, end, end - now);
    }
}
