namespace Tenon.Server;

/// <summary>The envelope's code for a call that failed. Success is 0.</summary>
internal enum ErrorCode
{
    Malformed = 400,

    /// <summary>The game answers this one by registering again.</summary>
    UnknownUser = 403,
    NotFound = 404,
    AlreadyClaimed = 409,
    TooLarge = 413,
    Internal = 500,
}
