using Pellucor.Engine.Scenes;
using Pellucor.Engine.Timing;

namespace Pellucor.Engine;

/// <summary>
/// The frame loop. The window, a test or a tool calls <see cref="Step"/> once per game frame of 1/60 s and draws
/// between calls; a <see cref="FramePacer"/> tells the window how many to run.
/// </summary>
public static class Runtime
{
    private static readonly List<Action> Resetters = [];

    // Seconds of game time not yet stepped by physics; in double so that five steps fall in every six frames for good.
    private static double physicsDebt;

    /// <summary>How far the drawn frame lies between the last physics step and the next, for interpolation.</summary>
    public static float PhysicsBlend => (float)Math.Clamp(physicsDebt / Time.PhysicsStepSeconds, 0, 1);

    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>True while a frame runs.</summary>
    public static bool IsStepping { get; private set; }

    /// <summary>
    /// Runs one frame: input; starts; the physics steps that are due; starts of what those enabled; updates; delayed
    /// calls, routines, awaits and posted work; tweens; late updates; cameras; waits for the frame's end; destroys;
    /// scene loads.
    /// </summary>
    public static void Step()
    {
        if (IsStepping)
            throw new InvalidOperationException("A frame cannot be run from inside a frame.");
        var previous = MainThread.Enter();
        IsStepping = true;
        try
        {
            RunFrame();
        }
        finally
        {
            IsStepping = false;
            MainThread.Leave(previous);
        }
    }

    private static void RunFrame()
    {
        Time.AdvanceFrame();
        Keyboard.Advance();
        Pointer.Advance();

        Lifecycle.RunStarts();
        physicsDebt += (double)Time.FrameSeconds * Time.TimeScale;
        while (physicsDebt >= Time.PhysicsStepSeconds - 1e-9)
        {
            physicsDebt -= Time.PhysicsStepSeconds;
            Time.InPhysicsStep = true;
            Lifecycle.RunPhysicsSteps();
            Physics.PhysicsWorld.Step();
            Time.InPhysicsStep = false;
        }

        Lifecycle.RunStarts();
        UI.UiSystem.Advance();
        Lifecycle.RunUpdates();
        Invokes.Run();
        Routines.RunFrame();
        Awaits.RunFrame();
        MainThread.Pump();
        Tweens.TweenRunner.Advance();
        Lifecycle.RunLateUpdates();
        Cameras.CameraBrain.AdvanceAll();
        Audio.AudioMixer.Advance();
        Routines.RunFrameEnd();
        Awaits.RunFrameEnd();

        Lifecycle.FlushDestroys();
        SceneManager.AdvanceLoad();
        Lifecycle.FlushDestroys();
        Effects.EffectSystems.Advance();
        Storage.Preferences.Advance();
        Storage.AtomicFile.Advance();
    }

    /// <summary>Runs a number of frames; for tests and tools.</summary>
    public static void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    /// <summary>Runs the frames of this many real seconds: 60 a second, whatever the time scale; for tests and tools.</summary>
    public static void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Time.FrameSeconds - 1e-3f));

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
        Storage.Preferences.Save();
        Storage.AtomicFile.RetryUnsaved();
    }

    /// <summary>Registers the reset of a static state that lives outside the engine; kept across resets.</summary>
    public static void OnReset(Action reset)
    {
        if (!Resetters.Contains(reset))
            Resetters.Add(reset);
    }

    /// <summary>
    /// Puts every static state back as at process start, so a test can restart the game on the same data. The old
    /// objects count as destroyed; no hook runs. The random source starts again from its default seed.
    /// </summary>
    public static void Reset()
    {
        MainThread.Claim();
        Storage.Preferences.Unload();
        Storage.AtomicFile.Reset();
        Assets.DataAssets.Reset();
        Effects.EffectSystems.Reset();
        SceneManager.Reset();
        Lifecycle.Reset();
        Hierarchy.Reset();
        Routines.Reset();
        Invokes.Reset();
        Awaits.Reset();
        MainThread.Reset();
        Tweens.Tween.Reset();
        Cameras.VirtualCamera.Reset();
        Cameras.CameraBrain.Reset();
        Physics.PhysicsWorld.Reset();
        Destruction.Debris.Reset();
        Time.Reset();
        Clock.Reset();
        Rand.Reset();
        Layers.Reset();
        Keyboard.Reset();
        Pointer.Reset();
        Audio.AudioMixer.Reset();
        UI.UiSystem.Reset();
        physicsDebt = 0;
        IsPaused = false;
        QuitRequested = false;
        foreach (var reset in Resetters)
            reset();
    }
}
