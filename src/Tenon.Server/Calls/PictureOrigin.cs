namespace Tenon.Server;

/// <summary>
/// Where the players' pictures may come from. Every player who opens the leaderboard asks each row's picture address, so an
/// address that a player chose could send everyone's game to any computer, this one and its network included. Only an
/// address under the origin is kept, by scheme, host, port and path; with no origin, none is.
/// </summary>
internal sealed class PictureOrigin(string origin)
{
    public string Keep(string address) => IsUnder(address) ? address : "";

    private bool IsUnder(string address)
    {
        if (!Uri.TryCreate(origin, UriKind.Absolute, out Uri? root)
            || !Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
            || uri.Scheme is not ("http" or "https")
            || uri.UserInfo != ""
            || Uri.Compare(uri, root, UriComponents.SchemeAndServer, UriFormat.SafeUnescaped, StringComparison.OrdinalIgnoreCase) != 0)
        {
            return false;
        }

        string folder = root.AbsolutePath.EndsWith('/') ? root.AbsolutePath : root.AbsolutePath + "/";
        return uri.AbsolutePath.StartsWith(folder, StringComparison.Ordinal);
    }
}
