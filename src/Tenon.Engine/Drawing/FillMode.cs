namespace Tenon.Engine;

/// <summary>Where a partly filled image begins.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Around the centre, from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}
