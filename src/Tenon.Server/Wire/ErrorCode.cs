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

    /// <summary>The request's content type is not JSON, as a web page's form or text would be.</summary>
    WrongType = 415,

    /// <summary>The request names another host, or comes from a web page: nothing but a game on this computer may call.</summary>
    NotLocal = 421,
    Internal = 500,
}
