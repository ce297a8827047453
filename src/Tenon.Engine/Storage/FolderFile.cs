using System.IO;

namespace Tenon.Engine;

/// <summary>
/// How a file of the data folder is opened for writing, so that nothing planted in its place, a link to a file elsewhere
/// above all, is ever written through. A file made new replaces whatever stood at its name; a file kept from one run to
/// the next is opened only as a file of the folder's own.
/// </summary>
/// <remarks>
/// The server keeps its database in the same folder and compiles this file in too. The engine's part makes the class
/// public; in the server it stays internal, so that the two never meet.
/// </remarks>
static partial class FolderFile
{
    /// <summary>Makes the file new, in place of whatever stood at its name: a link, a file or a link of another name.</summary>
    /// <param name="mode">Who may read and write it, where the system has such modes; by default the process's own.</param>
    public static FileStream CreateNew(string path, FileOptions options = FileOptions.None, UnixFileMode? mode = null)
    {
        // Removing a link removes the link alone; a file made new is never one that a link leads to.
        File.Delete(path);
        var opening = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            Share = FileShare.None,
            BufferSize = 0,
            Options = options,
        };
        if (mode is { } allowed && !OperatingSystem.IsWindows())
        {
            opening.UnixCreateMode = allowed;
        }

        return new FileStream(path, opening);
    }

    /// <summary>Copies <paramref name="from"/> to a file made new at <paramref name="to"/>.</summary>
    public static void Copy(string from, string to)
    {
        File.Delete(to);
        File.Copy(from, to, overwrite: false);
    }

    /// <summary>
    /// Opens a file that lives on from one run to the next, and makes it if it is not there. A link in its place is
    /// removed, not followed; one planted between the look and the opening can't make a file where it leads.
    /// </summary>
    public static FileStream OpenOwn(string path, FileAccess access, FileShare share)
    {
        DropLink(path);
        return new FileStream(path, File.Exists(path) ? FileMode.Open : FileMode.CreateNew, access, share);
    }

    /// <summary>
    /// Removes a link that stands at the name, and nothing else, for a file that another program opens there and writes
    /// in place: what it then finds is the folder's own file, or none.
    /// </summary>
    public static void DropLink(string path)
    {
        if (new FileInfo(path).LinkTarget != null)
        {
            File.Delete(path);
        }
    }
}
