/*
 * Takes roulette cards before a mission and follows their effects into the battle and, for the
 * coin, reload and extra weapon cards, past the level's end. `RouletteMoves.OnlyCards` narrows the
 * offer first and stays in force until the test ends. The long test plays its way to the first
 * roulette, while the others jump there through `AtRoulette`. `SkipsRoulette` must be false before
 * the click on the start button for the player to stop at the cards. `ToHangar` and `Win` carry
 * the player between missions.
 */
using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Aircraft.Drones;
using Pellucor.Game.Battle;
using Pellucor.Game.Boosters.Roulette;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.Chests;
using Pellucor.Game.Vision;
using Pellucor.Game.Weapons;

namespace Pellucor.Playthrough.Tests.Boosters;

/// <summary>
/// A new pilot plays on to the level where the boosters roulette opens before the mission: there the coin cards are
/// free; on the next mission a coin card is bought and a video card taken. Each effect shows in the battle, and the
/// shared weapon data is as it was once the level is over.
/// </summary>
public sealed class RoulettePlaythroughTests : GamePlaythrough
{
    /// <summary>
    /// Brings the player to a usable hangar from wherever the last mission left off. A chest
    /// opening, another tab or the notice of a new booster may stand in the way, and they are dealt
    /// with in that order.
    /// </summary>
    private void ToHangar()
    {
        var shown = player.Until(() =>
            ScriptedPlayer.CanClick("StartMission") || SceneManager.FindFirst<ChestOpeningView>() is { IsOpening: true }
        );
        // An opening chest also ends the first wait, so after collecting, the start button has to
        // be waited for afresh; if it still cannot be clicked, the play tab is opened.
        if (player.CollectChests())
            shown = player.Until(() => ScriptedPlayer.CanClick("StartMission"));
        if (!shown)
            player.Click("Tab_play");
        player.WaitFor("StartMission");
        player.Wait(0.5f);
        // The half second before this gives the notice time to appear; it is closed only if it
        // did.
        if (ScriptedPlayer.CanClick("CloseNewBooster"))
            player.Click("CloseNewBooster");
    }

    /// <summary>
    /// Expects a mission that is loading or running and stops with the win panel open, so that
    /// callers can read the panel before they press its own Continue.
    /// </summary>
    private void Win()
    {
        Assert.True(player.Until(() => GameManager.Instance is { gameRunning: true, mainTargetsAll: > 0 }));
        player.WinMission();
        player.WaitFor("ContinueScreen");
        player.Click("Continue");
        player.WaitFor("WinPanel");
    }

    /// <summary>
    /// Keeps the curve reference and the remote flag of each weapon config. These assets are shared
    /// between missions, so a card's change left in them would reach later levels.
    /// </summary>
    private static List<(WeaponConfig Weapon, Curve Curve, bool Remote)> Weapons() =>
        [.. DataAssets.All<WeaponConfig>().Select(w => (w, w._longReloadTime, w.enableRemoteReloadingTime))];

    private static void AssertUnchanged(List<(WeaponConfig Weapon, Curve Curve, bool Remote)> before)
    {
        foreach (var (weapon, curve, remote) in before)
        {
            // `Same` asks for the very curve object noted before, so an equal copy left in its
            // place fails as well.
            Assert.Same(curve, weapon._longReloadTime);
            Assert.Equal(remote, weapon.enableRemoteReloadingTime);
        }
    }

