namespace Tenon.Game;

/// <summary>
/// What a host may set for the game. It attaches a copy with <c>Runtime.Provide</c>; without one these defaults hold.
/// </summary>
public sealed record GameSettings
{
    private static readonly GameSettings Defaults = new();

    public static GameSettings Current => Runtime.Find<GameSettings>() ?? Defaults;

    /// <summary>The game server's base address, ending in a slash. Empty when there is no server.</summary>
    public string ServerUrl { get; init; } = "";

    /// <summary>Scrambled bodies have every byte shifted by this much, modulo <see cref="ScramblerModulus"/>.</summary>
    public int ScramblerShift { get; init; } = 23;

    public int ScramblerModulus { get; init; } = 128;

    /// <summary>
    /// Mixed with the install id to give the key-value file's key. Changing it makes an existing file unreadable.
    /// </summary>
    public string CipherPiece { get; init; } = "mortise-and-tenon";

    public string ApplicationId { get; init; } = "org.tenon.game";

    public string VersionName { get; init; } = typeof(GameSettings).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>
    /// The base address of the social network's profile pictures, and the only one under which the game fetches a picture.
    /// Empty when there is none, and then no picture is fetched.
    /// </summary>
    public string GraphUrl { get; init; } = "";

    /// <summary>Completes the mail address of a social account that has none.</summary>
    public string FallbackMailDomain { get; init; } = "players.invalid";

    public string DeviceId { get; init; } = "00000000-0000-4000-8000-000000000001";

    public string AdvertisingId { get; init; } = "00000000-0000-0000-0000-000000000000";
}
