namespace Tenon.Game;

/// <summary>
/// Picks shape ids. The ids of the shape table grow with the size of the shape, so a level draws from ranges of ids,
/// and the nearer its goals are to completion the larger the range that it favours.
/// </summary>
public sealed class GetRandomBlockProxy
{
    private const double EarlyProgress = 0.3;
    private const double LateProgress = 0.7;
    private const int OrdinaryPercent = 81;
    private const int FailsBeforeEasing = 3;

    // The remote test groups. Any other id deals the standard way.
    private const int StandardTest = 0;
    private const int GentleTest = 1;
    private const int AdaptiveTest = 2;

    /// <summary>The first id of the five-cell lines, large corners and the big square.</summary>
    private const int FirstHardId = 24;

    private static readonly (int Start, int End) Simple = (1, 9);
    private static readonly (int Start, int End) Small = (1, 13);
    private static readonly (int Start, int End) Medium = (9, 30);
    private static readonly (int Start, int End) Hard = (FirstHardId, 31);
    private static readonly (int Start, int End) NotHard = (1, FirstHardId);

    private static readonly int[] ordinaryId = [1, 2, 3, 5, 9, 10, 13, 16, 17, 20, 33, 61, 65];

    // 48 is in no shape table, so it deals the single cell: a small mercy among the hard shapes.
    private static readonly int[] hardId = [24, 26, 30, 31, 32, 36, 40, 44, 48, 49, 53, 57, 67, 71, 73, 77];

    private static UserGamePlayRecord Record => UserGamePlayRecord.Instance;

    public int GetWidgetId(bool isSimple, int i, int difficultWidgetPos, float curProgress)
    {
        if (isSimple)
        {
            return Chance.Rules.Range(Simple.Start, Simple.End);
        }

        int roll = Chance.Rules.Range(0, 100);
        if (GameDefine.GAME_TYPE != GameModeType.Levels)
        {
            int[] ids = roll < OrdinaryPercent ? ordinaryId : hardId;
            return ids[Chance.Rules.Range(0, ids.Length)];
        }

        int testId = TestHelper.GetWidgetsRatesTestId();
        bool gentleEnding = testId == GentleTest || (testId == AdaptiveTest && Record.FailTimes >= FailsBeforeEasing);
        var (start, end) = ChooseRange(roll, curProgress, gentleEnding, isDifficultSlot: i == difficultWidgetPos);
        return IsEased(testId)
            ? Chance.Rules.Range(Math.Min(start, FirstHardId - 1), Math.Min(end, FirstHardId))
            : Chance.Rules.Range(start, end);
    }

    // A level without goal counts has a progress that is not a number; it fails both tests and counts as late.
    private static (int Start, int End) ChooseRange(int roll, double progress, bool gentleEnding, bool isDifficultSlot)
    {
        if (progress <= EarlyProgress)
        {
            return Mix(roll, smallPercent: 75, hardPercent: 5);
        }

        if (progress <= LateProgress || (!gentleEnding && !isDifficultSlot))
        {
            return Mix(roll, smallPercent: 50, hardPercent: 5);
        }

        if (gentleEnding)
        {
            return Mix(roll, smallPercent: 70, hardPercent: 3);
        }

        return roll < 30 ? NotHard : Hard;
    }

    private static (int Start, int End) Mix(int roll, int smallPercent, int hardPercent) =>
        roll < smallPercent ? Small : roll < 100 - hardPercent ? Medium : Hard;

    /// <summary>A struggling player gets no hard shapes after the first tray.</summary>
    private static bool IsEased(int testId) =>
        Record.WidgetGroupsCount >= 1
        && (Record.IsRevive || (testId is StandardTest or GentleTest && Record.FailTimes >= FailsBeforeEasing));
}