    [Fact]
    public void The_roulette_before_a_mission_sells_and_gives_cards_whose_effects_show_and_end_with_the_level()
    {
        StartWithoutTutorial("default");
        player.Patience = 120;
        player.WatchForMissiles();
        player.WaitFor("StartMission");
        // The level comes from the remote configuration, and the range keeps the loop below to a
        // sensible length: from level 1 with a start of 4, three missions are won first.
        var start = RemoteConfigLoader.BoostersSettingsConfig.levelStartBoostersRoulette;
        Assert.InRange(start, 2, 10);
        // Noted before any card is taken, as the state to which both roulette missions must
        // return.
        var weapons = Weapons();
        using var only = RouletteMoves.OnlyCards(
            (BoosterRewardType.NightVisionMode, RouletteBoosterTier.S),
            (BoosterRewardType.DoubleCoinsPerLevel, RouletteBoosterTier.C),
            (BoosterRewardType.InstantReload, RouletteBoosterTier.C)
        );
        while (DataManager.Level.Value < start)
        {
            ToHangar();
            player.Click("StartMission");
            player.WaitFor("LevelSettings");
            // Below the starting level the mission has to open with no roulette up.
            Assert.False(SceneManager.FindFirst<BoostersRouletteController>() is { IsOpen: true });
            Win();
            player.Click("Continue", within: "WinPanel");
        }

        // The first roulette: the coin cards are free to take. The small drone's grenades have no clip to reload, so
        // the pilot flies the next aircraft, whose rank is reached.
        ToHangar();
        RanksSystem.Instance!.SetRank(3);
        SceneManager.Load("Menu");
        ToHangar();
        // The 25 steps keep the search from running on for ever if the aircraft never comes up;
        // the check after the loop then fails.
        for (
            var step = 0;
            step < 25 && DroneManager.Instance!.CurrentSelectedDrone!.DroneType != DroneTypeName.MQ9;
            step++
        )
        {
            player.Click("NextDrone");
            player.Wait(0.3f);
        }
        Assert.Equal(DroneTypeName.MQ9, DroneManager.Instance!.CurrentSelectedDrone!.DroneType);
        player.SkipsRoulette = false;
        player.Click("StartMission");
        var first = player.WaitForRoulette();
        // The middle card is the video one, so the loop below takes only the first and the third.
        Assert.Equal(BoosterPaymentType.RV, first.boosterCardsInstances[1]!.PaymentType);
        var coinsBefore = DataManager.Money.Value;
        foreach (var slot in new[] { first.boosterCardsInstances[0]!, first.boosterCardsInstances[2]! })
        {
            Assert.False(
                slot.priceObject!.ActiveSelf,
                $"level {DataManager.Level.Value}, {slot.currentConfig?.Name}, claim {slot.freeButton!.ActiveSelf}"
            );
            player.Click("RouletteClaim", within: slot.Owner.Name);
            Assert.True(slot.isPurchased);
            Assert.True(slot.takenMark!.ActiveSelf);
        }
        Assert.Equal(coinsBefore, DataManager.Money.Value);
        var mounted = WeaponManager.Instance!.weaponEmplacements.Values.Select(e => e.Weapon).ToList();
        Assert.NotEmpty(mounted);
        // Instant reload brings the long reload down to the ordinary one, but not under a tenth of
        // a second: a `ReloadTime` of 0.05 gives 0.1, and one of 2 stays 2.
        Assert.All(mounted, w => Assert.Equal(MathF.Max(w.ReloadTime, 0.1f), w.LongReloadTime, 3));
        player.Click("RouletteStart");
        Assert.Equal(1, Time.TimeScale);
        player.WaitFor("LevelSettings");
        Assert.Equal(2, GameManager.Instance!.RouletteBoosterCoinsMultiplier);
        Win();
        Assert.True(SceneManager.FindByName("RouletteCoinsMark") is { ActiveInHierarchy: true });
        player.Click("Continue", within: "WinPanel");
        ToHangar();
        // Checked only back in the hangar, because the cards' effects last until the level is
        // left.
        AssertUnchanged(weapons);

        // The next: the coin card is bought and the video card taken.
        player.Click("StartMission");
        var second = player.WaitForRoulette();
        // The cards are looked up by reward, so the test does not depend on which slot each one
        // lands in.
        var coins = RouletteMoves.SlotOf(second, BoosterRewardType.DoubleCoinsPerLevel)!;
        var night = RouletteMoves.SlotOf(second, BoosterRewardType.NightVisionMode)!;
        Assert.True(coins.priceObject!.ActiveSelf);
        var price = coins.currentConfig!.Price;
        Assert.InRange(price, 1000, 5000);
        Assert.True(DataManager.Money.Value >= price, $"{DataManager.Money.Value} coins for a card of {price}");
        // Read just before buying, so that the difference is exactly the card's price: 6000 coins
        // and a price of 1500 must leave 4500.
        var wallet = DataManager.Money.Value;
        player.Buy(coins);
        Assert.Equal(wallet - price, DataManager.Money.Value);
        player.WatchAndTake(night);
        Assert.True(NightVisionController.Instance!.IsNightVisionActive());
        player.Click("RouletteStart");
        player.WaitFor("LevelSettings");
        var level = GameManager.Instance!;
        Assert.Equal(2, level.RouletteBoosterCoinsMultiplier);
        // Taken after the purchase, so that any rise seen in the hangar comes from the mission's
        // earnings.
        var paid = DataManager.Money.Value;
        Win();
        Assert.True(NightVisionController.Instance!.IsNightVisionActive());
        Assert.True(SceneManager.FindByName("RouletteCoinsMark") is { ActiveInHierarchy: true });
        Assert.True(level.coinsLevel > 0);
        player.Click("Continue", within: "WinPanel");
        ToHangar();
        Assert.True(DataManager.Money.Value > paid);
        AssertUnchanged(weapons);
        // Both roulette missions count as won levels: a start of 4 ends at 6.
        Assert.Equal(start + 2, DataManager.Level.Value);
    }

