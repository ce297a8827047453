using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>One constellation, and how far the player has come with it.</summary>
public sealed class ConstellationInfo(JsonNode? row)
{
    public readonly int id = row.IntAt("id");
    public readonly string name = row.TextAt("name");

    /// <summary>Its stars, one for each level to win.</summary>
    public readonly int nodeCount = row.IntAt("nodeCount");

    public readonly string message = row.TextAt("message");

    /// <summary>The main level at which its group unlocks.</summary>
    public readonly int startLevelId = row.IntAt("startLevelId");

    /// <summary>Its place in the running group.</summary>
    public int stage { get; private set; }

    public ConstellationReward reward { get; private set; } = new(-1, 0, 0);

    /// <summary>The name under which its art and texts are found.</summary>
    public string Key => name.ToLowerInvariant();

    public bool IsUnlock => Progress.UnlockStage >= stage;

    public bool IsCollected => stage < Progress.UnlockStage;

    public bool IsRewardClaimed => Prefs.HasKey(Progress.GetRewardKeyById(id));

    /// <summary>The stars that are lit.</summary>
    public int CurrentNode => IsCollected ? nodeCount : IsUnlock ? Progress.UnlockStar : 0;

    public int timeLimit => stage switch
    {
        1 => 45,
        2 => 30,
        _ => 60,
    };

    private static ConstellationManager Progress => ConstellationManager.Instance;

    public void CreateData(int stage, ConstellationReward reward) => (this.stage, this.reward) = (stage, reward);
}
