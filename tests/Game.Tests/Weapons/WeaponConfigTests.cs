/*
 * Checks how WeaponConfig turns upgrade levels and remote settings into numbers. The curve tests
 * use a weapon whose curves return their own input, so an expected value is simply the level that
 * was looked up. Fly supplies that level by opening a scene with one drone in it, while the
 * global-level test switches the per-drone tracks off instead. The remaining tests write or rely
 * on the static remote settings, which must be in place before the weapon is read.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Weapons;

public sealed class WeaponConfigTests : GameTest
{
    /// <summary>A weapon whose every curve gives back the point it is read at.</summary>
    private static WeaponConfig Identity() =>
        new()
        {
            WeaponName = "Probe",
            _explosionScale = Curve.Linear(0, 0, 100, 100),
            _initialVelocity = Curve.Linear(0, 0, 100, 100),
            _reloadTime = Curve.Linear(0, 0, 100, 100),
            _longReloadTime = Curve.Linear(0, 0, 100, 100),
        };

    /// <summary>
    /// The drone is tuned before the scene opens, so its start levels are set when the manager
    /// receives it. The same instance is returned, which lets a test buy levels on it afterwards.
    /// </summary>
    private static DroneConfig Fly(Action<DroneConfig> tune)
    {
        var drone = new DroneConfig { Name = "Kestrel", DroneType = DroneTypeName.MQ9 };
        tune(drone);
        SceneManager.Open("Level", scene =>
        {
            scene.Add(new SceneObject("Ranks")).Add(new RanksSystem());
            scene.Add(new SceneObject("Roster")).Add(new DroneManager { DroneData = [drone] });
        });
        return drone;
    }

    [Fact]
    public void With_per_aircraft_tracks_each_curve_is_read_at_the_selected_aircraft_s_advancement()
    {
        Fly(drone =>
        {
            // Three different levels reveal a curve read on the wrong track; both reload curves
            // share the 60.
            drone.IncrementalWeaponPower_Unlimited.StartLevel = 37;
            drone.IncrementalWeaponVelocity_Unlimited.StartLevel = 12;
            drone.IncrementalWeaponReloadSpeed_Unlimited.StartLevel = 60;
        });
        var weapon = Identity();

        Assert.Equal(37, weapon.ExplosionScale, 3);
        Assert.Equal(12, weapon.InitialVelocity, 3);
        Assert.Equal(60, weapon.ReloadTime, 3);
        Assert.Equal(60, weapon.LongReloadTime, 3);
    }

    [Fact]
    public void Without_per_aircraft_tracks_the_global_level_is_read_or_else_level_one()
    {
        RemoteConfigLoader.IncrementalPerDroneConfig.IsEnabled = false;
        var weapon = Identity();
        weapon.ExplosionIncremental = new IncrementalConfig { PreferenceKey = "Power" };
        // Only the explosion has a global track here, so the velocity falls back to level 1.
        weapon.ExplosionIncremental.SetCurrentLevel(20);

        Assert.Equal(20, weapon.ExplosionScale, 3);
        Assert.Equal(1, weapon.InitialVelocity, 3);
    }

    [Fact]
    public void A_bought_level_counts_at_the_next_read()
    {
        var drone = Fly(_ => { });
        var weapon = Identity();
        // Reading before the purchase matters: a value cached by this first read would still be 0
        // below.
        Assert.Equal(0, weapon.ExplosionScale, 3);

        drone.IncrementalWeaponPower.IncrementByOneLevel();

        Assert.Equal(1, weapon.ExplosionScale, 3);
    }

    /// <summary>
    /// The rows fit level (clip - min) / step + 1, counted from 1: clip 3, min 1, step 1 gives
    /// level 3, past a list of two, hence 7.25.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 2, "4.0; 5.0; 6.0", 6f)] // level 4, past the list: the last entry
    [InlineData(1, 1, 2, "4.0; 5.0; 6.0", 4f)]
    [InlineData(3, 1, 0, "4.0; 5.0; 6.0", 4f)] // a step of 0 stays at level 1
    [InlineData(3, 1, 1, "4.5;7.25", 7.25f)]
    public void The_remote_long_reload_follows_the_clip_upgrades(
        int clip,
        int min,
        int step,
        string list,
        float seconds
    )
    {
        RemoteConfigLoader.GameSettingsConfig.SmallDroneReloadingList = list;
        var weapon = new WeaponConfig
        {
            enableRemoteReloadingTime = true,
            LongReloadCOnfigName = "SmallDroneReloadingList",
            currentClipAmount = clip,
            minClipAmount = min,
            upgradeStep = step,
        };

        Assert.Equal(seconds, weapon.LongReloadTime);
    }

    [Theory]
    [InlineData("SmallDroneReloadingList", "4.0; 5.0;", 3, "has no number")] // the empty entry after the last ";"
    [InlineData("SmallDroneReloadingList", "", 1, "is empty")]
    [InlineData("NoSuchList", "4.0", 1, "is empty")]
    public void A_missing_or_unreadable_remote_reload_is_ten_seconds_with_an_error(
        string key,
        string list,
        int level,
        string error
    )
    {
        // The expected error is announced before the call that logs it. An unknown list name ends
        // like an empty list, even though a filled list exists.
        Log.Expect(error);
        RemoteConfigLoader.GameSettingsConfig.SmallDroneReloadingList = list;

        Assert.Equal(10, WeaponConfig.GetReloadTimeFromRemoteConfig(key, level));
    }

    /// <summary>
    /// The test sets no remote values, so 99999 and 5 are the settings' own defaults.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("RankUnlock_RW_GBU38", 99999)]
    [InlineData("RankUnlock_MQ9", 5)]
    [InlineData("NoSuchField", 0)]
    [InlineData("EnableA10", 0)] // not a number
    public void The_unlock_level_is_the_named_remote_number(string field, int level) =>
        Assert.Equal(level, new WeaponConfig { LevelUnlockConfigName = field }.GetLevelUnlockValue());
}
