/*
 * Follows DronesLootboxProgressManager from a won level to a waiting lootbox, to the press that
 * opens it, and across a restart. Win plays the part of the game flow, raising the level and then
 * reporting the completion. A press goes on to the chests and from there to the card counters, so
 * those are checked alongside the progress. The tests read and write real preference files, and
 * for that reason each one runs in a temporary data folder of its own. Runtime.Reset followed by a
 * new LootboxScene.Open stands for a restart.
 */
using Pellucor.Engine.Storage;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Progression.Lootboxes;

/// <summary>The lootbox progress: wins fill it, the open button spends one lootbox a press, and it ends with the order.</summary>
public sealed class LootboxProgressTests : GameTest
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// Runs before the test body, so the preferences are read from the empty temporary folder from
    /// the first access on.
    /// </summary>
    public LootboxProgressTests() => DataFolder.Use(folder.Path);

    protected override void CleanUp()
    {
        // The order matters: the runtime is reset while its folder still exists, then the data
        // folder is pointed back to the common one, and only then is the temporary folder deleted.
        Runtime.Reset();
        DataFolder.Use(TestDataFolder.Path);
        folder.Dispose();
    }

    private static void Win(DronesLootboxProgressManager progress, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            // The level goes up before the call because the progress rule expects the won level
            // plus one.
            DataManager.Level.Value++;
            progress.OnLevelCompleted();
        }
    }

    [Fact]
    public void Five_wins_fill_the_bar_to_a_lootbox_and_the_button_shows_how_many_wait()
    {
        DataManager.Level.Value = 10;
        var scene = LootboxScene.Open();
        var progress = scene.Progress;

        Win(progress, 4);
        // Compared to four decimals, because four added fifths need not be exactly 0.8 in single
        // precision.
        Assert.Equal(0.8f, progress.CurrentProgress, 4);
        Assert.False(progress.openButtonHolder.ActiveSelf);
        // Ten wins in total at five per lootbox make two, with nothing left on the bar.
        Win(progress, 6);

        Assert.Equal(2, progress.UnclaimedChests);
        Assert.Equal(0.0f, progress.CurrentProgress, 4);
        Assert.True(progress.openButtonHolder.ActiveSelf);
        Assert.Equal("2", progress.unclaimedChestsText.Text);
        Assert.Equal(2, Preferences.GetInt(DronesLootboxProgressManager.UNCLAIMED_CHESTS_KEY));
        // The stored start level is one below the level 10 at which the scene opened, and the ten
        // wins have not moved it.
        Assert.Equal(9, Preferences.GetInt(DronesLootboxProgressManager.START_LEVEL_KEY));
    }

    [Fact]
    public void Each_press_opens_one_lootbox_of_cards_and_what_it_left_comes_back_after_a_restart()
    {
        RemoteConfigLoader.DronesConfig.levelsToOpenDronesLootbox = 1;
        var scene = LootboxScene.Open();
        Win(scene.Progress, 2);

        scene.Progress.OnOpenButtonPressed();

        Assert.Equal(1, scene.Progress.UnclaimedChests);
        Assert.Equal(1, scene.Progress.TotalLootboxesOpened);
        // One default lootbox holds 10 cards, 5 of them for FPV; a press that opened both would
        // show more.
        Assert.Equal(5, scene.Cards!.droneCardDictionary[DroneTypeName.FPV].currentCardsAmount);
        Assert.Equal("1", scene.Progress.unclaimedChestsText.Text);

        Runtime.Reset();
        // Remote settings do not outlive the reset, so the one-win setting is given again; the
        // counts below come from the store.
        RemoteConfigLoader.DronesConfig.levelsToOpenDronesLootbox = 1;
        var again = LootboxScene.Open();
        Assert.Equal(1, again.Progress.UnclaimedChests);
        Assert.Equal(5, again.Cards!.droneCardDictionary[DroneTypeName.FPV].currentCardsAmount);
        again.Progress.OnOpenButtonPressed();
        // The second press finds a count of zero: it logs a warning and leaves the count there
        // instead of going negative.
        again.Progress.OnOpenButtonPressed();
        Assert.Equal(0, again.Progress.UnclaimedChests);
        Assert.False(again.Progress.openButtonHolder.ActiveSelf);
        Assert.True(Log.Heard(LogLevel.Warning, "No unclaimed chests available!"));
    }

    [Fact]
    public void Without_the_card_manager_a_press_keeps_the_lootbox_rather_than_spend_it_for_nothing()
    {
        RemoteConfigLoader.DronesConfig.levelsToOpenDronesLootbox = 1;
        var scene = LootboxScene.Open(withCards: false);
        Win(scene.Progress);

        scene.Progress.OnOpenButtonPressed();

        // The count drops only if the cards can be granted, so the player can still open this
        // lootbox once a card manager is present.
        Assert.Equal(1, scene.Progress.UnclaimedChests);
        Assert.Equal(0, scene.Progress.TotalLootboxesOpened);
        Assert.True(Log.Heard(LogLevel.Warning, "DroneCardManager is not available"));
    }

    [Fact]
    public void Once_every_aircraft_of_the_order_is_unlocked_wins_add_nothing_and_the_button_hides()
    {
        RemoteConfigLoader.DronesConfig.levelsToOpenDronesLootbox = 1;
        var scene = LootboxScene.Open();
        Win(scene.Progress, 3);
        LootboxScene.UnlockAll();

        // The three lootboxes earned earlier stay counted, but the button hides because no
        // aircraft of the order is left to receive cards.
        Win(scene.Progress, 3);
        scene.Progress.UpdateOpenButtonState();

        Assert.Equal(3, scene.Progress.UnclaimedChests);
        Assert.False(scene.Progress.openButtonHolder.ActiveSelf);

        Runtime.Reset();
        LootboxScene.UnlockAll();
        // On a fresh start with everything unlocked, the manager's whole object is inactive, not
        // just its button.
        Assert.False(LootboxScene.Open().Progress.Owner.ActiveSelf);
    }

    [Fact]
    public void The_carousel_follows_the_lootbox_order_unless_the_rank_order_is_asked_for()
    {
        var scene = LootboxScene.Open();
        var carousel = new SceneObject("Carousel").Add(new Pellucor.Game.Menus.UIDronesHandler());
        carousel.RegisterDrones(scene.Roster.GetDroneList());
        Assert.Equal(
            [DroneTypeName.FPV, DroneTypeName.Bayraktar, DroneTypeName.SwitchBlades],
            carousel.Drones.Take(3).Select(drone => drone.DroneType)
        );
        // The lootbox order only sorts: aircraft outside it stay in the carousel behind those that
        // are in it.
        Assert.Equal(scene.Roster.GetDroneList().Count, carousel.Drones.Count);

        RemoteConfigLoader.DronesConfig.enableCheckRankWithLootboxes = true;
        // The setting is read on registration, so the same carousel has to register again to
        // change its order.
        carousel.RegisterDrones(scene.Roster.GetDroneList());
        Assert.Equal(DroneTypeName.SmallDrone, carousel.Drones[0].DroneType);
    }

    [Fact]
    public void A_save_that_holds_a_negative_count_of_lootboxes_is_moved_aside_and_the_last_good_copy_is_used()
    {
        Log.Expect("Could not read").Expect("last good copy");
        // Both files hold the same 3 cards and differ in the lootbox count, so the 2 below can
        // only come from the backup.
        var saved = folder.File(Preferences.FileName);
        File.WriteAllText(
            AtomicFile.BackupOf(saved),
            """{ "Ints": { "UnclaimedChests": 2, "CollectedCards_FPV": 3 }, "Floats": {}, "Strings": {} }"""
        );
        File.WriteAllText(
            saved,
            """{ "Ints": { "UnclaimedChests": -4, "CollectedCards_FPV": 3 }, "Floats": {}, "Strings": {} }"""
        );
        // Sets the limits on saved values that make -4 unacceptable, before the scene opens and
        // asks for the count. One bad value rejects the file as a whole.
        DataManager.LimitSaves();

        var scene = LootboxScene.Open();

        Assert.Equal(2, scene.Progress.UnclaimedChests);
        Assert.Equal(3, scene.Cards!.droneCardDictionary[DroneTypeName.FPV].currentCardsAmount);
        Assert.Single(Directory.GetFileSystemEntries(folder.Path, "preferences.json.bad-*"));
    }

    [Fact]
    public void A_saved_progress_that_is_not_a_share_of_the_bar_starts_the_bar_empty()
    {
        // The bar holds a share from zero to one; 7.5 is dropped with a warning instead of being
        // turned into earned lootboxes.
        Preferences.SetFloat(DronesLootboxProgressManager.PROGRESS_KEY, 7.5f);

        Assert.Equal(0, LootboxScene.Open().Progress.CurrentProgress);
        Assert.True(Log.Heard(LogLevel.Warning, "out of its range"));
    }
}
