using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// The settings panel, in the menu and in levels. It keeps the player's switches in the preferences and applies the
/// ones that it owns: haptics, sound, music, the quality level. The others (target indicators, play after win,
/// thermal view at start, kill voice-overs) are read from the same keys by the systems that use them. In a level it
/// pauses the game while it is open, and closing gives back the time scale that it found. Full screen follows its
/// switch at once and F11 moves the switch; since a full screen has no window frame, the panel also quits the program.
/// </summary>
public sealed class Settings : Component
{
    public const string VibrationKey = "vibrationOn";
    public const string KillVoiceOverKey = "killVoiceOver";
    public const string SoundKey = "soundOn";
    public const string MusicKey = "musicOn";
    public const string IndicatorsKey = "indicatorsOn";
    public const string LowGraphicsKey = "lowGraphicsOn";
    public const string PlayAfterWinKey = "playAfterWin";
    public const string DisableFlirOnStartKey = "disableFlirOnStart";
    public const string EnableDebugLanguagesKey = "enableDebugLanguages";
    public const string SensitivityKey = "CurrentCameraSensitivity";
    public const string AmbientSoundMenu = "AmbientSoundMenu";
    public const int MinSensitivity = 1;
    public const int MaxSensitivity = 10;

    /// <summary>The quality level when low graphics is off: the one that the program started with.</summary>
    private static int? fullQuality;

    private bool pausedByPanel;
    private float timeScaleFound = 1;
    private bool enableDebugLanguages;

    static Settings() => Runtime.OnReset(() => fullQuality = null);

    public required SceneObject SettingsUI { get; init; }

    public required Toggle VibroToggle { get; init; }

    public required Toggle SoundToggle { get; init; }

    public required Toggle MusicToggle { get; init; }

    public required Toggle IndicatorsToggle { get; init; }

    public required Toggle LowGraphicsToggle { get; init; }

    public required Toggle PlayAfterWinToggle { get; init; }

    public required Toggle DisableFlirOnStartToggle { get; init; }

    public required Toggle KillVoiceOverToggle { get; init; }

    public required Toggle FullScreenToggle { get; init; }

    public required Label SensitivityText { get; init; }

    public required Button DecreaseSensitivityButton { get; init; }

    public required Button IncreaseSensitivityButton { get; init; }

    public LanguageInSettingsPanel? LanguagePanel { get; init; }

    public bool VibroOn { get; private set; }

    public bool SoundOn { get; private set; }

    public bool MusicOn { get; private set; }

    public bool IndicatorsOn { get; private set; } = true;

    public bool LowGraphicsOn { get; private set; }

    public bool PlayAfterWin { get; private set; }

    public bool DisableFlirOnStart { get; private set; }

    public bool KillVoiceOver { get; private set; }

    public int CurrentSensitivity { get; private set; } = 5;

    /// <summary>Whether the panel is showing.</summary>
    public bool IsOpen => SettingsUI.ActiveSelf;

    protected override void OnCreate()
    {
        UIEvents.OpenSettings += ShowSettingsTab;
        fullQuality ??= Rendering.Quality;
        VibroToggle.SetOn(Read(VibrationKey, 0));
        KillVoiceOverToggle.SetOn(Read(KillVoiceOverKey, 0));
        SoundToggle.SetOn(Read(SoundKey, 1));
        MusicToggle.SetOn(Read(MusicKey, 1));
        IndicatorsToggle.SetOn(Read(IndicatorsKey, 1));
        LowGraphicsToggle.SetOn(Read(LowGraphicsKey, 0));
        PlayAfterWinToggle.SetOn(Read(PlayAfterWinKey, 0));
        DisableFlirOnStartToggle.SetOn(Read(DisableFlirOnStartKey, 0));
        FullScreenToggle.SetOn(Screen.FullScreen);
        FullScreenToggle.Changed += SwitchFullScreen;
        Screen.FullScreenChanged += FullScreenToggle.SetOn;
        enableDebugLanguages = Read(EnableDebugLanguagesKey, 0);
        CurrentSensitivity = Math.Clamp(Preferences.GetInt(SensitivityKey, 5), MinSensitivity, MaxSensitivity);
        UpdateSensitivityUI();
        LanguagePanel?.RefreshLanguageUI();
        DecreaseSensitivityButton.Clicked += DecreaseSensitivity;
        IncreaseSensitivityButton.Clicked += IncreaseSensitivity;
        SetSettingsValues();
        SettingsUI.SetActive(false);
    }

    protected override void OnDestroy()
    {
        UIEvents.OpenSettings -= ShowSettingsTab;
        FullScreenToggle.Changed -= SwitchFullScreen;
        Screen.FullScreenChanged -= FullScreenToggle.SetOn;
        DecreaseSensitivityButton.Clicked -= DecreaseSensitivity;
        IncreaseSensitivityButton.Clicked -= IncreaseSensitivity;
        ResumeOwnPause();
    }

