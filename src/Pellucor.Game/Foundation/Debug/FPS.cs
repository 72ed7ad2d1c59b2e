using System.Collections;

namespace Pellucor.Game.Foundation;

/// <summary>
/// Sets how many pictures a second the game draws, once, as it is created; then switches itself off. A developer who
/// wants to feel a slow machine gives it a delay, which then holds up every frame of the run.
/// </summary>
#pragma warning disable CA1051, CA1707, IDE1006 // Fields under the names that the scene sets.
public sealed class FPS : Component
{
    public int _targetFrameRate = 60;

    public bool _enabledFPS = true;

    /// <summary>Milliseconds that every frame is held up by, to try the game on a slower machine; 0 for none.</summary>
    public int _simulateDelay;
#pragma warning restore CA1051, CA1707, IDE1006

    protected override void OnCreate()
    {
        Application.TargetFrameRate = _targetFrameRate;
        Enabled = _enabledFPS;
        // A routine outlives its component's switching off, so the delay holds for as long as the object stands.
        if (_simulateDelay > 0)
            StartRoutine(Delay(_simulateDelay));
        Enabled = false;
    }

    private static IEnumerator Delay(int milliseconds)
    {
        while (true)
        {
            Thread.Sleep(milliseconds);
            yield return Wait.NextFrame;
        }
    }
}
