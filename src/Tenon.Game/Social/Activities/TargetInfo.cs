namespace Tenon.Game;

/// <summary>One step of a collection activity: how many to collect, and what that pays.</summary>
public sealed class TargetInfo
{
    public int target;
    public int coin;
    public int star;

    public override string ToString() => $"{target}+{coin}+{star}";
}
