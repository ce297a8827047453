namespace Tenon.Tools;

/// <summary>What bot play has chosen for a level.</summary>
/// <param name="Effort">From 0 to <see cref="MostEffort"/>: how much the level asks for.</param>
/// <param name="Limit">Its moves or seconds, if it has a limit.</param>
internal sealed record Tuning(int Effort, int? Limit = null)
{
    public const int MostEffort = 14;
}
