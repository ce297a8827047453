namespace Tenon.Game;

/// <summary>One part of a multipart form.</summary>
public sealed record FormSection(string Name, byte[] Data, string? FileName = null, string ContentType = "");
