/*
 * Lists the figure's states; AnimationBase names its clips after Idle and Walk.
 */
namespace Tenon.Game;

public enum AniState
{
    None,
    Idle,
    Walk,
}
