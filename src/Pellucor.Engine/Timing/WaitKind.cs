/*
 * Selects how Waiting computes a wait's end and tests it.
 */
namespace Pellucor.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Frames,
    Until,
}
