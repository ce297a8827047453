namespace Tenon.Game;

/// <summary>A closed path along which cells roll, as cell indexes.</summary>
public sealed class CustomRollingData
{
    public int Id;
    public List<int> RollingList = [];
}
