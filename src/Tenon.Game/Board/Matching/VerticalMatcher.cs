/*
 * Supplies LineMatcher's column axis: x names the line, y steps along it.
 */
namespace Tenon.Game;

/// <summary>Finds full columns.</summary>
public sealed class VerticalMatcher : LineMatcher
{
    protected override int LineOf((int x, int y) cell) => cell.x;

    protected override (int x, int y) CellOf(int line, int step) => (line, step);
}
