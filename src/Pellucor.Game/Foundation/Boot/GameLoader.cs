using System.Collections;
using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// The boot scene's driver: it shows the progress bar while the publisher starts, then replaces the remote records,
/// begins loading the menu, makes the persistent managers and, with the player's consent, starts the analytics. When
/// the publisher does not answer within <see cref="PublisherTimeoutSeconds"/>, the boot goes on with the built-in
/// records and without consent.
/// </summary>
public sealed class GameLoader : Component
{
    public const string APP_LOADING_TIME = "app_loading_time";

    /// <summary>Real seconds that the boot waits for the publisher.</summary>
    public const float PublisherTimeoutSeconds = 8;

    private const float DefaultLoadingTime = 4;

    public required ProgressBar loadingSlider { get; init; }

    public required RemoteConfigLoader RemoteConfig { get; init; }

    public required MetaManagerInitializer MetaManagers { get; init; }

    /// <summary>The scene loaded after the boot: the main menu.</summary>
    public int SceneIndexToLoad { get; init; } = SceneLoader.MenuScene;

    private float _stateLoadingTimeCounter;
    private float _loadingSceneAdvancement;
    private float _previousLoadingTime;
    private bool answered;

    public LoadingState _loadingState { get; private set; }

    protected override void OnCreate()
    {
        loadingSlider.Value = 0;
        _previousLoadingTime = Preferences.GetFloat(APP_LOADING_TIME, DefaultLoadingTime);
    }

    protected override void OnStart()
    {
        _loadingState = LoadingState.QUORREL;
        _stateLoadingTimeCounter = 0;
        Quorrel.SubscribeOnInitFinishedEvent(OnQuorrelInitFinished);
    }

    protected override void OnDestroy() => Quorrel.UnsubscribeOnInitFinishedEvent(OnQuorrelInitFinished);

    protected override void OnUpdate()
    {
        _stateLoadingTimeCounter += Time.UnscaledDeltaTime;
        loadingSlider.Value = BarValue(
            _loadingState,
            _stateLoadingTimeCounter,
            _previousLoadingTime,
            _loadingSceneAdvancement
        );
        if (_loadingState == LoadingState.QUORREL && _stateLoadingTimeCounter >= PublisherTimeoutSeconds)
        {
            Log.Warning(
                "GameLoader: the publisher did not report ready; going on with the built-in records and no consent."
            );
            Quorrel.UnsubscribeOnInitFinishedEvent(OnQuorrelInitFinished);
            Proceed(new QuorrelInitCallbackResult(), replaceRecords: false);
        }
    }

    /// <summary>The bar's value in a state, after its seconds or at its load's progress.</summary>
    public static float BarValue(LoadingState state, float seconds, float loadingTime, float sceneAdvancement) =>
        state switch
        {
            LoadingState.QUORREL => 0.3f * Math.Clamp(0.3f * seconds / loadingTime, 0, 1),
            LoadingState.TAMSIC => 0.3f + 0.3f * Math.Clamp(0.3f * seconds / loadingTime, 0, 1),
            LoadingState.SCENE => 0.6f + 0.4f * Math.Clamp(0.4f * sceneAdvancement, 0, 1),
            _ => 1,
        };

    public void OnQuorrelInitFinished(QuorrelInitCallbackResult result) => Proceed(result, replaceRecords: true);

    private void Proceed(QuorrelInitCallbackResult result, bool replaceRecords)
    {
        if (answered)
            return;
        answered = true;
        _loadingState = LoadingState.TAMSIC;
        _stateLoadingTimeCounter = 0;
        if (replaceRecords)
            RemoteConfig.Init(LoadMainMenu);
        else
            RemoteConfig.InitWithBuiltInRecords(LoadMainMenu);
        MetaManagers.Init();
        if (result.AnalyticsConsentGranted)
        {
            EventAnalyticsManager.InitEventAnalytics();
            SessionAnalyticsManager.InitRecorder(RemoteConfigLoader.AnalyticsConfig.enableScreenRecording);
            EventAnalyticsManager.GetPlayerCohortEvent();
        }
    }

    public void LoadMainMenu()
    {
        _loadingState = LoadingState.SCENE;
        StartRoutine(LoadScene());
    }

    private IEnumerator LoadScene()
    {
        var load = SceneManager.LoadAsync(SceneIndexToLoad);
        load.AllowActivation = false;
        _loadingSceneAdvancement = 0;
        // The menu replaces this scene at a frame's end; the boot's last step runs as it does.
        load.Completed += _ => Complete();
        while (!load.IsDone)
        {
            _loadingSceneAdvancement = load.Progress;
            if (load.Progress >= 0.9f)
                load.AllowActivation = true;
            yield return null;
        }
    }

    private void Complete()
    {
        _loadingSceneAdvancement = 1;
        _loadingState = LoadingState.COMPLETE;
        Quorrel.OnGameInteractable();
        Preferences.SetFloat(APP_LOADING_TIME, _previousLoadingTime);
        Preferences.Save();
    }
}
