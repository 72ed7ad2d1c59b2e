/*
 * Works the settings, privacy and ad notice screens through clicks and checks both the controls
 * and the engine state behind them: sound, quality, time scale, consent and stored preferences.
 * Tests that need a restart call Runtime.Reset and start again on the same data folder.
 * StartInMenu is the usual way in, and AssertPanelWhole holds the layout check shared by the
 * hangar and the level.
 */
using Pellucor.Content.Scenes;
using Pellucor.Dev.Player;
using Pellucor.Game.Foundation;
using Pellucor.Publisher;

namespace Pellucor.Playthrough.Tests.Foundation;

/// <summary>A player at the settings: in the menu, across a restart, in a level, and at the privacy screen.</summary>
public sealed class SettingsTests : GamePlaythrough
{
    [Fact]
    public void Sound_switched_off_in_the_menu_stays_off_after_a_restart_on_the_same_saves()
    {
        StartInMenu("default");
        player.Click("Settings");
        player.Click("SoundToggle");
        // One click brings the sensitivity to 6, the number looked for after the restart both on
        // the label and in the stored preferences.
        player.Click("SensitivityUp");
        player.Click("CloseSettings");
        Assert.False(AudioMixer.SoundOn);

        Runtime.Reset();
        StartInMenu("default");
        player.Click("Settings");

        Assert.False(AudioMixer.SoundOn);
        Assert.False(SceneManager.FindByName("SoundToggle")!.Get<Toggle>()!.IsOn);
        // Music was left alone, so its toggle still being on shows that the two switches are
        // stored apart.
        Assert.True(SceneManager.FindByName("MusicToggle")!.Get<Toggle>()!.IsOn);
        Assert.Equal("6", SceneManager.FindByName("SensitivityValue")!.Get<Label>()!.ShownText);
        Assert.Equal(6, Preferences.GetInt(Settings.SensitivityKey));
    }

    [Fact]
    public void Music_off_silences_the_menu_bed_and_low_graphics_drops_the_quality_to_the_lowest()
    {
        StartInMenu("builtin");
        // The source is fetched once and kept, so the later check looks at the same bed that was
        // playing before the switch.
        var bed = SceneManager.FindByName(Settings.AmbientSoundMenu)!.Get<AudioSource>()!;
        Assert.True(bed.Enabled);
        // Kept from before the switch, because turning low graphics off again has to bring back
        // this value and not some fixed one.
        var quality = Rendering.Quality;

        player.Click("Settings");
        player.Click("MusicToggle");
        player.Click("LowGraphicsToggle");
        player.Click("CloseSettings");

        Assert.False(bed.Enabled);
        Assert.False(AudioMixer.MusicOn);
        Assert.Equal(0, Rendering.Quality);
        player.Click("Settings");
        player.Click("LowGraphicsToggle");
        player.Click("CloseSettings");
        Assert.Equal(quality, Rendering.Quality);
    }

