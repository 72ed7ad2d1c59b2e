using System.Diagnostics;
using System.Runtime.CompilerServices;
using Pellucor.Content.Levels;
using Pellucor.Content.Scenes;
using Pellucor.Desktop;
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Vision;

namespace Pellucor.Dev.Bench;

/// <summary>
/// The game's own frame on the heaviest mission in mid-battle: the simulation alone, headless, its spread and its
/// allocations; the same mission with four times its units; the whole frame in a 1280x720 and in a 1600x900 window
/// at the default settings, in the thermal view that the battle opens in and then in the colour view, with the draw
/// calls, the picture's size and the render scale that the frame time settled it at; and the process's memory after twenty level loads. The heaviest mission is the one with the most objects two
/// seconds into its battle; mid-battle is ten seconds in, with the first main target destroyed. Nobody flies the
/// aircraft, so its armour is kept full while the bench measures, so that the battle runs all the while rather than
/// ending on the lose panel part way.
/// </summary>
internal static class MissionBench
{
    private const int WindowWidth = 1280;
    private const int WindowHeight = 720;
    private const int WideWidth = 1600;
    private const int WideHeight = 900;
    private const int SurveyFrames = 120;
    private const int SimFrames = 900;
    private const int DrawnFrames = 180;
    private const int WarmUpFrames = 60;
    private const int Loads = 20;
    private const float BattleSeconds = 10;

    public static IEnumerable<(string Name, double Value)> Run()
    {
        var folder = Directory.CreateTempSubdirectory("pellucor-bench-").FullName;
        var consoleLevel = Log.ConsoleLevel;
        Log.ConsoleLevel = LogLevel.Error;
        try
        {
            var results = new List<(string, double)>();
            var missions = GameScenes
                .Entries.Where(entry => entry.Index >= GameScenes.FirstMission)
                .Select(entry => (Entry: entry, File: LevelCatalogue.All[entry.Index - GameScenes.FirstMission]))
                .Where(mission => mission.File.Mode != LevelMode.Turret)
                .ToList();

            var heaviest = Survey(folder, missions, results);
            Simulation(folder, heaviest, results);
            results.AddRange(Memory(missions.Select(mission => mission.Entry.Index).ToList()));
            results.AddRange(Drawn(folder, heaviest.Entry.Index, WindowWidth, WindowHeight, ""));
            results.AddRange(Drawn(folder, heaviest.Entry.Index, WideWidth, WideHeight, "_1600x900"));
            return results;
        }
        finally
        {
            Log.ConsoleLevel = consoleLevel;
            Runtime.Reset();
            DataFolder.Release();
            Directory.Delete(folder, recursive: true);
        }
    }

    // Each phase runs in a method of its own, so that nothing it leaves on the stack holds a level through the loads
    // whose memory is measured after it.

