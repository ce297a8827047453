/*
 * The shape of a prop listener, which MainGameBottomUI calls before it switches rotate mode.
 */
namespace Tenon.Game;

public delegate void PropClickHandler(ClickPropType type);
