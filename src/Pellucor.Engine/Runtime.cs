using Pellucor.Engine.Scenes;

namespace Pellucor.Engine;

/// <summary>
/// The frame loop. The window, a test or a tool calls <see cref="Step"/> once per game frame of 1/60 s and draws
/// between calls.
/// </summary>
public static class Runtime
{
    private static readonly List<Action> Resetters = [];
    private static float physicsDebt;

    /// <summary>How far the drawn frame lies between the last physics step and the next, for interpolation.</summary>
    public static float PhysicsBlend => physicsDebt / Timing.Time.PhysicsStepSeconds;

    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Runs one frame: input, physics steps, starts, updates, routines, tweens, late updates, frame end.</summary>
    public static void Step()
    {
        Timing.Time.AdvanceFrame();
        Keyboard.Advance();
        Pointer.Advance();

        Lifecycle.RunStarts();
        physicsDebt += Timing.Time.FrameSeconds * Timing.Time.TimeScale;
        while (physicsDebt >= Timing.Time.PhysicsStepSeconds)
        {
            physicsDebt -= Timing.Time.PhysicsStepSeconds;
            Timing.Time.InPhysicsStep = true;
            Lifecycle.RunPhysicsSteps();
            Physics.PhysicsWorld.Step();
            Timing.Time.InPhysicsStep = false;
        }

        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Tweens.TweenRunner.Step();
        Lifecycle.RunLateUpdates();
        Cameras.CameraBrain.StepAll(); // after every late update, so the view shows the poses that scripts set there

        Lifecycle.FlushDestroys();
        SceneManager.AdvanceLoad();
        SceneManager.FinishLoad();
        Lifecycle.FlushDestroys();
    }

    /// <summary>Tells every live component that the application was paused or resumed.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Lifecycle.SendApplicationPause(paused);
    }

    /// <summary>Sends the quit hook to every live component; the window closes after the frame.</summary>
    public static void Quit()
    {
        if (QuitRequested)
            return;
        QuitRequested = true;
        Lifecycle.SendApplicationQuit();
    }

    /// <summary>Registers the reset of a static state that lives outside the engine; kept across resets.</summary>
    public static void OnReset(Action reset) => Resetters.Add(reset);

    /// <summary>Puts every static state back as at process start, so a test can restart the game on the same data.</summary>
    public static void Reset()
    {
        SceneManager.Reset();
        Lifecycle.Reset();
        Timing.Routines.Reset();
        Timing.Invokes.Reset();
        Tweens.Tween.Reset();
        Cameras.VirtualCamera.Reset();
        Cameras.CameraBrain.Reset();
        Physics.PhysicsWorld.Reset();
        Timing.Time.Reset();
        Layers.Reset();
        Keyboard.Reset();
        Pointer.Reset();
        physicsDebt = 0;
        IsPaused = false;
        QuitRequested = false;
        foreach (var reset in Resetters)
            reset();
    }
}
