/*
 * Tells listeners of the prop event which prop was used; rotating sends Trans.
 */
namespace Tenon.Game;

public enum ClickPropType
{
    Cross,
    Nine,
    Trans,
    Reset,
}
