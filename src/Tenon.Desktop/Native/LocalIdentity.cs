/*
 * Signs the player in through a SignInScreen and holds the identity in UserId, in memory only,
 * where null means signed out. Init keeps the callback that tells the game when the sign-in screen
 * covers it and when it is back. The id is computed from the install id, so signing in again after
 * LogOut gives the same one while the install id stays the same.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tenon.Desktop;

/// <summary>Stands where a social network would: one identity for each data folder, with no password and no picture.</summary>
internal sealed class LocalIdentity : ISocialSdk
{
    private const int IdBytes = 16;

    private Action<bool>? onGameShown;

    public bool IsInitialized { get; private set; }

    public string? UserId { get; private set; }

    private static string Name => UserData.Instance.PlayerName is { Length: > 0 } name ? name : LocalizedText.Text("sign_in_player");

    public void Init(Action onInitialized, Action<bool> onGameShown)
    {
        this.onGameShown = onGameShown;
        Runtime.Current.Post(() =>
        {
            IsInitialized = true;
            onInitialized();
        });
    }

    public void ActivateApp() => Reg.PlatformAPI.RecordFbAppEvent("activate_app");

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> onAnswer)
    {
        onGameShown?.Invoke(false);
        Scenes.Add(new SignInScreen(Name, accepted =>
        {
            // Declining also clears the id of an earlier sign-in. Accepting without an install id
            // is answered as an error, not as a cancellation.
            UserId = accepted ? StableId() : null;
            onGameShown?.Invoke(true);
            onAnswer(new SocialLoginResult(
                Error: accepted && UserId is null ? "The identity could not be stored" : "", Cancelled: !accepted));
        }));
    }

    /// <summary>
    /// The query is ignored, and UserId is read when the posted action runs, so a LogOut in between
    /// turns the answer into null.
    /// </summary>
    public void GraphGet(string query, Action<IReadOnlyDictionary<string, string>?> onAnswer) => Runtime.Current.Post(() =>
        onAnswer(UserId is null ? null : new Dictionary<string, string> { ["id"] = UserId, ["name"] = Name, ["first_name"] = Name }));

    public void LogOut() => UserId = null;

    // The install id also keys the key-value file, so only a digest of it leaves the computer.
    private static string? StableId() => InstallId.LoadOrCreate() is { } installId
        ? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("identity:" + installId)), 0, IdBytes)
        : null;
}
