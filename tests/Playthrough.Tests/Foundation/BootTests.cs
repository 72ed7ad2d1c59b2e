/*
 * Checks the way into the game with the scripted player and, beside it, the static state that the
 * boot leaves behind. Three tests go through Start, which prepares the data folder and cohort and
 * then boots; the other two call GameStart.TryPrepare themselves and load a scene directly, to
 * leave out the publisher or the boot scene. The engine's state is static, so Runtime.Reset stands
 * for closing the program, while the files in the test's data folder carry over to the next Start.
 * xUnit makes a new instance for each test, so each begins with an empty folder.
 */
using Pellucor.Content.Scenes;
using Pellucor.Dev.Player;
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Progression;
using Pellucor.Publisher;

namespace Pellucor.Playthrough.Tests.Foundation;

/// <summary>A player starting the game: the boot bar, the menu, a mission and back, and a restart on the same saves.</summary>
public sealed class BootTests : GamePlaythrough
{
    [Fact]
    public void From_an_empty_folder_the_boot_reaches_the_menu_and_the_coins_survive_a_restart()
    {
        Start("default");
        player.WaitFor("LoadingBar");
        player.WaitFor("StartMission");
        Assert.Equal("Menu", SceneManager.Active.Name);
        Assert.Equal(4f, Preferences.GetFloat(GameLoader.APP_LOADING_TIME));
        Assert.True(RemoteConfigLoader.LocalizationConfig.enableLocalization);

        // A fresh folder starts at zero coins, so the balance after the restart has to be exactly
        // 1250: less means a lost save, more means coins added twice.
        DataManager.Money.Value += 1250;
        // Only the engine is reset here. The data folder stays in place, so the second Start reads
        // what the first run saved.
        Runtime.Reset();
        Start("default");
        player.WaitFor("StartMission");

        Assert.Equal(1250, DataManager.Money.Value);
        Assert.Equal("1250", SceneManager.FindByName("Coins")!.FindChild("Amount")!.Get<Label>()!.Text);
    }

    [Fact]
    public void Start_mission_opens_the_first_level_with_its_start_text_and_the_settings_lead_back_to_the_hangar()
    {
        Start("builtin");
        player.Click("StartMission");
        player.WaitFor("LevelSettings");

        Assert.Equal("Level_01", SceneManager.Active.Name);
        Assert.NotNull(LevelSceneLogic.Instance?.Target);
        player.Wait(2);
        var text = SceneManager.FindAll<TextReveal>().Single();
        Assert.Equal("DESTROY ENEMY VEHICLES!", text.Text);

        // Escape opens the level's settings, and the button clicked next stands on them.
        player.Press(Key.Escape);
        player.Click("ReturnToMenu");
        player.WaitFor("StartMission");
        Assert.Equal("Menu", SceneManager.Active.Name);
    }

    [Fact]
    public void Without_an_answer_from_the_publisher_the_boot_goes_on_with_the_built_in_records()
    {
        // The missing report is logged as a line that would otherwise fail the test when the
        // recorder is checked on disposal, so it is announced before the boot runs.
        log.Expect("did not report ready");
        Assert.True(GameStart.TryPrepare(Options("default"), out var problem), problem);
        // The publisher is never started, so it never reports ready.
        SceneManager.Load(SceneLoader.BootScene);

        // The menu has to come within the player's patience of 10, so a boot that waited for the
        // publisher without limit would fail here.
        player.WaitFor("StartMission");

        // The default cohort switches localization on, as the first test shows. False here means
        // that the built-in value stayed in force because no publisher delivered the cohort's.
        Assert.False(RemoteConfigLoader.LocalizationConfig.enableLocalization);
        Assert.False(EventAnalyticsClient.IsInitialized);
    }

    [Fact]
    public void A_level_opened_without_the_boot_makes_the_persistent_managers_itself_and_keeps_them_once()
    {
        Assert.True(GameStart.TryPrepare(Options("builtin"), out var problem), problem);
        // Loading the level directly skips the boot scene, so the managers checked below can only
        // come from the level's own start.
        SceneManager.Load("Level_02");
        player.WaitFor("LevelSettings");

        Assert.NotNull(MetaManagerInitializer.Instance);
        Assert.NotNull(SpriteRepository.GetIcon(SpriteType.Coin));
        Assert.Equal("DESTROY ENEMY CONVOY!", SceneManager.FindAll<TextReveal>().Single().Text);

        player.Press(Key.Escape);
        player.Click("ReturnToMenu");
        player.WaitFor("StartMission");
        // The menu is entered after the level has already made the managers, so a count of 2 would
        // mean that the menu made its own set.
        Assert.Equal(1, SceneManager.Count<MetaManagerInitializer>());
        Assert.Equal(1, SceneManager.Count<SpriteRepository>());
    }

    [Fact]
    public void The_boot_entered_again_leaves_the_run_s_managers_as_they_were_and_makes_none_twice()
    {
        Start("builtin");
        player.WaitFor("StartMission");
        // Single also fails when there are two, so the run is known to hold one manager before the
        // boot is entered again.
        var kept = SceneManager.FindAll<MetaManagerInitializer>().Single();
        var merger = RWCDroneWeaponController.Instance;

        SceneManager.Load(SceneLoader.BootScene);
        player.WaitFor("LoadingBar");
        player.WaitFor("StartMission");
        // One more second lets late duplicates appear before the counts are taken.
        player.Wait(1);

        Assert.Same(kept, SceneManager.FindAll<MetaManagerInitializer>().Single());
        Assert.Same(merger, RWCDroneWeaponController.Instance);
        // Inactive objects are counted too, because a second copy that was merely switched off
        // would otherwise go unseen.
        Assert.Equal(1, SceneManager.Count<RWCDroneWeaponController>(includeInactive: true));
        Assert.Equal(1, SceneManager.Count<RWCWeaponManager>(includeInactive: true));
        Assert.Equal(1, SceneManager.Count<FerroxIAPManager>(includeInactive: true));
        Assert.Equal(1, SceneManager.Count<SpriteRepository>(includeInactive: true));
        Assert.Equal(1, SceneManager.Count<SFXManager>(includeInactive: true));
        Assert.Equal(1, SceneManager.Count<DebugMenuPresenter>(includeInactive: true));
        Assert.Empty(log.Unexpected(LogLevel.Warning));
    }
}