    /// <summary>
    /// A pilot past the first missions, coins in hand, flying the aircraft of the type given when one is, at the
    /// roulette of the next mission with only the card of the reward on offer, in the video slot.
    /// </summary>
    private BoostersRouletteController AtRoulette(BoosterRewardType reward, DroneTypeName? type = null)
    {
        // Expects the game started and the offer already narrowed by the caller. Level, coins and
        // aircraft are set before the menu is loaded again, so that the hangar comes up with them;
        // without a type the selected aircraft stays.
        player.WaitFor("StartMission");
        DataManager.Level.Value = 5;
        DataManager.Money.Value = 4000;
        Dev.Tour.TutorialTour.PastTheMenuLesson();
        if (type is { } wanted)
        {
            RanksSystem.Instance!.SetRank(3);
            var roster = DroneManager.Instance!;
            roster.TrySelectDrone(roster.GetDroneList().Single(drone => drone.DroneType == wanted), true);
        }
        SceneManager.Load("Menu");
        ToHangar();
        player.SkipsRoulette = false;
        player.Click("StartMission");
        return player.WaitForRoulette();
    }

    [Fact]
    public void The_extra_weapon_card_mounts_one_more_weapon_that_fires_in_the_battle_and_leaves_with_the_level()
    {
        StartWithoutTutorial("default");
        player.Patience = 60;
        player.WatchForMissiles();
        using var only = RouletteMoves.OnlyCards((BoosterRewardType.ExtraWeapon, RouletteBoosterTier.S));
        var roulette = AtRoulette(BoosterRewardType.ExtraWeapon, DroneTypeName.MQ9);
        var weapons = WeaponManager.Instance!;
        // The reaper flies its own two defaults, chosen before its model stood in the hangar: the third slot is free.
        Assert.Equal(
            [(WeaponSlot.First, "agm-114-hellfire"), (WeaponSlot.Second, "gbu-12-paveway")],
            weapons.weaponEmplacements.OrderBy(pair => pair.Key).Select(pair => (pair.Key, pair.Value.Weapon!.Id))
        );
        Assert.True(BoostersRouletteEffectManager.CanApplyExtraWeaponBooster());

        player.WatchAndTake(RouletteMoves.SlotOf(roulette, BoosterRewardType.ExtraWeapon)!);
        // The indexer throws if the card mounted nothing in the third slot; the next line asks for
        // a full clip.
        var extra = weapons.weaponEmplacements[WeaponSlot.Third];
        Assert.Equal(extra.Weapon!.maxClipAmount, extra.currentAmmo);
        player.Click("RouletteStart");
        player.WaitFor("LevelSettings");
        Assert.True(player.Until(() => GameManager.Instance is { gameRunning: true, mainTargetsAll: > 0 }));

        // Key 3 takes the extra weapon, and it fires like the aircraft's own.
        player.Press(Engine.Input.Key.Digit3);
        Assert.Same(extra, weapons.GetActiveWeaponEmplacement());
        player.AimAt(GameManager.Instance!.TargetDemolitionEvents[0].Transform.Position);
        var fired = new List<WeaponSlot>();
        // Hooked after aiming and just before firing, so the list must hold exactly one shot, from
        // the third slot.
        WeaponEvents.OnWeaponFired += (slot, _) => fired.Add(slot);
        player.FireAndWait();
        Assert.Equal([WeaponSlot.Third], fired);

        Win();
        player.Click("Continue", within: "WinPanel");
        ToHangar();
        // The next mission flies with the aircraft's own weapons alone: the extra weapon left with the level.
        player.SkipsRoulette = true;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        // The next mission's manager may exist before its weapons do, so the wait is for a mounted
        // weapon and not for the manager alone.
        Assert.True(player.Until(() => WeaponManager.Instance is { weaponEmplacements.Count: > 0 }));
        player.Wait(0.5f);
        // What it mounts is the loadout's own, as saved; the extra weapon left no trace in it.
        var saved = Game.Loadout.RWCWeaponManager.Instance!.SlotsOf(DroneManager.Instance!.CurrentSelectedDrone!.Name)!;
        // A slot with nothing mounted is passed over. The underscore ends the name in the saved
        // key, so a weapon called X matches X_1 but not XY_1.
        for (var id = 1; id <= 3; id++)
            if (WeaponManager.Instance!.weaponEmplacements.TryGetValue(WeaponManager.ConvertIdToSlot(id), out var own))
                Assert.Contains(saved[id].Entries, entry =>
                    entry.Key.StartsWith(own.Weapon!.WeaponName + "_", StringComparison.Ordinal)
                );
    }

