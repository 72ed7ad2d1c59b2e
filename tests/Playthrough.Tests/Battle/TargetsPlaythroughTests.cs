/*
 * Plays missions from the hangar and compares what the screen shows of the targets with the
 * battle's own records, such as `killsCounter`, the targets' indicators and the lock held by
 * `GameManager`. Tests choose their mission through `EnterMission`, which needs the hangar on
 * screen, except the analytics test, which starts whatever level is saved. Settings, aircraft and
 * weapons are chosen before the mission starts. `Shown` decides whether a widget is visible, also
 * when it cannot be clicked.
 */
using System.Text.Json;
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.LevelEnd;
using Pellucor.Publisher;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>
/// A player who reads what the battle shows of its targets: the marks of the air-defence sites, the lock, and the
/// win panel's list of what was destroyed, and whose level ends reach the analytics file.
/// </summary>
public sealed class TargetsPlaythroughTests : GamePlaythrough
{
    [Theory]
    [InlineData(1, new[] { "Trucks Destroyed" })]
    [InlineData(3, new[] { "Structures Destroyed", "Tractors Destroyed" })]
    [InlineData(4, new[] { "Structures Destroyed", "Trucks Destroyed" })]
    [InlineData(6, new[] { "Trucks Destroyed", "Missile launchers Destroyed", "Anti-air guns Destroyed" })]
    public void The_win_panel_lists_every_kind_destroyed_with_what_the_mission_was_about(int number, string[] rows)
    {
        OpenMission("default", number);
        var manager = GameManager.Instance!;
        player.WatchForMissiles();
        player.DestroyMainTargets();
        player.WaitFor("ContinueScreen");
        player.Click("Continue");
        player.WaitFor("WinPanel");

        // Every kind that fell is a row, and the rows turn through every page while the player looks.
        var victory = SceneManager.FindFirst<VictoryAnimation>()!;
        // The kinds are taken in the counter's own order and the comparison goes by position, so
        // the panel's rows must keep that order too.
        var killed = manager.killsCounter.Where(kill => kill.Value > 0).Select(kill => kill.Key.ToString()).ToList();
        Assert.Equal(killed, victory.Elements.Select(row => row.TargetType));
        var seen = new HashSet<string>();
        // Ten looks 0.7 seconds apart watch the panel for seven seconds; the set counts a label
        // once however often its page comes round.
        for (var look = 0; look < 10; look++)
        {
            player.Wait(0.7f);
            foreach (var view in victory.StatsViews.Where(view => Shown(view.Owner)))
                seen.Add(view.NameLabel.Text);
        }
        // `Superset` takes the expected part first: the mission's kinds must be among the labels
        // seen, and others may join them. The equal count then shows that no row was missed and
        // that no two rows share a label.
        Assert.Superset(new HashSet<string>(rows), seen);
        Assert.Equal(victory.Elements.Count, seen.Count);
        // No page shows a blank row between the list and the rewards.
        Assert.All(victory.StatsViews.Where(view => view.Owner.ActiveSelf), view =>
            Assert.NotEqual("", view.NameLabel.Text)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missile_site_shows_its_own_mark_also_with_the_target_markers_switched_off(bool markersOn)
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        // The markers are on unless changed, which is why only the off case opens the settings and
        // why the read below falls back to 1 when nothing is stored.
        if (!markersOn)
        {
            player.Click("Settings");
            player.Click("IndicatorsToggle");
            player.Click("CloseSettings");
        }
        Assert.Equal(markersOn ? 1 : 0, Preferences.GetInt(Settings.IndicatorsKey, 1));
        EnterMission(6);
        var site = SceneManager.FindAll<SAM>().First().Owner.Get<DemolitionEvent>()!;
        var truck = GameManager.Instance!.TargetDemolitionEvents.First(target => target.targetType == TargetType.Truck);

        // Aiming halfway between the site and the truck lets both marks be judged from one view.
        player.AimAt(Vector3.Lerp(site.Transform.Position, truck.Transform.Position, 0.5f));
        player.Wait(0.3f);

        var mark = site.Owner.Get<Target>()!.indicator;
        Assert.Equal(IndicatorType.SAM, mark?.Type);
        Assert.True(Shown(mark!.Owner));
        Assert.Equal("SAM", mark.normalText!.Text);
        var box = truck.Owner.Get<Target>()!.indicator;
        // With the markers off, a missing indicator, one of another type and a hidden box all make
        // the right side false, so any of them passes.
        Assert.Equal(markersOn, box is { Type: IndicatorType.BOX } && Shown(box.Owner));
    }

    [Fact]
    public void Only_a_missile_that_homes_locks_and_its_lock_sits_on_the_objective_under_the_sight_which_it_destroys()
    {
        // The MQ-9 with a Griffin bought for its third pylon, beside the Hellfire that follows the sight.
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        DataManager.Money.Value = 40_000;
        // The garage opens its slots from the second mission on.
        DataManager.Level.Value = 2;
        Fly("MQ9");
        player.Wait(1);
        player.Click("Garage");
        player.Click("BuySlot", within: "Slot 3");
        player.Click("OpenSlot", within: "Slot 3");
        player.WaitFor("CloseWeaponsList");
        player.Click("BuyWeapon", within: "Weapon AGM-176 Griffin");
        player.WaitFor("Equipped", within: "Weapon AGM-176 Griffin");
        player.Click("CloseWeaponsList");
        player.Click("CloseGarage");
        EnterMission(4);
        var manager = GameManager.Instance!;
        var tank = manager.TargetDemolitionEvents.First(target => target.Name == "FuelTank");
        var marker = SceneManager.FindByName("AutoLockMarker")!;

        // The first slot's missile follows the sight, so aiming straight at the tank must bring
        // neither a lock nor a marker. This is the comparison for the third slot, tried next with
        // the aim unchanged.
        player.Press(Key.Digit1);
        player.AimAt(tank.Transform.Position);
        player.Wait(0.5f);
        Assert.Null(manager.autoLocketTargetTransform);
        Assert.False(Shown(marker));

        player.Press(Key.Digit3);
        // The lock holds the transform of the target's `localRigidComponent`, not that of the
        // target itself, so the comparison has to go through that component.
        Assert.True(player.Until(() => manager.autoLocketTargetTransform == tank.localRigidComponent!.Transform));
        player.Wait(0.1f);
        // The tank's world position is projected onto the canvas so that it can be measured
        // against the marker's centre; at most two canvas units may lie between them.
        var onScreen = UiWorld.WorldToCanvas(Camera.Main!, tank.Transform.Position).Canvas;
        Assert.InRange(Vector2.Distance(marker.Get<Rect>()!.CanvasCenter, onScreen), 0, 2);
        Assert.True(player.Destroy(tank, shots: 2));
    }

    [Fact]
    public void A_missile_that_meets_a_boats_hull_at_the_water_line_hits_it_and_each_boat_falls_to_a_shot_or_two()
    {
        StartWithoutTutorial("classic");
        player.WaitFor("StartMission");
        Fly("MQ9");
        EnterMission(8);
        var manager = GameManager.Instance!;
        var shots = 0;
        // Flares raise the same event as weapons and are left out, so that they do not add to the
        // shots counted against a boat.
        Pellucor.Game.Weapons.WeaponEvents.OnWeaponFired += (slot, _) =>
        {
            if (slot != Pellucor.Game.Weapons.WeaponSlot.Flare)
                shots++;
        };
        player.WatchForMissiles();
        // `ToList` fixes the boats before the first one is attacked, so the loop does not depend
        // on the target list staying unchanged while boats fall.
        foreach (
            var boat in manager.TargetDemolitionEvents.Where(target => target.targetType == TargetType.Boat).ToList()
        )
        {
            shots = 0;
            // Six shots are allowed here although two is the limit: a boat that falls to the third
            // passes this line and fails the range below with the real count, while one that
            // outlasts all six is named in the message.
            Assert.True(player.Destroy(boat, shots: 6), $"{boat.Name} still sails after six missiles");
            Assert.InRange(shots, 1, 2);
        }
    }

    [Theory]
    [InlineData("classic", "boosterUsed")]
    [InlineData("default", "boosterUsedSlot_A")]
    public void The_level_end_report_carries_the_levels_difficulty_and_the_boosters(string cohort, string booster)
    {
        StartWithoutTutorial(cohort);
        player.WaitFor("StartMission");
        player.Click("Settings");
        player.Click("Privacy");
        // Consent is given before the mission starts, so that the report of its end is recorded.
        player.Click("AnalyticsToggle");
        player.Click("ClosePrivacy");
        player.Click("CloseSettings");
        Assert.True(Consent.AnalyticsGranted);
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        player.Until(() => GameManager.Instance is { gameRunning: true, mainTargetsAll: > 0 });
        var manager = GameManager.Instance!;
        var first = Preferences.GetInt("FirstSessionCompleted");

        player.DestroyMainTargets();
        player.WaitFor("ContinueScreen");
        player.Click("Continue");
        player.WaitFor("WinPanel");

        // The file holds one JSON object per line. The last `level_end` belongs to the mission
        // just won, and `Last` throws when there is none.
        var end = File.ReadAllLines(DataFolder.File(Analytics.FileName))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Last(line => line.GetProperty("kind").GetString() == "level_end");
        var properties = end.GetProperty("properties");
        // A level without automatic difficulty is expected to report 0.
        var difficulty = manager.autoDifficulty?.difficultyIncrease ?? 0;
        Assert.Equal(difficulty, properties.GetProperty("difficulty").GetInt32());
        // Only the presence of the cohort's property is asked for, not its value; on failure the
        // message lists the properties that were sent.
        Assert.True(
            properties.TryGetProperty(booster, out _),
            string.Join(", ", properties.EnumerateObject().Select(p => p.Name))
        );
        if (booster == "boosterUsed")
            Assert.Contains(properties.EnumerateObject(), property =>
                property.Name.StartsWith("boosterLv_", StringComparison.Ordinal)
            );
        // The level start left the recorder's first-session mark as the start-up set it.
        Assert.Equal(first, Preferences.GetInt("FirstSessionCompleted"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-8, false)]
    public void A_wreck_burns_under_the_pods_lens_and_leaves_its_fire_out_when_zoomed_all_the_way_out(
        float wheel,
        bool burns
    )
    {
        OpenMission("default", 1);
        player.Scroll(wheel);
        player.Wait(0.6f);
        var truck = GameManager.Instance!.TargetDemolitionEvents.First(target => target.targetType == TargetType.Truck);
        Assert.Equal(burns ? 60 : 90, Camera.Main!.FieldOfView, 1);

        Assert.True(player.Destroy(truck, shots: 16));
        player.Wait(0.5f);

        // Inactive effects are included because a culled fire is switched off, and the active
        // parent tells those of a wreck in the scene from the rest. The list must not be empty,
        // since `Assert.All` passes on an empty one.
        var flames = SceneManager
            .FindAll<ParticleDistanceCulling>(includeInactive: true)
            .Where(effect => effect.Owner.Transform.Parent?.Owner.ActiveInHierarchy == true)
            .ToList();
        Assert.NotEmpty(flames);
        Assert.All(flames, effect => Assert.Equal(burns, effect.Owner.ActiveSelf));
    }

    /// <summary>Chooses an aircraft in the hangar as a player who reached its rank and bought it.</summary>
    private static void Fly(string name)
    {
        // Rank and ownership are set before the selection, so that the aircraft is already open to
        // the player when it is chosen.
        RanksSystem.Instance!.SetRank(8);
        var roster = DroneManager.Instance!;
        var drone = roster.GetDroneList().First(drone => drone.Name == name);
        drone.HasBeenUnlockedWithMoney = true;
        roster.TrySelectDrone(drone, true);
    }

    /// <summary>
    /// For tests that need nothing from the hangar; those that change settings or aircraft first
    /// call `EnterMission` themselves.
    /// </summary>
    private void OpenMission(string cohort, int number)
    {
        StartWithoutTutorial(cohort);
        player.WaitFor("StartMission");
        EnterMission(number);
    }

    /// <summary>
    /// Expects the hangar on screen. The level is written before the click that reads it, and the
    /// missile-site lesson is marked as played so that it does not step in. It returns once the
    /// mission runs and its targets are counted, so callers can use `GameManager.Instance` and its
    /// target list at once.
    /// </summary>
    private void EnterMission(int number)
    {
        player.Patience = 120;
        Preferences.SetInt(Pellucor.Game.Tutorial.SAMTutorialController.PlayedKey, 1);
        DataManager.Level.Value = number;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        Assert.True(player.Until(() => GameManager.Instance is { gameRunning: true, mainTargetsAll: > 0 }));
    }

    /// <summary>
    /// A widget that fails the click check can still be in sight: one covered by another, not
    /// interactable or taking no pointer counts as shown, and any other reason as hidden. The
    /// reasons are matched by their text, so rewording them in `UiQuery.Check` changes the answer
    /// here.
    /// </summary>
    private static bool Shown(SceneObject widget)
    {
        var (ok, reason) = UiQuery.Check(widget);
        return ok
            || reason.StartsWith("covered", StringComparison.Ordinal)
            || reason is "not interactable" or "takes no pointer";
    }
}
