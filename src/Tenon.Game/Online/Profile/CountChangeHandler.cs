/*
 * Passes UserData's listeners the value just stored, not the difference.
 */
namespace Tenon.Game;

public delegate void CountChangeHandler(int count);
