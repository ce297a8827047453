using System.Globalization;

namespace Tenon.Tools;

/// <summary>One line of the benchmark's output.</summary>
internal readonly record struct Reading(string Name, double Value, string Unit)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name} {Value:0.##} {Unit}");
}
