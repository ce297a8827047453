using System.IO;

namespace Tenon.Engine;

/// <summary>A sound resource. Its file is not read until something wants to hear it.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Wave?> wave;

    private AudioClip(string path)
    {
        Path = path;
        wave = new Lazy<Wave?>(Decode);
    }

    public string Path { get; }

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The samples; null when the file is not a sound that we can play.</summary>
    public Wave? Wave => wave.Value;

    /// <summary>The clip at a resource path, or null when there is none.</summary>
    public static AudioClip? Load(string path) => Resources.Noted(path, Resources.Exists(path) ? new AudioClip(path) : null);

    private Wave? Decode()
    {
        try
        {
            return Resources.Bytes(Path) is { } bytes ? Wave.Parse(bytes) : null;
        }
        catch (InvalidDataException error)
        {
            Log.Error($"Could not play {Path}: {error.Message}");
            return null;
        }
    }
}
