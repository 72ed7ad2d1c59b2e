/*
 * Checks the firing rules of guns and rocket launchers, the path of a shell and what may hurt the
 * hull. Gun tests call AimCompleted themselves after setting the last shot time, which takes
 * waiting out of the result. Launcher tests need GradFireManager to find the launchers before they
 * fire, then count launches and detonations through events as time runs. The remaining rules are
 * plain static functions or a single contact, tried case by case.
 */
using Pellucor.Content.Units;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Guns;
using static Pellucor.Game.Tests.Enemies.AirDefenceFixture;

namespace Pellucor.Game.Tests.Enemies;

public sealed class GroundFireTests : GameTest
{
    [Fact]
    public void A_gun_whose_target_went_before_its_turn_came_round_skips_the_fire_check()
    {
        var fight = Level(8);
        var gun = fight.Place("Zu23", new Vector3(20, 0, 10)).Get<AimTurretFire>()!;
        var decoy = fight.Scene.Add(new SceneObject("Decoy"));
        decoy.Transform.Position = AircraftAt;
        gun.target = decoy;
        gun.Enabled = true;
        Frames(2);
        var volleys = 0;
        gun.VolleyStarted += (_, _) => volleys++;
        // Puts the last shot far in the past, so a gun that is still reloading cannot be the
        // reason for its silence.
        gun.lastShotTimeMG = -100;

        // Removed at once rather than at the end of a frame, so the very next call meets a target
        // that is already gone.
        decoy.DestroyImmediate();
        gun.AimCompleted();

        Assert.Equal(0, volleys);
        // The unchanged time shows that the gun did not even note a shot.
        Assert.Equal(-100, gun.lastShotTimeMG);
    }

    [Fact]
    public void A_volley_of_either_gun_flashes_at_the_muzzle_rather_than_at_the_foot_of_the_vehicle()
    {
        var fight = Level(8);
        var gun = fight.Place("Bmp.Ambush", new Vector3(20, 0, 10)).Get<AimTurretFire>()!;
        var muzzle = gun.shootTurretMG!.bulletSpawn[0];
        var decoy = fight.Scene.Add(new SceneObject("Decoy"));
        // The decoy is placed relative to the muzzle, 30 m up and 60 m along, giving both weapons
        // the same clear target.
        decoy.Transform.Position = muzzle.Position + new Vector3(0, 30, 60);
        gun.target = decoy;
        gun.Enabled = true;
        gun.fireControlActivated = true;
        Frames(2);
        var flashes = new List<(FeedbackPlayer Flash, Vector3 At)>();
        // OfType drops a missing feedback without complaint, which is why the count of two is
        // checked below.
        var weapons = new[] { gun.shootMGFeedback, gun.shootGunFeedback }.OfType<FeedbackPlayer>().ToList();
        weapons.ForEach(flash => flash.Played += (played, at, _) => flashes.Add((played, at)));

        // Each weapon's last shot is set back just before a call of its own, so both get a turn to
        // fire.
        gun.lastShotTime = -100;
        gun.AimCompleted();
        gun.lastShotTimeMG = -100;
        gun.AimCompleted();

        // The muzzle has to stand over 1 m up, or a flash within 1 cm of it could not be told from
        // one at the vehicle's foot.
        Assert.True(muzzle.Position.Y > 1, $"the muzzle stands at {muzzle.Position}");
        Assert.Equal(2, weapons.Count);
        Assert.All(weapons, weapon => Assert.Contains(flashes, flash => flash.Flash == weapon));
        Assert.All(flashes, flash => Assert.True(Vector3.Distance(flash.At, muzzle.Position) < 0.01f, $"{flash}"));
    }

    [Fact]
    public void A_launcher_fires_one_salvo_at_a_time_and_every_rocket_goes_off_once_where_its_arc_ends()
    {
        var fight = Level(8);
        var launcher = fight.Place("Grad", Vector3.Zero).Get<GradFire>()!;
        fight.Place("Tank", new Vector3(60, 0, 0));
        // The level's manager switches the launcher on before the launcher's own start: still one firing cycle.
        SceneManager.FindFirst<GradFireManager>()!.FindAllGradFire();
        fight.CountTargets();
        var bursts = new Dictionary<MRLProjectile, int>();
        launcher.Launched += (_, rocket) =>
        {
            // Entered as 0 at launch, so a rocket that never goes off shows up as 0 in the check
            // for exactly one burst.
            bursts[rocket] = 0;
            rocket.Detonated += (gone, _) => bursts[gone]++;
        };

        // Covers the longest start delay and one full salvo. A second firing cycle running
        // alongside would push the count above numberofShots.
        Seconds(launcher.startFireTime + launcher.startRandomTime + launcher.numberofShots * launcher.shotCooldown);
        Assert.Equal(launcher.numberofShots, bursts.Count);
        // A copy of the keys, because a further salvo may add rockets to the dictionary while
        // these finish their flight.
        var salvo = bursts.Keys.ToList();
        Seconds(launcher.flightDuration + 0.5f);

        Assert.All(salvo, rocket => Assert.Equal(1, bursts[rocket]));
        Assert.All(salvo, rocket => Assert.False(rocket.Exists()));
    }

