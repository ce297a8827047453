namespace Tenon.Game;

/// <summary>The identity sent by the login that follows entering a name.</summary>
public sealed record PlayerModel(
    AuthType authType, string uniqId, string UserNick, string lastName, string email, string profileUrl);
