/*
 * Follows one missile from launch to its end: a strike, a miss, a flare or a climb and turn.
 * Launch builds the level, hooks the two counters and returns a missile already under way, so each
 * test calls it first. Most tests then call the missile's contact methods directly, without frames
 * between, which fixes its position and the order of contacts. xUnit creates a new instance for
 * each case, so the counters start at zero.
 */
using Pellucor.Content.Units;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Weapons;
using static Pellucor.Game.Tests.Enemies.AirDefenceFixture;

namespace Pellucor.Game.Tests.Enemies;

public sealed class MissileTests : GameTest
{
    /// <summary>
    /// Null until Launch assigns it, so no test may touch it earlier.
    /// </summary>
    private AirDefenceFixture fight = null!;
    /// <summary>
    /// Raised by the callback given to the missile, while charged follows the hull's own event;
    /// comparing them shows whether an explosion also cost armour.
    /// </summary>
    private int impacts;
    private int charged;

    /// <summary>
    /// The strike distance excludes its limit: 1.5 m hits and 2 m flies on. At 3 m across, a homing
    /// missile gives up when 0.5 m below the aircraft but not at 1.5 m; the other two types fly on.
    /// </summary>
    [Theory]
    [InlineData(SAMProjectile.SAM_TYPE.HOMING, 1.5f, 0, "hit")]
    [InlineData(SAMProjectile.SAM_TYPE.HOMING, 2, 0, "flying")]
    [InlineData(SAMProjectile.SAM_TYPE.HOMING, 3, 0.5f, "missed")]
    [InlineData(SAMProjectile.SAM_TYPE.HOMING, 3, 1.5f, "flying")]
    [InlineData(SAMProjectile.SAM_TYPE.STRAIGHT, 3, 0.5f, "flying")]
    [InlineData(SAMProjectile.SAM_TYPE.S300, 3, 0.5f, "flying")]
    public void A_missile_strikes_within_two_metres_and_a_homing_one_gives_up_level_with_the_aircraft_short_of_it(
        SAMProjectile.SAM_TYPE type,
        float across,
        float below,
        string outcome
    )
    {
        var missile = Launch(type, AircraftAt + new Vector3(across, -below, 0));

        missile.CheckForImpact();

        // A missile no longer alive counts as a hit only if its impact callback ran; otherwise it
        // gave up.
        var seen =
            missile._isAlive ? "flying"
            : impacts > 0 ? "hit"
            : "missed";
        Assert.Equal(outcome, seen);
        Assert.Equal(outcome == "hit" ? 1 : 0, charged);
    }

    [Fact]
    public void A_missile_that_touches_the_hull_and_then_reaches_it_charges_the_armour_once()
    {
        var missile = Launch(SAMProjectile.SAM_TYPE.HOMING, AircraftAt + new Vector3(0, -1, 0));
        var before = fight.Armour.CurrentHealth;

        // Three contacts in a row, the last with the missile's own object, must make one impact
        // and take 2 from the armour.
        fight.Hull.Get<DroneHitBySAMController>()!.OnHit(missile);
        missile.Impact(fight.Hull);
        missile.Impact(missile.Owner);

        Assert.Equal((1, 1), (impacts, charged));
        Assert.Equal(before - 2, fight.Armour.CurrentHealth, 3);
    }

    [Fact]
    public void A_flare_takes_a_missile_away_and_nothing_it_touches_afterwards_sets_it_off()
    {
        var missile = Launch(SAMProjectile.SAM_TYPE.HOMING, AircraftAt + new Vector3(0, -20, 0));
        // Rocket and flare carry the same tag, so only the FlareProjectile component can tell the
        // missile which one distracts it.
        var rocket = fight.Scene.Add(new SceneObject("Rocket") { Tag = Projectile.PlayerShotTag });
        var flare = fight.Scene.Add(new SceneObject("Flare") { Tag = Projectile.PlayerShotTag });
        flare.Add(new FlareProjectile());
        // Fetched while the missile exists, because the smoke has to outlive it, freed from its
        // parent.
        var smoke = missile._smokeFX!;

        missile.Impact(rocket);
        Assert.True(missile._isAlive);
        missile.Impact(flare);
        missile.Impact(fight.Hull);
        fight.Hull.Get<DroneHitBySAMController>()!.OnHit(missile);
        Frames(2);

        Assert.True(missile.IsNeutralised);
        Assert.Equal((0, 0), (impacts, charged));
        Assert.Equal(fight.Armour.TotalHealth, fight.Armour.CurrentHealth);
        Assert.False(missile.Exists());
        Assert.True(smoke.Exists());
        Assert.Null(smoke.Transform.Parent?.Owner.Get<SAMProjectile>());
    }

    [Fact]
    public void A_long_range_missile_climbs_straight_up_hangs_and_then_turns_onto_the_aircraft()
    {
        var missile = Launch(SAMProjectile.SAM_TYPE.S300, new Vector3(40, 0, 40), Vector3.UnitY);
        var start = missile.Transform.Position;

        // At 1.4 s the missile must be 25 to 30 m up with at most 0.1 m of drift; by 1.9 s it must
        // be in its transition.
        Seconds(1.4f);
        var climbed = missile.Transform.Position - start;
        Assert.InRange(climbed.Y, 25, 30);
        Assert.InRange(new Vector2(climbed.X, climbed.Z).Length(), 0, 0.1f);
        Seconds(0.5f);
        Assert.Equal(S300Projectile.FlightPhase.Transition, ((S300Projectile)missile)._currentPhase);

        Assert.True(Until(() => charged > 0, 8));
        Assert.Equal(1, impacts);
    }

    /// <summary>
    /// Without a heading the missile points from its start to the aircraft, so the start must not
    /// be the aircraft's own position. The level comes first, since the hull to listen to and aim
    /// at belongs to it.
    /// </summary>
    private SAMProjectile Launch(SAMProjectile.SAM_TYPE type, Vector3 at, Vector3? heading = null)
    {
        fight = Level(8);
        fight.Hull.Get<DroneHitBySAMController>()!.Charged += _ => charged++;
        var template = type == SAMProjectile.SAM_TYPE.S300 ? GunKit.LongRangeMissile : GunKit.HomingMissile;
        var missile = template.Spawn(at, Quaternion.Identity);
        var speed = type == SAMProjectile.SAM_TYPE.S300 ? GunKit.LongRangeSpeed : GunKit.HomingSpeed;
        missile.Init(at, heading ?? AircraftAt - at, speed, fight.Hull.Transform, type, 1, _ => impacts++);
        return missile;
    }
}