    [Fact]
    public void A_launcher_switched_off_with_its_wreck_stops_its_salvos_for_good()
    {
        var fight = Level(8);
        var unit = fight.Place("Grad", Vector3.Zero);
        fight.Place("Tank", new Vector3(60, 0, 0));
        var launches = 0;
        unit.Get<GradFire>()!.Launched += (_, _) => launches++;
        SceneManager.FindFirst<GradFireManager>()!.FindAllGradFire();
        fight.CountTargets();
        // Into its second salvo, just after the manager's look round, so that its next salvo would come before the next.
        Assert.True(Until(() => launches > unit.Get<GradFire>()!.numberofShots, 14));

        unit.SetActive(false);
        var fired = launches;
        Seconds(9);

        Assert.Equal(fired, launches);
    }

    [Fact]
    public void A_launcher_blown_up_mid_salvo_stops_firing_and_the_next_one_takes_over_without_a_fault()
    {
        var fight = Level(8);
        var first = fight.Place("Grad", Vector3.Zero);
        var second = fight.Place("Grad", new Vector3(0, 0, 40));
        fight.Place("Tank", new Vector3(60, 0, 0));
        var launches = new Dictionary<GradFire, int>();
        // Launches are counted by launcher, so the first falling silent and the second taking over
        // can be told apart.
        foreach (var launcher in SceneManager.FindAll<GradFire>())
            launcher.Launched += (from, _) => launches[from] = launches.GetValueOrDefault(from) + 1;
        SceneManager.FindFirst<GradFireManager>()!.FindAllGradFire();
        fight.CountTargets();
        var gun = first.Get<GradFire>()!;
        // Three rockets away puts the launcher in the middle of its salvo when it is demolished.
        Assert.True(Until(() => launches.GetValueOrDefault(gun) > 2, 12));

        first.Get<Destructible>()!.Demolish(first.Transform.Position);
        var fired = launches[gun];
        Seconds(25);

        Assert.Equal(fired, launches.GetValueOrDefault(gun));
        Assert.True(launches.GetValueOrDefault(second.Get<GradFire>()!) > 0, "the second launcher never took over");
    }

    [Fact]
    public void Leaving_a_level_mid_salvo_sets_off_none_of_the_rockets_in_the_air()
    {
        var fight = Level(8);
        fight.Place("Grad", Vector3.Zero);
        SceneManager.FindFirst<GradFireManager>()!.FindAllGradFire();
        Assert.True(Until(() => SceneManager.Count<MRLProjectile>() > 2, 12));
        // The log may already hold explosions, so they are counted before the scene changes and
        // compared afterwards.
        var bursts = Log.Lines.Count(line => line.Message == "ShellExplode");

        var next = SceneManager.Open("Hangar");
        // A few frames in the new scene give anything left over from the old one the chance to go
        // off or leave objects here.
        Frames(3);

        Assert.Equal(bursts, Log.Lines.Count(line => line.Message == "ShellExplode"));
        Assert.DoesNotContain(next.AllObjects(), item => item.Name is "TempParticleHolder" or "Scorch");
    }

    /// <summary>
    /// With a repeat of 2 from level 6 the site stays at 6 and 8 but not at 7. A repeat of 1 keeps
    /// the start level, 0 removes the site at level 9, and -1 keeps it there; a disabled site goes
    /// whatever its level.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 6, 1, false)]
    [InlineData(true, 6, 6, 1, true)]
    [InlineData(true, 6, 6, 2, true)]
    [InlineData(true, 7, 6, 2, false)]
    [InlineData(true, 8, 6, 2, true)]
    [InlineData(true, 9, 6, 0, false)]
    [InlineData(true, 9, 6, -1, true)]
    [InlineData(false, 8, 6, 1, false)]
    public void A_missile_site_stays_on_the_levels_of_its_repeat(
        bool enabled,
        int level,
        int start,
        int every,
        bool stays
    ) => Assert.Equal(stays, SAM.SiteStays(enabled, level, start, every));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 55)]
    [InlineData(1, 0)]
    [InlineData(0.25f, 41.25f)]
    public void A_shell_arcs_to_the_top_height_at_half_its_flight_and_ends_at_the_launch_height(float t, float height)
    {
        // The end point lies at -10, yet the height must come back to the launch height of 0. At a
        // quarter of the flight it is 4 × 55 × 0.25 × 0.75 = 41.25, while the way along Z grows
        // evenly.
        var at = ArtilleryFire.ParabolicTrajectory(Vector3.Zero, new Vector3(0, -10, 100), t, 55);
        Assert.Equal(height, at.Y, 3);
        Assert.Equal(100 * t, at.Z, 3);
    }

    [Theory]
    [InlineData("Bullet", 45, true)]
    [InlineData("Untagged", 45, true)]
    [InlineData("SAM", 45, false)]
    [InlineData("Torpedo", 45, false)]
    [InlineData("Trigger", 45, false)]
    [InlineData("Bullet", GunsArena.HullLowestHeight, false)]
    public void The_hull_takes_a_hit_from_anything_but_missiles_flares_and_zones_while_it_flies_high(
        string tag,
        float height,
        bool hurts
    )
    {
        var fight = Level(8);
        var hull = fight.Hull.Get<DroneHitController>()!;
        // Only the height changes. The last case puts the hull exactly at the lowest height, where
        // a bullet no longer hurts, so the limit itself counts as too low.
        fight.Hull.Transform.Position = AircraftAt with { Y = height };
        var hits = 0;
        hull.Charged += _ => hits++;
        var round = fight.Scene.Add(new SceneObject("Round") { Tag = tag });
        round.Transform.Position = fight.Hull.Transform.Position;
        round.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });

        Frames(3);

        // The round overlaps the hull when the three frames begin, and still may charge it only
        // once.
        Assert.Equal(hurts ? 1 : 0, hits);
        Assert.Equal(hurts, fight.Armour.CurrentHealth < fight.Armour.TotalHealth);
    }
}
