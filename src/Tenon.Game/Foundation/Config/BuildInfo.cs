namespace Tenon.Game;

/// <summary>When this copy of the game was built; shown to testers.</summary>
public sealed class BuildInfo
{
    public string? buildCode;
    public long buildTimestamp;

    public static string BuildCode => BuildInfoUtil.BuildInfo.buildCode ?? "";
}
