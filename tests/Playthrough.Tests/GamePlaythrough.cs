using Pellucor.Content.Scenes;
using Pellucor.Dev.Player;
using Pellucor.Game.Foundation;
using Pellucor.Publisher;

namespace Pellucor.Playthrough.Tests;

/// <summary>
/// A play-through of the whole game on a fresh data folder, headless at 1600x900 with the scripted player; it fails on
/// any error line and restores the test data folder afterwards. Its wall clock runs on game time, so a run replays.
/// </summary>
public abstract class GamePlaythrough : IDisposable
{
    protected readonly TempFolder data = new();
    private readonly TempFolder cohorts = new();
    protected readonly LogRecorder log = new();
    protected readonly ScriptedPlayer player;

    /// <summary>The wall clock of the run: a fixed morning that goes on with the frames.</summary>
    protected readonly ManualClock clock = new(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));

    protected GamePlaythrough()
    {
        player = new(new HeadlessFrames(clock)) { Patience = 10 };
        Runtime.Reset();
        Clock.Provider = clock;
        UiScreen.Resize(1600, 900);
    }

    public void Dispose()
    {
        Runtime.Reset();
        DataFolder.Release();
        DataFolder.Use(TestDataFolder.Path);
        data.Dispose();
        cohorts.Dispose();
        log.Dispose();
        log.AssertClean();
        GC.SuppressFinalize(this);
    }

    /// <summary>The start options of the shipped game on this test's data folder, with a cohort or the default.</summary>
    protected GameStartOptions Options(string? cohort) =>
        new()
        {
            Cohort = cohort,
            DataDirectory = data.Path,
            Scenes = GameScenes.Entries,
            RewardedVideoSeconds = ScriptedPlayer.QuickVideoSeconds,
        };

    /// <summary>
    /// Starts the game on a shipped cohort with its first-mission tutorial switched off, so that the first start of a
    /// mission opens the regular first level.
    /// </summary>
    protected void StartWithoutTutorial(string cohort)
    {
        var shipped = File.ReadAllText(TamsicManager.Resolve(cohort));
        Assert.Contains("\"tutorialOn\": true", shipped, StringComparison.Ordinal);
        var path = Path.Combine(cohorts.Path, cohort + ".json");
        File.WriteAllText(
            path,
            shipped.Replace("\"tutorialOn\": true", "\"tutorialOn\": false", StringComparison.Ordinal)
        );
        Start(path);
    }

    /// <summary>
    /// The game killed at this moment and started again: only the files as they lie now reach the next start, and
    /// whatever the dying game would still have written is lost.
    /// </summary>
    protected void KillAndStart(string? cohort)
    {
        using var copy = new TempFolder();
        foreach (
            var file in Directory.GetFiles(data.Path).Where(file => !file.EndsWith(".lock", StringComparison.Ordinal))
        )
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        Runtime.Reset();
        DataFolder.Release();
        foreach (var file in Directory.GetFiles(copy.Path))
            File.Copy(file, Path.Combine(data.Path, Path.GetFileName(file)), overwrite: true);
        Start(cohort);
    }

    /// <summary>Starts the game as the program does: the cohort and data folder, then the boot scene.</summary>
    protected void Start(string? cohort)
    {
        // The test's clock stands for the machine's across restarts, as a reset engine would take the real one.
        Clock.Provider = clock;
        Assert.True(GameStart.TryPrepare(Options(cohort), out var problem), problem);
        GameStart.Boot();
    }
}
