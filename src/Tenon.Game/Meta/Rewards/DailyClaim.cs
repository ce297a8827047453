namespace Tenon.Game;

/// <summary>A gift that can be taken once on each calendar day of the server clock.</summary>
public readonly record struct DailyClaim(string Key)
{
    /// <summary>The day of a claim only moves on, or a gift could be taken twice on one day.</summary>
    [NeverFalls]
    private const string FreeCoinsKey = "lgfc_time";

    [NeverFalls]
    private const string RewardKey = "lvprdt";

    public static DailyClaim FreeCoins => new(FreeCoinsKey);

    public static DailyClaim Reward => new(RewardKey);

    /// <summary>When the gift was last taken. A time that no clock has reached yet is no claim, but a copy's mistake.</summary>
    public DateTime LastTaken =>
        KVStorage.GetDateTime(Key, DateTime.MinValue) is var taken && SyncData.HasComeSomewhere(taken) ? taken : DateTime.MinValue;

    public bool IsOpen => TimeUtil.CalculateDays(SyncData.Now, LastTaken) > 0;

    /// <summary>Call once the gift is credited: the flush writes the credit and the claim in one step.</summary>
    public void Record()
    {
        KVStorage.SetDateTime(Key, SyncData.Now);
        KVStorage.Flush();
    }
}
