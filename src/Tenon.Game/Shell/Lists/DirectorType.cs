/*
 * Names the axis along which a ListLeader scrolls and counts rows.
 */
namespace Tenon.Game;

public enum DirectorType
{
    Vertical,
    Horizontal,
}
