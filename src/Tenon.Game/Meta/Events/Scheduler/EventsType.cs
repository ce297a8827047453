namespace Tenon.Game;

/// <summary>The kinds of timed event. Both the names and the numbers are stored.</summary>
public enum EventsType
{
    None = 0,
    CommonChestQuest = 1,
    SuperChestQuest = 2,

    /// <summary>The line of jigsaw pictures.</summary>
    DazuviDazera = 3,

    GrowFlowers = 4,
    TimeLimitRanking = 5,
    Constellation = 6,
    DriftingBottle = 7,
}
