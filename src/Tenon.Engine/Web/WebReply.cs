namespace Tenon.Engine;

/// <summary>How a <see cref="WebRequest"/> ended.</summary>
/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
/// <param name="Error">Null on success. A failed connection, a time-out and a status of 400 or more are errors.</param>
public sealed record WebReply(int Status, byte[] Body, string? Error = null);
