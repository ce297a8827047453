/*
 * Describes a callback that takes one bool and returns nothing.
 */
namespace Tenon.Game;

public delegate void BoolEventHandle(bool value);
