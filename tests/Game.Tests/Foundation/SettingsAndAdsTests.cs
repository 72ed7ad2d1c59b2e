/*
 * Checks the settings panel, the link opener, the wait for a reward video and the debug page for
 * game progress. The Panel helper builds a complete settings panel in its own scene, with or
 * without the object that marks the scene as a level. Most tests then press a control or raise a
 * UI event and compare the panel with the preferences, the screen or the time scale. These are
 * static and shared, so stored values that the panel should read are written before Panel is
 * called.
 */
using Pellucor.Game.Foundation;
using Pellucor.Publisher;

namespace Pellucor.Game.Tests.Foundation;

public sealed class SettingsAndAdsTests : GameTest
{
    [Fact]
    public void On_a_fresh_install_sound_music_and_markers_are_on_and_every_setting_is_stored()
    {
        var settings = Panel(level: false);

        Assert.True(settings.SoundOn && settings.MusicOn && settings.IndicatorsOn);
        Assert.False(settings.VibroOn || settings.LowGraphicsOn || settings.PlayAfterWin);
        Assert.False(settings.DisableFlirOnStart || settings.KillVoiceOver);
        // Opening the panel once must write these settings even though the player has changed
        // nothing, so later readers find a stored value.
        string[] keys =
        [
            Settings.VibrationKey,
            Settings.KillVoiceOverKey,
            Settings.SoundKey,
            Settings.MusicKey,
            Settings.IndicatorsKey,
            Settings.LowGraphicsKey,
            Settings.PlayAfterWinKey,
            Settings.DisableFlirOnStartKey,
            Settings.EnableDebugLanguagesKey,
            Settings.SensitivityKey,
        ];
        Assert.All(keys, key => Assert.True(Preferences.HasKey(key), key));
        // The panel hides itself as it is set up and waits for the event that opens it.
        Assert.False(settings.SettingsUI.ActiveSelf);
    }

