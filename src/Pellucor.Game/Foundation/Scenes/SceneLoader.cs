using System.Globalization;

namespace Pellucor.Game.Foundation;

/// <summary>
/// Turns the player's choice into a scene change: the next mission (or the tutorial, or the map in map mode), the
/// menu, the map, Last Stand, or the same level again; and requests an interstitial at the fixed points of the flow.
/// One lives in the menu and in every level scene.
/// </summary>
public sealed class SceneLoader : SingletonMB<SceneLoader>
{
    public const int BootScene = 0;
    public const int MenuScene = 1;
    public const int MapScene = 2;
    public const int LastStandScene = 3;
    public const string TutorialScene = "Level_Tutorial";
    public const string MapModeKey = "MapModeActivated";

    /// <summary>The build index of the first mission level; the scenes before it are not levels.</summary>
    public int notSceneLevels { get; init; } = 6;

    /// <summary>The mission start's effect in the menu; the level loads two to three seconds after it begins.</summary>
    public FeedbackPlayer? missionStartFeedback { get; init; }

    public VirtualCamera? menuVirtualCamera { get; init; }

    /// <summary>What the menu camera follows and looks at when it is not parked.</summary>
    public Transform? _savedTarget { get; init; }

    /// <summary>How many mission level scenes the build holds.</summary>
    public int max_level { get; private set; } = 12;

    public bool showFsAtLevelStart { get; private set; } = true;

    protected override void OnStart()
    {
        showFsAtLevelStart = RemoteConfigLoader.AdsSettingsConfig.showInterstitialAdsLevelStart;
        max_level = SceneManager.Entries.Count - notSceneLevels;
        Log.Info("SCENE LOADER start max_level " + max_level.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>True from the press of start mission until the menu gives way to the level.</summary>
    public bool IsStartingMission { get; private set; }

    /// <summary>Starts the next mission; a second press while the start's effect plays does nothing.</summary>
    public void StartMission()
    {
        if (IsStartingMission)
            return;
        IsStartingMission = true;
        UIEvents.OnMissionStart?.Invoke();
        var level = DataManager.Level.Value;
        Log.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"StartMission() mapEnabled True mapStartLevel  {RemoteConfigLoader.BaseConfig.mapStartLevel} level_num {level}"
            )
        );
        if (IsMapModeActivated())
        {
            LoadMap();
            return;
        }
        MissionDifficultyManager.SetCurrentMissionDifficulty(MissionDifficulty.Normal);
        if (missionStartFeedback is null)
        {
            Log.Error("No start mission feedback");
            LoadCurrentLevel();
            return;
        }
        if (menuVirtualCamera is not null)
            menuVirtualCamera.Follow = null;
        missionStartFeedback.Play(missionStartFeedback.Transform.Position);
        var tutorial = RemoteConfigLoader.GameSettingsConfig.tutorialOn && level == 1;
        Invoke(
            () =>
            {
                if (tutorial)
                {
                    Log.Info("LOAD TUTORIAL");
                    LoadTutorial();
                }
                else
                    LoadCurrentLevel();
            },
            Rand.Range(2f, 3f)
        );
    }

    public void LoadCurrentLevel()
    {
        Log.Info("LoadCurrentLevel");
        missionStartFeedback?.Play(missionStartFeedback.Transform.Position);
        LoadSceneMethod(DataManager.Level.Value, showFsAtLevelStart);
    }

    public void LoadTutorial() => SceneManager.Load(TutorialScene);

    /// <summary>Loads the scene that a level number means, with an interstitial first when asked.</summary>
    public void LoadSceneMethod(int level_num, bool showFS)
    {
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"load scene {level_num} max scene {max_level}"));
        if (showFS)
            AdsRemoteConfigManager.ShowInter("loadScene");
        var (index, notes, error) = LevelChoice.Choose(
            level_num,
            RemoteConfigLoader.LevelsConfig.LevelsStringV4,
            max_level,
            notSceneLevels,
            path => SceneManager.FindEntry(path)?.Index
        );
        foreach (var note in notes)
            Log.Info(note);
        if (error is not null)
            Log.Error(
                string.Create(CultureInfo.InvariantCulture, $"{error} (build scenes {SceneManager.Entries.Count})")
            );
        if (index >= SceneManager.Entries.Count)
        {
            Log.Error("The build has no mission level; back to the menu.");
            index = MenuScene;
        }
        SceneManager.Load(index);
    }

    public void LoadMenu()
    {
        if (RemoteConfigLoader.GameSettingsConfig.fsAfterWinScreen)
            AdsRemoteConfigManager.ShowInter("loadMenu");
        FinishLoadMenuScene();
    }

    public void FinishLoadMenuScene() => SceneManager.Load(MenuScene);

    public void LoadMap()
    {
        AdsRemoteConfigManager.ShowInter("loadMap");
        FinishLoadMapScene();
    }

    public void FinishLoadMapScene() => SceneManager.Load(MapScene);

    public void LoadLastStandMap()
    {
        MissionDataManager.CurrentMissionMode = MissionDataManager.MissionMode.LastStand;
        FinishLoadLastStandMap();
    }

    public void FinishLoadLastStandMap() => SceneManager.Load(LastStandScene);

    public void ReloadScene()
    {
        Log.Info("Reload Scene");
        AdsRemoteConfigManager.ShowInter("reloadScene");
        var active = SceneManager.Active;
        if (active.BuildIndex >= 0)
            SceneManager.Load(active.BuildIndex);
    }

    public static bool IsMapModeActivated() => Preferences.GetInt(MapModeKey, 0) == 1;

    public static void SetDifficultyToZero() =>
        MissionDifficultyManager.SetCurrentMissionDifficulty(MissionDifficulty.Normal);

    /// <summary>Parks the menu camera at the origin, or gives it back its target.</summary>
    public void StopAndResetCamera(bool ShouldStop)
    {
        if (menuVirtualCamera is null)
            return;
        if (ShouldStop)
        {
            menuVirtualCamera.Follow = null;
            menuVirtualCamera.LookAt = null;
            menuVirtualCamera.Transform.Position = Vector3.Zero;
            menuVirtualCamera.Transform.Rotation = Quaternion.Identity;
        }
        else
        {
            menuVirtualCamera.Follow = _savedTarget;
            menuVirtualCamera.LookAt = _savedTarget;
        }
    }
}
