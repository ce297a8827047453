/*
 * Reads the build record from the game's resources and writes it when a build is stamped. Both
 * sides use ResourceName, so the file written is the one looked up later.
 */
using System.Globalization;
using System.IO;

namespace Tenon.Game;

public static class BuildInfoUtil
{
    private const string ResourceName = "build_info";

    /// <summary>
    /// Reads the record once, when this holder is created. A missing resource or an empty result
    /// becomes a blank BuildInfo, so readers never get null.
    /// </summary>
    private sealed class Loaded
    {
        public readonly BuildInfo Record =
            (Resources.Exists(ResourceName) ? JsonRecordSerializer.LoadJsonFromRes<BuildInfo>(ResourceName) : null)
            ?? new BuildInfo();
    }

    public static BuildInfo BuildInfo => Runtime.Local<Loaded>().Record;

    /// <summary>Stamps a build: run by the build, never by the game.</summary>
    public static void CreateAndSaveBuildInfo(string resourceFolder, DateTimeOffset now) =>
        WriteBuildInfo(resourceFolder, new BuildInfo
        {
            buildCode = now.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture),
            buildTimestamp = now.ToUnixTimeSeconds(),
        });

    /// <summary>
    /// Saved uncompressed, as ResourceName plus .json in the given folder.
    /// </summary>
    public static void WriteBuildInfo(string resourceFolder, BuildInfo info) =>
        JsonRecordSerializer.SaveJsonFile(Path.Join(resourceFolder, ResourceName + ".json"), info, compressed: false);
}
