using Tenon.Engine;

namespace Tenon.Server;

/// <summary>
/// Where the players' pictures may come from. Every player who opens the leaderboard asks each row's picture address, so an
/// address that a player chose could send everyone's game to any computer, this one and its network included. Only an
/// address under the origin is kept, by scheme, host, port and path, as the game asks them; with no origin, none is.
/// </summary>
internal sealed class PictureOrigin(string origin)
{
    public string Keep(string address) => WebAddress.IsUnder(address, origin) ? address : "";
}
