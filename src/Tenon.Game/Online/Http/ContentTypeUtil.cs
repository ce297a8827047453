using System.Collections.Frozen;
using System.IO;

namespace Tenon.Game;

public static class ContentTypeUtil
{
    private static readonly FrozenDictionary<string, string> MimeTypes = new Dictionary<string, string>
    {
        ["jpe"] = "image/jpeg",
        ["jpeg"] = "image/jpeg",
        ["jpg"] = "image/jpeg",
        ["png"] = "image/png",
    }.ToFrozenDictionary();

    /// <summary>The content type of a picture file, or "" for any other name.</summary>
    public static string GetFileContentType(string? path) =>
        MimeTypes.GetValueOrDefault(Path.GetExtension(path ?? "").TrimStart('.').ToLowerInvariant(), "");
}
