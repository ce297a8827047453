/*
 * Names the ways a person can face, with None for one at rest.
 */
namespace Tenon.Game;

public enum DirType
{
    None,
    Top,
    Bottom,
    Left,
    Right,
}