    /// <summary>The hangar's memory, then each battle a moment after it starts, counted rather than timed, so that the choice holds.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (SceneEntry Entry, LevelFile File) Survey(
        string folder,
        List<(SceneEntry Entry, LevelFile File)> missions,
        List<(string, double)> results
    )
    {
        Start(folder, []);
        results.Add(("rss_hangar_mb", ResidentMegabytes()));
        results.Add(("managed_heap_hangar_mb", GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0)));
        Battle(missions[0].Entry.Index);
        var heaviest = missions.MaxBy(mission =>
        {
            Battle(mission.Entry.Index);
            Runtime.Step(SurveyFrames);
            return ObjectCount();
        });
        results.Add(("mission_level", heaviest.Entry.Index - GameScenes.FirstMission + 1));
        return heaviest;
    }

    /// <summary>The simulation alone on the mission mid-battle, then on its copy with four times the units.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Simulation(
        string folder,
        (SceneEntry Entry, LevelFile File) heaviest,
        List<(string, double)> results
    )
    {
        var scene = heaviest.Entry;
        var copy = new SceneEntry(
            GameScenes.Entries.Count,
            scene.Name + "_Crowded",
            scene.Path + "_Crowded",
            Crowded(heaviest.File)
        );
        Start(folder, [copy]);
        MidBattle(scene.Index);
        results.Add(("mission_objects", ObjectCount()));
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var sim = Simulate(SimFrames);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        results.Add(("sim_ms_mean", sim.Mean));
        results.Add(("sim_ms_p99", sim.P99));
        results.Add(("alloc_bytes_per_frame", (double)allocated / SimFrames));
        results.Add(("sim_battle_running", BattleRunning() ? 1 : 0));

        MidBattle(copy.Index);
        results.Add(("mission_objects_4x", ObjectCount()));
        var crowd = Simulate(SimFrames);
        results.Add(("sim_ms_mean_4x", crowd.Mean));
        results.Add(("sim_growth_4x", crowd.Mean / sim.Mean));
        results.Add(("sim_battle_running_4x", BattleRunning() ? 1 : 0));
    }

    /// <summary>The game's scenes with the extra ones, started on the folder as the program does, up to the hangar.</summary>
    private static void Start(string folder, IReadOnlyList<SceneEntry> extra)
    {
        Runtime.Reset();
        UiScreen.Resize(WindowWidth, WindowHeight);
        var options = new GameStartOptions { DataDirectory = folder, Scenes = [.. GameScenes.Entries, .. extra] };
        if (!GameStart.TryPrepare(options, out var problem))
            throw new InvalidOperationException($"The game did not start: {problem}");
        // The bench runs on machines that draw slowly by design: the hint that suggests low graphics would stand over
        // the timed frames and be timed with them.
        Preferences.SetInt(SlowFramesHint.ShownKey, 1);
        GameStart.Boot();
        Until(() => SceneManager.Active.BuildIndex == SceneLoader.MenuScene && SceneManager.Pending is null);
    }

    /// <summary>Loads the mission and runs up to its battle.</summary>
    private static void Battle(int index)
    {
        SceneManager.Load(index);
        Until(() => SceneManager.Active.BuildIndex == index && SceneManager.Pending is null);
        Until(() => GameManager.Instance is { gameRunning: true, mainTargetsAll: > 0 });
    }

    /// <summary>The battle ten seconds in, the enemy firing, and the first main target burning.</summary>
    private static void MidBattle(int index)
    {
        Battle(index);
        Runtime.Run(BattleSeconds);
        var player = new ScriptedPlayer(new HeadlessFrames());
        if (GameManager.Instance is { TargetDemolitionEvents: [var first, ..] })
            player.Destroy(first);
        Runtime.Run(1);
    }

    /// <summary>
    /// The objects of the active scene. Counted apart, as the list of them would otherwise stay on the stack of the
    /// caller, which then holds a whole unloaded level through the loads whose memory it measures.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int ObjectCount() => SceneManager.Active.AllObjects().Count;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool BattleRunning() => GameManager.Instance is { gameRunning: true };

    /// <summary>Mends the aircraft's armour before the next frame, which the enemy's fire would otherwise use up.</summary>
    private static void KeepArmour()
    {
        if (SceneManager.FindFirst<HealthManager>() is { } health)
            health.CurrentHealth = health.TotalHealth;
    }

    private static (double Mean, double P99) Simulate(int frames)
    {
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            KeepArmour();
            var start = Stopwatch.GetTimestamp();
            Runtime.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var mean = times.Average();
        Array.Sort(times);
        return (mean, times[(int)(frames * 0.99)]);
    }

    /// <summary>The resident memory after ten and after twenty loads of missions in turn, each back to the hangar.</summary>
    private static IEnumerable<(string, double)> Memory(IReadOnlyList<int> missions)
    {
        var afterHalf = 0.0;
        for (var load = 1; load <= Loads; load++)
        {
            var index = missions[load % missions.Count];
            SceneManager.Load(index);
            Until(() => SceneManager.Active.BuildIndex == index && SceneManager.Pending is null);
            Runtime.Run(1);
            SceneManager.Load(SceneLoader.MenuScene);
            Until(() => SceneManager.Active.BuildIndex == SceneLoader.MenuScene && SceneManager.Pending is null);
            Runtime.Step(30);
            if (load == Loads / 2)
                afterHalf = ResidentMegabytes();
        }
        var after = ResidentMegabytes();
        yield return ("rss_mb", after);
        yield return ("managed_heap_mb", GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0));
        yield return ("managed_committed_mb", GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024.0));
        yield return ("rss_growth_mb_last_10_loads", after - afterHalf);
    }

    private static double ResidentMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024.0 * 1024.0);
    }

    /// <summary>Whole frames in the real window at a size, simulation, drawing and interface, on the mission mid-battle.</summary>
    private static IEnumerable<(string, double)> Drawn(string folder, int index, int width, int height, string suffix)
    {
        DrivenWindow window;
        try
        {
            window = DrivenWindow.Open(width, height);
        }
        catch (InvalidOperationException exception)
        {
            Console.Error.WriteLine($"bench: no window, so no frame_ms: {exception.Message}");
            yield break;
        }
        using (window)
        {
            Start(folder, []);
            MidBattle(index);
            // The view the battle opens in, thermal, then the colour view, switched as the thermal button does.
            foreach (var result in Frames(window, width, height, suffix))
                yield return result;
            if (SceneManager.FindFirst<FLIR>() is { } flir)
            {
                flir.Toggle();
                foreach (var result in Frames(window, width, height, "_colour" + suffix))
                    yield return result;
            }
            Runtime.Reset();
        }
    }

    /// <summary>The frames of one view, timed after a second in which the size of the picture settles.</summary>
    private static List<(string, double)> Frames(DrivenWindow window, int width, int height, string suffix)
    {
        // A player's window has long settled the size of its picture by mid-battle.
        for (var i = 0; i < WarmUpFrames; i++)
        {
            KeepArmour();
            window.Frame();
        }
        var times = new double[DrawnFrames];
        var drawCalls = 0;
        var effectQuads = 0.0;
        var effectQuadsCulled = 0.0;
        for (var i = 0; i < DrawnFrames; i++)
        {
            KeepArmour();
            var start = Stopwatch.GetTimestamp();
            window.Frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            drawCalls = Math.Max(drawCalls, Rendering.LastFrame.DrawCalls);
            effectQuads += Rendering.LastFrame.EffectQuads;
            effectQuadsCulled += Rendering.LastFrame.EffectQuadsCulled;
        }
        var picture = Rendering.LastFrame;
        // The render scale asked for, and the share of it that the frame time left the picture at.
        var asked = Rendering.PictureSize(width, height, Rendering.RenderScale).Height;
        var mean = times.Average();
        Array.Sort(times);
        return
        [
            ("frame_ms" + suffix, mean),
            ("frame_ms_p95" + suffix, times[(int)(DrawnFrames * 0.95)]),
            ("draw_calls" + suffix, drawCalls),
            ("effect_quads" + suffix, effectQuads / DrawnFrames),
            ("effect_quads_culled" + suffix, effectQuadsCulled / DrawnFrames),
            ("frame_width" + suffix, picture.Width),
            ("frame_height" + suffix, picture.Height),
            ("render_scale" + suffix, (double)picture.Height / Rendering.ReferenceHeight),
            ("render_share" + suffix, (double)picture.Height / asked),
            ("frame_thermal" + suffix, SceneManager.FindFirst<FLIR>() is { CurrentFLIREnable: true } ? 1 : 0),
            ("frame_battle_running" + suffix, BattleRunning() ? 1 : 0),
        ];
    }

    /// <summary>
    /// The level with three more copies of every unit beside the first, each copy shifted across the field. The copies
    /// of a convoy's vehicles stand in a column beside where it sets off, as its route is the road's alone.
    /// </summary>
    private static Action<Scene> Crowded(LevelFile level)
    {
        float[][] shifts =
        [
            [-45, 0],
            [45, 0],
            [0, 45],
        ];
        var units = new List<LevelUnit>(level.Units);
        foreach (var shift in shifts)
        {
            units.AddRange(
                level.Units.Select(unit => unit with { At = [unit.At[0] + shift[0], unit.At[1] + shift[1]] })
            );
            foreach (var convoy in level.Convoys)
            {
                var route = level.Routes.FirstOrDefault(route => route.Name == convoy.Route);
                var start = route?.From ?? route?.Points.FirstOrDefault() ?? [0, 0];
                units.AddRange(
                    convoy.Units.Select(
                        (name, i) =>
                            new LevelUnit
                            {
                                Unit = name,
                                At = [start[0] + shift[0] + i * 8, start[1] + shift[1]],
                                Main = convoy.Main,
                            }
                    )
                );
            }
        }
        return MissionLevel.Builder(level with { Units = units });
    }

    private static void Until(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > 36000)
                throw new InvalidOperationException(
                    $"The bench waited ten game minutes on {SceneManager.Active.Name}."
                );
            Runtime.Step();
        }
    }
}
