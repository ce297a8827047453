/*
 * Copies what a ranking row needs from a FriendItem into read-only fields, with the text id turned
 * into a number. UIRank makes one for each row it fills and reads it at once.
 */
using System.Globalization;

namespace Tenon.Game;

/// <summary>What a row of the weekly panel shows.</summary>
public sealed class RankDataItem(FriendItem player)
{
    public readonly int mPlayerId = ParseId(player.Id);
    public readonly int mOrder = player.Ranking;
    public readonly int mIconId = player.HeadId;
    public readonly string mName = player.Name;
    public readonly int mHighestScore = player.Stars;

    private static int ParseId(string id)
    {
        if (id == "")
        {
            Log.Info("player.Id is empty");
        }

        // An id that is empty, not a whole number or too large for an int becomes 0.
        return int.TryParse(id, CultureInfo.InvariantCulture, out int number) ? number : 0;
    }
}
