/*
 * Plays out whole engagements between ground defences and the aircraft, from the decision to fire
 * down to the loss of armour. Each test has the fixture build a level with a number and a count of
 * shots fired, places a gun or a missile site, and steps frames while handlers on the events count
 * launches and hits. Handlers are attached before the frames they must observe, since an event
 * raised earlier would go uncounted.
 */
using Pellucor.Engine.Effects;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Guns;
using static Pellucor.Game.Tests.Enemies.AirDefenceFixture;

namespace Pellucor.Game.Tests.Enemies;

public sealed class AirDefenceTests : GameTest
{
    /// <summary>
    /// The fixture sets the first shooting level to 4. A gun that is not aggressive needs both that
    /// level and a shot by the player: level 4 with one shot fires, while level 3 with one shot or
    /// level 8 with none stays silent.
    /// </summary>
    [Theory]
    [InlineData(8, 1, false, true)]
    [InlineData(4, 1, false, true)]
    [InlineData(3, 1, false, false)]
    [InlineData(8, 0, false, false)]
    // The shipped guns are aggressive: they open up at any level, before the player's first shot.
    [InlineData(3, 1, true, true)]
    [InlineData(1, 0, true, true)]
    public void An_anti_aircraft_gun_sprays_the_aircraft_from_its_level_once_the_player_has_fired(
        int level,
        int shots,
        bool aggressive,
        bool fires
    )
    {
        var fight = Level(level, shots);
        var gun = fight.Place("Zu23", new Vector3(20, 0, 10));
        var chooser = gun.Get<TunguskaAimRocket>()!;
        Assert.True(chooser.agressiveEnemies);
        // Set before any frame has run with the gun in place, so its chooser decides by the case's
        // value from the start.
        chooser.agressiveEnemies = aggressive;
        var hits = 0;
        fight.Hull.Get<DroneHitController>()!.Charged += _ => hits++;
        var tracersToward = 0;
        for (var frame = 0; frame < 8 / Time.FrameSeconds; frame++)
        {
            Frames(1);
            // A tracer that lives for several frames is counted in each of them, so the sum only
            // tells whether any ended within 4 m of the aircraft.
            tracersToward += Tracer.Live.Count(tracer => Vector3.Distance(tracer.End, AircraftAt) < 4);
        }

        // The four checks follow the chain from gun to armour, so the first to fail shows where it
        // broke.
        Assert.Equal(fires, gun.Get<AimTurretFire>()!.Enabled);
        Assert.Equal(fires, tracersToward > 0);
        Assert.Equal(fires, hits > 0);
        Assert.Equal(fires, fight.Armour.CurrentHealth < fight.Armour.TotalHealth);
    }

    [Fact]
    public void A_gun_that_followed_the_players_rocket_turns_back_on_the_aircraft_once_the_rocket_is_gone()
    {
        var fight = Level(8);
        var gun = fight.Place("Zu23", new Vector3(20, 0, 10)).Get<AimTurretFire>()!;
        Frames(1);
        // The gun's chooser arms it on the rocket in flight, as it does for the large drones.
        var rocket = fight.Scene.Add(new SceneObject("Rocket"));
        rocket.Transform.Position = new Vector3(0, 30, 20);
        fight.Manager.activeRocket = rocket;
        gun.target = rocket;
        gun.Enabled = true;
        Seconds(1);
        Assert.Same(rocket.Transform, gun.AimedAt);

        // The rocket is destroyed and also cleared from the manager, so neither the gun's target
        // nor the level's active rocket keeps it in play. Hits are counted only from here on.
        rocket.Destroy();
        fight.Manager.activeRocket = null;
        var hits = 0;
        fight.Hull.Get<DroneHitController>()!.Charged += _ => hits++;
        Seconds(6);

        Assert.Same(fight.Hull.Transform, gun.AimedAt);
        Assert.True(hits > 0);
    }

    [Fact]
    public void A_missile_site_launches_at_the_aircraft_and_one_missile_takes_most_of_its_armour()
    {
        var fight = Level(8);
        var site = fight.Place("Buk", new Vector3(15, 0, 5)).Get<SAM>()!;
        SAMProjectile? missile = null;
        // Keeps the first missile launched; later launches leave the variable alone.
        site.Launched += (_, launched) => missile ??= launched;
        var charged = 0;
        fight.Hull.Get<DroneHitBySAMController>()!.Charged += _ => charged++;

        Assert.True(Until(() => missile is not null, 6));
        Assert.Same(fight.Hull.Transform, missile!._target);
        var climbFrom = missile.Transform.Position;
        Seconds(0.5f);
        // The missile must gain over 5 m in half a second, so it is seen to climb before it
        // strikes.
        Assert.True(missile.Transform.Position.Y > climbFrom.Y + 5);
        Assert.True(Until(() => charged > 0, 6));

        Assert.Equal(1, charged);
        Assert.True(fight.Armour.CurrentHealth < fight.Armour.TotalHealth / 2);
    }

    [Theory]
    [InlineData(5, 0, false)]
    [InlineData(6, 0, false)]
    [InlineData(6, 1, true)]
    public void A_missile_site_stands_from_its_level_and_waits_for_the_first_shot(int level, int shots, bool launches)
    {
        var fight = Level(level, shots);
        var unit = fight.Place("Buk", new Vector3(15, 0, 5));
        var launched = 0;
        // One frame lets the site leave a level below its own. At level 5 the unit is then gone,
        // so the component is looked up with a pattern that accepts null.
        Frames(1);
        if (unit.Get<SAM>() is { } site)
            site.Launched += (_, _) => launched++;

        Seconds(5);

        Assert.Equal(level >= 6, unit.Exists());
        Assert.Equal(launches, launched > 0);
    }
}
