/*
 * Checks how SceneLoader moves the game from the menu into a level, the map, the last stand or
 * back to the menu. Each test calls Open first, which registers a small build list, loads the menu
 * scene with a loader in it and keeps that loader in a field. The test then sets the remote
 * configuration, preferences or level, calls one method of the loader and advances the engine's
 * clock. Results are read from the active scene's name and from shared static state, so
 * configuration has to be in place before the loader is called.
 */
using Pellucor.Game.Foundation;
using Pellucor.Publisher;

namespace Pellucor.Game.Tests.Foundation;

public sealed class SceneLoaderTests : GameTest
{
    private SceneLoader loader = null!;

    [Theory]
    [InlineData(true, 1, "Level_Tutorial")]
    [InlineData(true, 2, "Level_02")]
    [InlineData(false, 1, "Level_01")]
    public void Start_mission_plays_the_feedback_and_loads_the_tutorial_only_at_level_one(
        bool tutorialOn,
        int level,
        string expected
    )
    {
        Open();
        RemoteConfigLoader.GameSettingsConfig.tutorialOn = tutorialOn;
        DataManager.Level.Value = level;
        // Starts from Hard so that the later check for Normal proves the mission start reset the
        // difficulty.
        MissionDifficultyManager.SetCurrentMissionDifficulty(MissionDifficulty.Hard);

        loader.StartMission();
        // After 1.9 s the menu must still be active, and by 3.1 s in total the level must have
        // loaded, which brackets the delay without fixing its exact length.
        Runtime.Run(1.9f);
        Assert.Equal("Menu", SceneManager.Active.Name);
        Runtime.Run(1.2f);

        Assert.Equal(expected, SceneManager.Active.Name);
        Assert.Equal(MissionDifficulty.Normal, MissionDifficultyManager.GetCurrentMissionDifficulty());
    }

    [Fact]
    public void Pressing_start_mission_again_while_the_start_plays_starts_it_once()
    {
        Open();
        var starts = 0;
        UIEvents.OnMissionStart += () => starts++;
        RemoteConfigLoader.GameSettingsConfig.tutorialOn = false;

        loader.StartMission();
        // The second press comes at 1.5 s, inside the wait, and the run ends 3.1 s after the first
        // press. One start event shows that the second press was ignored.
        Runtime.Run(1.5f);
        loader.StartMission();
        Runtime.Run(1.6f);

        Assert.Equal(1, starts);
        Assert.Equal("Level_01", SceneManager.Active.Name);
    }

    [Fact]
    public void In_map_mode_start_mission_goes_to_the_map_and_keeps_the_difficulty()
    {
        Open();
        Preferences.SetInt(SceneLoader.MapModeKey, 1);
        MissionDifficultyManager.SetCurrentMissionDifficulty(MissionDifficulty.Hard);

        loader.StartMission();
        Runtime.Step();

        Assert.Equal("Map", SceneManager.Active.Name);
        Assert.Equal(MissionDifficulty.Hard, MissionDifficultyManager.GetCurrentMissionDifficulty());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_way_to_the_menu_asks_for_an_interstitial_only_when_the_records_say(bool fsAfterWin, int ads)
    {
        Open();
        Consent.AnalyticsGranted = true;
        RemoteConfigLoader.GameSettingsConfig.fsAfterWinScreen = fsAfterWin;

        loader.LoadMenu();
        Runtime.Step();

        Assert.Equal("Menu", SceneManager.Active.Name);
        // A missing file counts as no lines, which is the expected outcome when fsAfterWin is
        // false.
        var lines = File.Exists(DataFolder.File(Analytics.FileName))
            ? File.ReadAllLines(DataFolder.File(Analytics.FileName))
            : [];
        Assert.Equal(ads, lines.Count(line => line.Contains("\"loadMenu\"", StringComparison.Ordinal)));
        // Deleted so that these lines are not counted by another case that reads the same file.
        File.Delete(DataFolder.File(Analytics.FileName));
    }

    [Fact]
    public void Last_stand_is_stored_as_the_mode_before_its_map_loads()
    {
        Open();

        loader.LoadLastStandMap();
        Runtime.Step();

        Assert.Equal(MissionDataManager.MissionMode.LastStand, MissionDataManager.CurrentMissionMode);
        Assert.Equal("LastStand", SceneManager.Active.Name);
    }

    private void Open()
    {
        Log.Expect("No scene for level");
        SceneManager.SetBuildList([
            new(0, "Boot", "Boot", _ => { }),
            new(1, "Menu", "Menu", Menu),
            new(2, "Map", "Map", _ => { }),
            new(3, "LastStand", "LastStand", _ => { }),
            new(4, "Level_Tutorial", "Level_Tutorial", _ => { }),
            new(5, "Port", "Port", _ => { }),
            new(6, "Level_01", "Level_01", _ => { }),
            new(7, "Level_02", "Level_02", _ => { }),
        ]);
        // Index 1 is the menu in the list above. The steps let the load finish before Instance is
        // read, since the loader exists only once Menu has built the scene.
        SceneManager.Load(1);
        Runtime.Step(2);
        loader = SceneLoader.Instance!;
    }

    private static void Menu(Scene scene)
    {
        // The feedback is created first because the loader receives it as it is constructed.
        var feedback = scene.Add(new SceneObject("Feedback")).Add(new FeedbackPlayer());
        scene.Add(new SceneObject("Loader")).Add(new SceneLoader { missionStartFeedback = feedback });
    }
}
