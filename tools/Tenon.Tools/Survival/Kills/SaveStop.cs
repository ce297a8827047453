using System.Globalization;

namespace Tenon.Tools;

/// <summary>
/// Where in its saves a killed game is to stop and wait for the kill: the <see cref="Times"/>-th time that the storage
/// takes <see cref="Step"/>, on the file named <see cref="File"/> (relative to the data folder) or on any file.
/// </summary>
internal sealed record SaveStop(SaveStep Step, int Times, string? File)
{
    /// <summary>As the option gives it: "Step:Times", or "Step:Times:file".</summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Step}:{Times}{(File is null ? "" : ":" + File)}");

    public static SaveStop? Parse(string? given) => given?.Split(':', 3) switch
    {
        [var step, var times] => new SaveStop(Enum.Parse<SaveStep>(step), int.Parse(times, CultureInfo.InvariantCulture), null),
        [var step, var times, var file] => new SaveStop(Enum.Parse<SaveStep>(step), int.Parse(times, CultureInfo.InvariantCulture), file),
        _ => null,
    };

    public bool Matches(SaveStep step, string file) => step == Step && (File is null || File == file);
}
