using System.Globalization;

namespace Tenon.Game;

/// <summary>How strong a hero's skill is and what it takes to charge it.</summary>
public sealed class heroLevelData
{
    public int level;

    /// <summary>How many lines are cleared, or the side of the square.</summary>
    public int power;

    /// <summary>Cleared lines needed for one release.</summary>
    public int releaseNeedCount;

    public string skillDescription = "";

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, skillDescription, power);
}