    public void ShowSettingsTab()
    {
        Log.Info("Settings: Showing settings tab");
        SettingsUI.SetActive(true);
        if (LevelSceneLogic.Instance is not null && !pausedByPanel)
        {
            timeScaleFound = Time.TimeScale;
            Time.TimeScale = 0;
            pausedByPanel = true;
        }
    }

    public void HideSettingsTab()
    {
        Log.Info("Settings: Hiding settings tab");
        SettingsUI.SetActive(false);
        ResumeOwnPause();
        SetSettingsValues();
    }

    /// <summary>Reads the switches, stores every setting and applies the ones that this panel owns.</summary>
    public void SetSettingsValues()
    {
        VibroOn = VibroToggle.IsOn;
        KillVoiceOver = KillVoiceOverToggle.IsOn;
        SoundOn = SoundToggle.IsOn;
        MusicOn = MusicToggle.IsOn;
        IndicatorsOn = IndicatorsToggle.IsOn;
        LowGraphicsOn = LowGraphicsToggle.IsOn;
        PlayAfterWin = PlayAfterWinToggle.IsOn;
        DisableFlirOnStart = DisableFlirOnStartToggle.IsOn;

        Write(VibrationKey, VibroOn);
        Write(KillVoiceOverKey, KillVoiceOver);
        Write(SoundKey, SoundOn);
        Write(MusicKey, MusicOn);
        Write(IndicatorsKey, IndicatorsOn);
        Write(LowGraphicsKey, LowGraphicsOn);
        Write(PlayAfterWinKey, PlayAfterWin);
        Write(DisableFlirOnStartKey, DisableFlirOnStart);
        Write(EnableDebugLanguagesKey, enableDebugLanguages);
        // The sensitivity is stored here too, so that a step chosen in the menu holds in the next level.
        Preferences.SetInt(SensitivityKey, CurrentSensitivity);
        Preferences.Save();

        Haptics.Enabled = VibroOn;
        AudioMixer.SoundOn = SoundOn;
        AudioMixer.MusicOn = MusicOn;
        Rendering.Quality = LowGraphicsOn ? 0 : fullQuality ?? Rendering.DefaultQuality;
        if (SceneManager.FindByName(AmbientSoundMenu, includeInactive: true)?.Get<AudioSource>() is { } music)
            music.Enabled = MusicOn;
        UIEvents.OnSoundSettings?.Invoke();
        UIEvents.RaiseSensitivityChanged(CurrentSensitivity);
        LanguagePanel?.RefreshLanguageUI();
    }

    public void DecreaseSensitivity() => StepSensitivity(-1);

    public void IncreaseSensitivity() => StepSensitivity(+1);

    public void UpdateSensitivityUI()
    {
        SensitivityText.Key = null;
        SensitivityText.Text = CurrentSensitivity.ToString(System.Globalization.CultureInfo.InvariantCulture);
        DecreaseSensitivityButton.Interactable = CurrentSensitivity > MinSensitivity;
        IncreaseSensitivityButton.Interactable = CurrentSensitivity < MaxSensitivity;
    }

    /// <summary>Ends the program: the quit hooks run and the preferences are saved before the window closes.</summary>
    public static void QuitGame()
    {
        Log.Info("Settings: quitting the program");
        Runtime.Quit();
    }

    /// <summary>Opens the publisher's privacy screen.</summary>
    public static void ShowGdpr() => Quorrel.ShowGDPRSettings(null);

    /// <summary>Leaves the level for the menu, after the interstitial of this placement.</summary>
    public void OnReturnToMenuClicked()
    {
        EventAnalyticsManager.ExitToMenuEvent(
            Progression.DroneManager.Instance?.CurrentSelectedDrone?.ToString() ?? "",
            DataManager.Level,
            SceneManager.Active.Name
        );
        AdsRemoteConfigManager.ShowInter(AdPlacements.SettingsToMenu, OnAdDone);
    }

    private void OnAdDone(bool shown)
    {
        HideSettingsTab();
        SceneLoader.Instance?.LoadMenu();
    }

    private static void SwitchFullScreen(bool on) => Screen.FullScreen = on;

    private void StepSensitivity(int by)
    {
        var next = CurrentSensitivity + by;
        if (next < MinSensitivity || next > MaxSensitivity)
            return;
        CurrentSensitivity = next;
        UpdateSensitivityUI();
        SetSettingsValues();
    }

    private void ResumeOwnPause()
    {
        if (!pausedByPanel)
            return;
        pausedByPanel = false;
        Time.TimeScale = timeScaleFound;
    }

    private static bool Read(string key, int fallback) => Preferences.GetInt(key, fallback) != 0;

    private static void Write(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);
}