    [Fact]
    public void Full_screen_switched_in_the_settings_is_there_at_the_next_start_and_quit_game_ends_the_program()
    {
        StartInMenu("default");
        player.Click("Settings");
        player.Click("FullScreenToggle");
        Assert.True(Screen.FullScreen);
        player.Click("CloseSettings");

        Runtime.Reset();
        // Start is used without the wait for the menu, so that the stored choice can be loaded
        // before the player lets frames run.
        Start("default");
        // The window takes up the stored choice as it opens, before the first scene.
        Screen.LoadFullScreen();
        Assert.True(Screen.FullScreen);
        player.WaitFor("StartMission");
        player.Click("Settings");
        Assert.True(SceneManager.FindByName("FullScreenToggle")!.Get<Toggle>()!.IsOn);

        // The settings are closed first, since the mission button lies on the menu beneath them.
        player.Click("CloseSettings");
        player.Click("StartMission");
        player.Click("LevelSettings");
        player.Click("QuitGame");
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void In_a_level_Esc_pauses_behind_the_settings_closing_resumes_and_the_hangar_button_leads_home()
    {
        StartInMenu("builtin");
        player.Click("StartMission");
        player.WaitFor("LevelSettings");

        // The first Escape opens the settings and stops time at scale 0; the second closes them
        // and sets it back to 1.
        player.Press(Key.Escape);
        player.WaitFor("ReturnToMenu");
        Assert.Equal(0, Time.TimeScale);
        player.Press(Key.Escape);
        Assert.Equal(1, Time.TimeScale);

        player.Click("LevelSettings");
        // This time the level is left while still paused. The scale has to be 1 again in the menu,
        // or the hangar would stand still.
        player.Click("ReturnToMenu");
        player.WaitFor("StartMission");
        Assert.Equal("Menu", SceneManager.Active.Name);
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void The_privacy_screen_keeps_analytics_off_until_the_player_turns_them_on()
    {
        StartInMenu("builtin");
        player.Click("Settings");
        player.Click("Privacy");
        Assert.False(SceneManager.FindByName("AnalyticsToggle")!.Get<Toggle>()!.IsOn);
        // Opening and closing the screen without touching the toggle must not count as consent.
        player.Click("ClosePrivacy");
        Assert.False(Consent.AnalyticsGranted);

        player.Click("Privacy");
        player.Click("AnalyticsToggle");
        player.Click("ClosePrivacy");

        Assert.True(Consent.AnalyticsGranted);
        // The privacy screen closes back onto the settings, which are still open and can be
        // clicked.
        Assert.True(ScriptedPlayer.CanClick("CloseSettings"));
    }

    [Fact]
    public void The_ad_notice_opens_from_the_debug_menu_a_closed_video_leaves_it_open_and_a_watched_one_pays()
    {
        StartInMenu("builtin");
        player.WaitFor("StartMission");
        // The debug menu, the way to the notice here, opens on F1 only while this switch is on.
        PublisherSdk.DebugAllowed = true;
        var coins = DataManager.Money.Value;
        player.Press(Key.F1);
        player.Click("Debug Ad notice popup");

        player.Click("AdsPreviewWatch");
        // Closed before its end, the video pays nothing and leaves the notice up, so the same
        // button can be clicked again.
        player.Click("CloseVideo");
        Assert.Equal(coins, DataManager.Money.Value);
        Assert.True(ScriptedPlayer.CanClick("AdsPreviewWatch"));

        player.Click("AdsPreviewWatch");
        // Half a second past the end gives the reward time to arrive and the notice time to close.
        player.Wait(Ads.RewardedSeconds + 0.5f);
        Assert.Equal(coins + 2500, DataManager.Money.Value);
        Assert.Null(SceneManager.FindByName("AdsPreview"));
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(900, 1600)]
    public void The_settings_panel_and_every_button_on_it_stand_whole_in_the_window_in_the_hangar_and_in_a_level(
        int width,
        int height
    )
    {
        // The base constructor has set 1600 by 900. The new size comes before the start, so the
        // screens are built for it.
        UiScreen.Resize(width, height);
        StartInMenu("default");
        player.Click("Settings");
        player.Wait(0.2f);
        AssertPanelWhole();
        player.Click("CloseSettings");

        player.Click("StartMission");
        player.Click("LevelSettings");
        player.Wait(0.2f);
        AssertPanelWhole();
    }

    /// <summary>
    /// Checks in two steps: the panel lies inside the canvas, and each button lies inside the
    /// panel, so the buttons lie inside the canvas as well. The sizes are in canvas units, which is
    /// why CanvasSize is the bound and not the window's width and height.
    /// </summary>
    private static void AssertPanelWhole()
    {
        var panel = SceneManager.FindByName("SettingsPanel")!;
        var box = panel.Get<Rect>()!.CanvasBox;
        Assert.True(new Box(0, 0, UiScreen.CanvasSize.X, UiScreen.CanvasSize.Y).Encloses(box), $"the panel at {box}");
        foreach (var button in panel.GetAllInChildren<Button>())
        {
            var own = button.Get<Rect>()!.CanvasBox;
            Assert.True(box.Encloses(own), $"{button.Owner.Name} at {own} sticks out of the panel at {box}");
        }
    }

    private void StartInMenu(string cohort)
    {
        Start(cohort);
        player.WaitFor("StartMission");
    }
}
