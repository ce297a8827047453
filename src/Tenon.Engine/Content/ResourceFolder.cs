using System.IO;

namespace Tenon.Engine;

public static class ResourceFolder
{
    /// <summary>The resources beside a published executable, or else those of the source tree that it was built in.</summary>
    public static string? Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "resources");
            if (Directory.Exists(Path.Combine(candidate, "Art")))
            {
                return candidate;
            }
        }

        return null;
    }
}
