namespace Tenon.Game;

/// <summary>
/// The social network's login. A host attaches one with <c>Runtime.Provide</c>; every callback must come, on the main loop.
/// </summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>The network's id of whoever is logged in; null for nobody.</summary>
    string? UserId { get; }

    /// <param name="onGameShown">Hears false when the network's own screens cover the game, and true when they go.</param>
    void Init(Action onInitialized, Action<bool> onGameShown);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> onAnswer);

    /// <summary>Asks the network about the player. The answer is null when there is none.</summary>
    void GraphGet(string query, Action<IReadOnlyDictionary<string, string>?> onAnswer);

    void LogOut();
}
