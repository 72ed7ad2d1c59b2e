using System.Diagnostics;
using Pellucor.Content.Scenes;
using Pellucor.Game.Foundation;

namespace Pellucor.Dev.Bench;

/// <summary>
/// The waits that a player sees, headless and in this process: the start up to the menu's first frame, and a load
/// request up to the level's first frame. The first start on a fresh folder writes the saves and warms the code; the
/// second, on the same folder, is the one a returning player knows. The game seconds of the boot are the least it
/// lasts on screen at 60 frames a second, however fast the machine.
/// </summary>
internal static class StartBench
{
    // Ten game minutes: a start or load that takes longer is broken, not slow.
    private const int FrameLimit = 36000;

    public static IEnumerable<(string Name, double Value)> Run()
    {
        var folder = Directory.CreateTempSubdirectory("pellucor-bench-").FullName;
        var consoleLevel = Log.ConsoleLevel;
        Log.ConsoleLevel = LogLevel.Warning;
        try
        {
            var results = new List<(string, double)>();
            var (coldSeconds, _) = Start(folder, out _);
            var (seconds, frames) = Start(folder, out var prepareSeconds);
            results.Add(("prepare_s", prepareSeconds));
            results.Add(("boot_cold_s", coldSeconds));
            results.Add(("boot_in_process_s", seconds));
            results.Add(("boot_game_s", frames * (double)Time.FrameSeconds));

            var levels = GameScenes.Entries.Where(entry => entry.Index >= GameScenes.FirstMission).ToList();
            var cold = Load(levels[0]);
            ToMenu();
            var slowest = 0.0;
            foreach (var level in levels)
            {
                slowest = Math.Max(slowest, Load(level));
                ToMenu();
            }
            results.Add(("level_load_cold_s", cold));
            results.Add(("level_load_s", slowest));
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

    /// <summary>Starts the game on the folder as the program does; the real seconds and the frames up to the menu's first frame.</summary>
    private static (double Seconds, int Frames) Start(string folder, out double prepareSeconds)
    {
        Runtime.Reset();
        UiScreen.Resize(1600, 900);
        var watch = Stopwatch.StartNew();
        var options = new GameStartOptions { DataDirectory = folder, Scenes = GameScenes.Entries };
        if (!GameStart.TryPrepare(options, out var problem))
            throw new InvalidOperationException($"The game did not start: {problem}");
        prepareSeconds = watch.Elapsed.TotalSeconds;
        watch.Restart();
        GameStart.Boot();
        var frames = FirstFrameOf(SceneLoader.MenuScene);
        return (watch.Elapsed.TotalSeconds, frames);
    }

    /// <summary>The real seconds from a load request to the level's first frame.</summary>
    private static double Load(SceneEntry level)
    {
        var watch = Stopwatch.StartNew();
        SceneManager.Load(level.Index);
        FirstFrameOf(level.Index);
        return watch.Elapsed.TotalSeconds;
    }

    private static void ToMenu()
    {
        SceneManager.Load(SceneLoader.MenuScene);
        FirstFrameOf(SceneLoader.MenuScene);
        Runtime.Step(30);
    }

    /// <summary>Runs frames until the scene is active, then its first frame; how many frames that took.</summary>
    private static int FirstFrameOf(int index)
    {
        var frames = 0;
        while (SceneManager.Active.BuildIndex != index || SceneManager.Pending is not null)
        {
            if (++frames > FrameLimit)
                throw new InvalidOperationException(
                    $"Scene {SceneManager.Entries[index].Name} did not come up; {SceneManager.Active.Name} is shown."
                );
            Runtime.Step();
        }
        Runtime.Step();
        return frames + 1;
    }
}
