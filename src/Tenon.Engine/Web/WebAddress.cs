namespace Tenon.Engine;

/// <summary>
/// What an address from outside may be. The game asks only http and https addresses, and a picture only under the address
/// that the settings name for pictures.
/// </summary>
/// <remarks>
/// The server keeps only the players' pictures that lie under its picture origin, by the same rule, and compiles this file
/// in too. The engine's part makes the class public; in the server it stays internal, so that the two never meet.
/// </remarks>
static partial class WebAddress
{
    public static bool IsWeb(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https";

    /// <summary>
    /// Whether the address lies under the origin: the same scheme, host and port, no user name, and a path inside the
    /// origin's, once its dot segments are resolved. An empty origin holds nothing.
    /// </summary>
    public static bool IsUnder(string? address, string origin)
    {
        if (!IsWeb(origin) || !IsWeb(address))
        {
            return false;
        }

        var (root, uri) = (new Uri(origin), new Uri(address!));
        string folder = root.AbsolutePath.EndsWith('/') ? root.AbsolutePath : root.AbsolutePath + "/";
        return uri.UserInfo == ""
            && Uri.Compare(uri, root, UriComponents.SchemeAndServer, UriFormat.SafeUnescaped, StringComparison.OrdinalIgnoreCase) == 0
            && uri.AbsolutePath.StartsWith(folder, StringComparison.Ordinal);
    }
}
