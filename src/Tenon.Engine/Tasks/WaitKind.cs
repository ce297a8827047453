/*
 * Tells Routine which clock to measure by, or none for EndOfFrame.
 */
namespace Tenon.Engine;

internal enum WaitKind
{
    GameTime,
    RealTime,
    EndOfFrame,
}
