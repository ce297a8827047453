/*
 * Supplies LineMatcher's row axis: y names the line, x steps along it.
 */
namespace Tenon.Game;

/// <summary>Finds full rows.</summary>
public sealed class HorizontalMatcher : LineMatcher
{
    protected override int LineOf((int x, int y) cell) => cell.y;

    protected override (int x, int y) CellOf(int line, int step) => (step, line);
}