    [Fact]
    public void Double_armour_under_the_global_armour_upgrade_shows_every_doubled_point_on_the_bar()
    {
        StartWithoutTutorial("classic");
        player.Patience = 60;
        using var only = RouletteMoves.OnlyCards((BoosterRewardType.DoubleArmor, RouletteBoosterTier.S));
        var roulette = AtRoulette(BoosterRewardType.DoubleArmor);
        var armour = GameManager.Instance!.healthManager!;
        var points = armour.healthPointsImagePool;
        // Read before the card is taken, since the checks below measure the doubled armour against
        // it.
        var total = armour.TotalHealth;
        Assert.True(total >= 1);
        Assert.Equal((int)MathF.Ceiling(total), points.Count);

        player.WatchAndTake(RouletteMoves.SlotOf(roulette, BoosterRewardType.DoubleArmor)!);
        player.Click("RouletteStart");
        player.WaitFor("LevelSettings");
        Assert.Equal(2 * total, armour.TotalHealth);
        // The total is doubled before it is rounded up: 2.5 shows three points at first and five
        // after the card, not six.
        Assert.Equal((int)MathF.Ceiling(2 * total), points.Count);
        Assert.All(points, point => Assert.Equal(1, point.Alpha));
        // Every notch stands on the bar, inside its length.
        player.Wait(0.2f);
        var bar = SceneManager.FindByName("Points")!.Get<Rect>()!.CanvasBox;
        Assert.All(points, point => Assert.True(bar.Encloses(point.Owner.Get<Rect>()!.CanvasBox), "outside the bar"));

        armour.SetMinusOneHealthPoint(1);
        // Only whole points stay fully opaque after the loss: with 3.5 left, three points have an
        // alpha of 1.
        Assert.Equal((int)MathF.Floor(armour.CurrentHealth), points.Count(point => point.Alpha == 1));
    }

    [Fact]
    public void The_drone_camera_s_overlay_stays_away_while_the_roulette_is_up()
    {
        StartWithoutTutorial("default");
        using var only = RouletteMoves.OnlyCards((BoosterRewardType.DoubleCoinsPerLevel, RouletteBoosterTier.S));
        AtRoulette(BoosterRewardType.DoubleCoinsPerLevel, DroneTypeName.FPV);
        // The panel is inactive at this moment, so the search has to include inactive objects to
        // find it.
        var feed = SceneManager.FindFirst<DroneFeedPanel>(includeInactive: true)!.Panel;
        // The battle's panels are away, and no drone flies yet.
        Assert.False(feed.ActiveInHierarchy);
        player.Click("RouletteStart");
        player.WaitFor("FireButton");
        // Asked again once the battle's controls are up, because closing the roulette must not
        // bring the overlay in by itself.
        Assert.False(feed.ActiveInHierarchy);
    }
}
