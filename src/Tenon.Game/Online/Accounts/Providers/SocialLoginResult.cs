namespace Tenon.Game;

/// <summary>Why a social login came to nothing, if it did.</summary>
public sealed record SocialLoginResult(string Error = "", string RawResult = "", bool Cancelled = false);