    [Fact]
    public void Full_screen_follows_its_switch_and_F11_is_kept_for_the_next_start_and_quit_ends_the_program()
    {
        var settings = Panel(level: false);
        Assert.False(settings.FullScreenToggle.IsOn);

        // Switching the toggle must both change the screen and store the choice.
        settings.FullScreenToggle.SetOn(true);
        Assert.True(Screen.FullScreen);
        Assert.Equal(1, Preferences.GetInt(Screen.FullScreenKey));

        // F11 in the window flips the same choice, and the switch shows it.
        Screen.FullScreen = false;
        Assert.False(settings.FullScreenToggle.IsOn);
        Assert.Equal(0, Preferences.GetInt(Screen.FullScreenKey));

        // Writes the preference behind the screen's back, as if left by an earlier run, and then
        // loads it the way a start would.
        Preferences.SetInt(Screen.FullScreenKey, 1);
        Screen.LoadFullScreen();
        Assert.True(Screen.FullScreen);

        // Quitting only raises a request flag, so the test can go on and read it.
        Settings.QuitGame();
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void The_sensitivity_stays_within_one_and_ten_and_a_step_in_the_menu_is_stored()
    {
        // Stored before the panel is built, because the panel takes its starting value from here.
        // From 9, the first step reaches 10 and the second is held there.
        Preferences.SetInt(Settings.SensitivityKey, 9);
        var settings = Panel(level: false);

        settings.IncreaseSensitivity();
        settings.IncreaseSensitivity();

        Assert.Equal(10, settings.CurrentSensitivity);
        Assert.False(settings.IncreaseSensitivityButton.Interactable);
        Assert.Equal(10, Preferences.GetInt(Settings.SensitivityKey));
        // Nine steps lead from 10 down to 1, and the other three must change nothing.
        for (var i = 0; i < 12; i++)
            settings.DecreaseSensitivity();
        Assert.Equal(1, settings.CurrentSensitivity);
        Assert.False(settings.DecreaseSensitivityButton.Interactable);
    }

    /// <summary>
    /// The case of 0 matters most: the game was already paused when the panel opened, so closing it
    /// must not start time running again.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    [InlineData(0f)]
    public void Closing_the_panel_in_a_level_gives_back_the_time_scale_it_found(float found)
    {
        var settings = Panel(level: true);
        // Set after the panel is built and before it opens, since opening is the moment at which
        // the old scale is remembered.
        Time.TimeScale = found;

        UIEvents.OpenSettings?.Invoke();
        Assert.Equal(0, Time.TimeScale);
        settings.HideSettingsTab();

        Assert.Equal(found, Time.TimeScale);
    }

    [Fact]
    public void Opening_the_panel_in_the_menu_leaves_the_time_scale_alone()
    {
        // No LevelSceneLogic is in this scene, and that is what keeps the panel from pausing time.
        Panel(level: false);
        UIEvents.OpenSettings?.Invoke();
        Assert.Equal(1, Time.TimeScale);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("ftp://example.org/file")]
    [InlineData("")]
    public void A_text_link_that_is_not_http_or_https_is_never_opened(string link)
    {
        // The refusal is logged, and without this expectation the base class would fail the test
        // for an error line it did not expect.
        Log.Expect("only http and https links are opened");
        Assert.False(HyperLinkOpener.Open(link));
    }

    [Fact]
    public void A_reward_button_waits_hidden_until_a_video_can_be_shown_and_is_noticed_at_the_next_check()
    {
        var button = new SceneObject("RewardButton");
        var sign = new SceneObject("Loading");
        var host = new SceneObject("Wait");
        SceneManager.Open("Ads", scene =>
        {
            scene.Add(button);
            scene.Add(sign);
            scene.Add(host).Add(new AdLoadWait { RewardButton = button, LoadingSign = sign });
        });
        // No video card is set yet, so checks made during these 1.2 s find nothing and the button
        // stays hidden.
        Runtime.Run(1.2f);
        Assert.False(button.ActiveSelf);
        Ads.VideoCard = new Card();

        // The card is there, but at 1.45 s in total no check has come round yet. The next one
        // falls before 1.55 s, so the wait looks at intervals and not on every frame.
        Runtime.Run(0.25f);
        Assert.False(button.ActiveSelf);
        Runtime.Run(0.1f);

        Assert.True(button.ActiveSelf);
        Assert.False(sign.ActiveSelf);
        // The wait removes itself once the button is shown, so it does not go on checking.
        Assert.Null(host.Get<AdLoadWait>());
    }

    [Fact]
    public void Game_progress_ignores_text_that_is_no_number_or_below_its_least_and_counts_the_last_stand_wave_from_one()
    {
        var page = new GameProgressCustomDebugger();
        DataManager.Level.Value = 4;

        page.SetLevel("four");
        // The page counts waves from one and the store counts from zero, so "1" is stored as 0.
        page.SetLastStandWave("1");
        // Spaces around a number are accepted, unlike the word given as a level above.
        page.SetMoney(" 1500 ");

        Assert.Equal(4, DataManager.Level.Value);
        Assert.Equal("The new level should be an integer", page.NewLevelError);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, Preferences.GetInt(GameProgressCustomDebugger.LastStandWaveKey, -1));
        Assert.Equal(1500, DataManager.Money.Value);

        // Each amount has its own least value: gems may be 0 but not negative, while a level must
        // be 1 or more. A refused value leaves the old one and sets an error text.
        page.SetGems("-5");
        page.SetLevel("0");
        Assert.Equal(0, DataManager.Gems.Value);
        Assert.Equal("The new amount should be 0 or more", page.NewAmountError);
        Assert.Equal(4, DataManager.Level.Value);
        Assert.Equal("The new level should be 1 or more", page.NewLevelError);

        GameProgressCustomDebugger.ResetAllData();
        Assert.Equal(0, DataManager.Money.Value);
        // The reset writes 0 for the points but removes the wave key altogether, hence the two
        // kinds of check.
        Assert.Equal(0, Preferences.GetInt("PointsAll", -1));
        Assert.False(Preferences.HasKey(GameProgressCustomDebugger.LastStandWaveKey));
    }

    /// <summary>
    /// Builds the panel with its controls as children of one root. No engine step runs here, so
    /// what the tests read straight afterwards has been done while the scene opened.
    /// </summary>
    private static Settings Panel(bool level)
    {
        Settings? settings = null;
        SceneManager.Open("Settings", scene =>
        {
            // Added before the panel so that it is already in the scene when the panel is set up.
            if (level)
                scene.Add(new SceneObject("LevelSceneLogic")).Add(new LevelSceneLogic());
            var root = scene.Add(new SceneObject("Settings"));
            Toggle Switch(string name) => new SceneObject(name, root).Add(new Toggle());
            Button Step(string name) => new SceneObject(name, root).Add(new Button());
            settings = root.Add(
                new Settings
                {
                    SettingsUI = root,
                    VibroToggle = Switch("Vibration"),
                    SoundToggle = Switch("Sound"),
                    MusicToggle = Switch("Music"),
                    IndicatorsToggle = Switch("Indicators"),
                    LowGraphicsToggle = Switch("LowGraphics"),
                    PlayAfterWinToggle = Switch("PlayAfterWin"),
                    DisableFlirOnStartToggle = Switch("NoThermal"),
                    KillVoiceOverToggle = Switch("KillVoice"),
                    FullScreenToggle = Switch("FullScreen"),
                    SensitivityText = new SceneObject("Value", root).Add(new Label()),
                    DecreaseSensitivityButton = Step("Down"),
                    IncreaseSensitivityButton = Step("Up"),
                }
            );
        });
        return settings!;
    }

    private sealed class Card : IVideoCard
    {
        /// <summary>
        /// Reports a fully watched video at once. The wait only needs a card to be present, so no
        /// test here depends on what Show does.
        /// </summary>
        public void Show(string placement, float seconds, Action<bool> finished) => finished(true);
    }
}
