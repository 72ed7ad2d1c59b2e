/*
 * Checks the shipped aircraft and weapon data for completeness, for distinct values and for the
 * links between assets. The constructor loads the assets, and the tests then read them through
 * DataAssets, either all of a type or one by its id. An aircraft's id is the name of its
 * DroneTypeName value, which the first test verifies and the lookups by type depend on. A new
 * aircraft or weapon is covered by the checks over whole sets without a change here.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Aircraft;

public sealed class AircraftAssetsTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the load runs before every one of them.
    /// </summary>
    public AircraftAssetsTests() => ShippedAssets.Load();

    [Fact]
    public void Every_aircraft_type_has_one_asset_with_its_weapons_and_its_own_numbers()
    {
        var aircraft = DataAssets.All<DroneConfig>();
        // Comparing the two sorted lists finds a type without an asset as well as a type that has
        // two.
        Assert.Equal(Enum.GetValues<DroneTypeName>().Order(), aircraft.Select(drone => drone.DroneType).Order());
        Assert.All(aircraft, drone => Assert.Equal(drone.DroneType.ToString(), drone.Id));
        Assert.All(aircraft, drone => Assert.NotNull(drone.MainWeapon));
        Assert.All(aircraft, drone => Assert.Contains(drone.MainWeapon!, drone.allAvailableRepaceableWeapons));
        Assert.Equal(aircraft.Count, aircraft.Select(drone => drone.Name).Distinct().Count());
        // No two aircraft share their starting stats, their weapons and their upgrade prices.
        var characters = aircraft.Select(drone =>
            (
                drone.IncrementalDroneArmor_Unlimited.StartLevel,
                drone.IncrementalWeaponPower_Unlimited.StartLevel,
                drone.MainWeapon!.Id,
                drone.SecondaryWeapon?.Id,
                drone.IncrementalDroneArmor_Unlimited.limited_sigmoid_S
            )
        );
        // Tuples compare by value, so two aircraft clash only when all five members are equal; one
        // difference is enough. A missing secondary weapon counts as null.
        Assert.Equal(aircraft.Count, characters.Distinct().Count());
    }

    [Fact]
    public void The_names_that_the_garage_camera_compares_are_the_aircraft_names()
    {
        string NameOf(DroneTypeName type) => DataAssets.Get<DroneConfig>(type.ToString()).Name;

        Assert.Equal("AC130", NameOf(DroneTypeName.AC130));
        Assert.Equal("A-10 Tank Killer", NameOf(DroneTypeName.A10));
        Assert.Equal("Super Tucano", NameOf(DroneTypeName.Tucano));
        Assert.Equal("MQ-8", NameOf(DroneTypeName.MQ8));
        // The space at the end belongs to the name: the comparison is exact, and trimming the
        // asset would fail here.
        Assert.Equal("FPV ", NameOf(DroneTypeName.FPV));
        Assert.Equal("F-16 Fighting Falcon", NameOf(DroneTypeName.F16));
    }

    [Fact]
    public void Tracks_are_capped_as_authored_in_both_sets()
    {
        foreach (var drone in DataAssets.All<DroneConfig>())
        {
            Assert.Equal(100, drone.IncrementalWeaponPower_Unlimited.MaxLevel);
            Assert.InRange(drone.IncrementalWeaponPower_MaxLevel.MaxLevel, 10, 40);
            // The start must lie below the cap, or the track would have no level left to gain.
            Assert.True(
                drone.IncrementalDroneArmor_MaxLevel.StartLevel < drone.IncrementalDroneArmor_MaxLevel.MaxLevel
            );
        }
    }

    [Fact]
    public void The_kind_database_sorts_flight_modes()
    {
        DroneConfig Of(DroneTypeName type) => DataAssets.Get<DroneConfig>(type.ToString());

        Assert.True(DronesDatabaseManager.IsHighFlyingAirplane(Of(DroneTypeName.F35)));
        Assert.False(DronesDatabaseManager.IsHighFlyingAirplane(Of(DroneTypeName.AC130)));
        Assert.True(DronesDatabaseManager.IsFpv(Of(DroneTypeName.FPV)));
        Assert.True(DronesDatabaseManager.IsHelicopter(Of(DroneTypeName.Apache)));
        Assert.True(DronesDatabaseManager.IsMqDrone(Of(DroneTypeName.MQ9)));
        // Null is a permitted argument and belongs to no kind.
        Assert.False(DronesDatabaseManager.IsFpv(null));
    }

    [Fact]
    public void Weapons_cover_every_family_and_differ_in_play()
    {
        var weapons = DataAssets.All<WeaponConfig>();
        var used = weapons.SelectMany(w => w.ShotFeedbacks.Concat(w.HitGroundFeedbacks).Concat(w.HitAirFeedbacks));
        // Integer division rounds each feedback number down to its block of fifty: 173 / 50 is 3,
        // which gives 150.
        var families = used.Select(type => (int)type / 50 * 50).ToHashSet();
        // All five families must occur among the shots and the hits; further ones are allowed.
        Assert.Superset(new HashSet<int> { 100, 150, 200, 250, 300 }, families);
        // Weapons may share a name as long as their clip sizes differ. The next check asks for a
        // difference in at least one of four values that matter in play.
        Assert.Equal(weapons.Count, weapons.Select(w => (w.WeaponName, w.maxClipAmount)).Distinct().Count());
        Assert.Equal(
            weapons.Count,
            weapons.Select(w => (w.ExplosionScale, w.InitialVelocity, w.ReloadTime, w.maxClipAmount)).Distinct().Count()
        );
        Assert.Contains(weapons, w => w.ButtonFireMode == FireMode.Continuous && w.HeatPerShot > 0);
        Assert.Contains(weapons, w => w.ShootPerVolley > 1);
    }

    [Fact]
    public void Every_weapon_reads_the_shared_stat_levels_when_per_aircraft_tracks_are_off()
    {
        var power = DataAssets.Get<IncrementalConfig>("power");
        var speed = DataAssets.Get<IncrementalConfig>("speed");
        var reload = DataAssets.Get<IncrementalConfig>("reload");
        Assert.All(DataAssets.All<WeaponConfig>(), weapon =>
        {
            // These compare references, not values: a copy with equal levels would fail. The
            // normal and the long reload share one track.
            Assert.Same(power, weapon.ExplosionIncremental);
            Assert.Same(speed, weapon.VelocityIncremental);
            Assert.Same(reload, weapon.ReloadTimeIncremental);
            Assert.Same(reload, weapon.LongReloadTimeIncremental);
        });
    }
}
