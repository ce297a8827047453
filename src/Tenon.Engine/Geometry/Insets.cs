/*
 * Holds four edge widths; Total sums the opposite ones for each axis.
 */
namespace Tenon.Engine;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}
