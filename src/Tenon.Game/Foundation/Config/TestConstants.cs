/*
 * Holds a level-unlocking switch that is fixed at false.
 */
namespace Tenon.Game;

public static class TestConstants
{
    public static bool IsUnlockAllLevels => false;
}
