namespace Tenon.Game;

/// <summary>What waits at the end of a side road.</summary>
public enum SideRoadReward
{
    Box,
    Trophy,
    Restroom,
    PoliceStation,
}
