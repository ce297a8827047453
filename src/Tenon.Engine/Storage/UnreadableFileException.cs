using System.IO;

namespace Tenon.Engine;

/// <summary>
/// A file that is there but that this user may not read. It is not damaged, and is never set aside as if it were: the
/// file and its previous copy stay as they are, for the player to mend.
/// </summary>
public sealed class UnreadableFileException(string path, Exception cause)
    : IOException($"Can't read '{path}': {cause.Message}", cause)
{
    public string Path { get; } = path;
}
