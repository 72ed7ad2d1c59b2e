using Pellucor.Content.Scenes;
using Pellucor.Dev.Player;
using Pellucor.Game.Foundation;

namespace Pellucor.Playthrough.Tests;

/// <summary>
/// A play-through of the whole game on a fresh data folder, headless at 1600x900 with the scripted player; it fails on
/// any error line and restores the test data folder afterwards.
/// </summary>
public abstract class GamePlaythrough : IDisposable
{
    protected readonly TempFolder data = new();
    protected readonly LogRecorder log = new();
    protected readonly ScriptedPlayer player = new(new HeadlessFrames()) { Patience = 10 };

    protected GamePlaythrough()
    {
        Runtime.Reset();
        UiScreen.Resize(1600, 900);
    }

    public void Dispose()
    {
        Runtime.Reset();
        DataFolder.Release();
        DataFolder.Use(TestDataFolder.Path);
        data.Dispose();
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
        };

    /// <summary>Starts the game as the program does: the cohort and data folder, then the boot scene.</summary>
    protected void Start(string? cohort)
    {
        Assert.True(GameStart.TryPrepare(Options(cohort), out var problem), problem);
        GameStart.Boot();
    }
}
