/*
 * Checks what a target does with its parts when it starts and when it is destroyed: its marker,
 * the missile site below it, a boat's fire and a helicopter's falling wreck. Each test builds the
 * target by hand in an otherwise bare level, runs frames so it can set itself up, and then reads
 * the parts. Difficulty and remote settings are read during that set-up, so they are put in place
 * before the level opens.
 */
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Foundation;
using static Pellucor.Game.Tests.Battle.BattleFixture;

namespace Pellucor.Game.Tests.Battle;

public sealed class DemolitionEventTests : GameTest
{
    /// <summary>A target with its marker and, unless none, a missile site below it, as the unit tables build one.</summary>
    private static (DemolitionEvent Target, SceneObject Launcher) Unit(
        Scene scene,
        bool main,
        bool site = true,
        bool keepOnNormal = false
    )
    {
        var item = new SceneObject(site ? "Buk" : "Truck");
        var body = item.Add(new Destructible { DamageMax = 10 });
        // Made for a truck as well, only without a SAM, so the returned pair always has a launcher
        // to look at.
        var launcher = new SceneObject("Launcher", item);
        // The site's own flag is on in every case. The second theory still expects the site to go
        // when the target's flag is off, so it is the target's flag that decides.
        if (site)
            launcher.Add(new SAM { enableOnNormalMode = true });
        var target = item.Add(
            new DemolitionEvent
            {
                mainTarget = main,
                targetType = site ? TargetType.Buk : TargetType.Truck,
                localRigidComponent = body,
                enableOnNormalMode = keepOnNormal,
            }
        );
        // This is the marker component; the fixture has a method of the same name that builds
        // whole targets.
        item.Add(new Target());
        scene.Add(item);
        return (target, launcher);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_air_defence_site_carries_its_own_mark_in_place_of_the_box_main_or_not(bool main)
    {
        var scene = SceneManager.Open("Level");
        Level(scene);
        var (site, _) = Unit(scene, main);
        var (truck, _) = Unit(scene, main: true, site: false);
        Frames(2);

        var mark = site.Owner.Get<Target>()!;
        // Box, site mark, arrow: the site's mark replaces the box and the arrow stays.
        Assert.Equal((false, true, true), (mark.needBoxIndicator, mark.needSAMIndicator, mark.needArrowIndicator));
        var box = truck.Owner.Get<Target>()!;
        Assert.Equal((true, false, true), (box.needBoxIndicator, box.needSAMIndicator, box.needArrowIndicator));
    }

    /// <summary>
    /// The site goes only when all three agree: switched off remotely, not kept by the target, and
    /// a normal mission. Each later row changes one of them, and that is enough to keep it.
    /// </summary>
    [Theory]
    [InlineData(false, false, MissionDifficulty.Normal, false)]
    [InlineData(false, true, MissionDifficulty.Normal, true)]
    [InlineData(true, false, MissionDifficulty.Normal, true)]
    [InlineData(false, false, MissionDifficulty.Hard, true)]
    public void On_a_normal_mission_with_air_defence_switched_off_a_site_is_taken_off_its_target(
        bool remoteOn,
        bool keepOnNormal,
        MissionDifficulty difficulty,
        bool kept
    )
    {
        RemoteConfigLoader.SAMConfig.IsEnabled = remoteOn;
        MissionDifficultyManager.SetCurrentMissionDifficulty(difficulty);
        var scene = SceneManager.Open("Level");
        Level(scene);
        var (site, launcher) = Unit(scene, main: true, keepOnNormal: keepOnNormal);
        Frames(2);

        Assert.Equal(kept, launcher.Get<SAM>() is not null);
        // A target without its site is a plain main target, boxed like any other.
        Assert.Equal(kept, site.Owner.Get<Target>()!.needSAMIndicator);
        // Only the SAM is removed; the object that carried it stays in the level as a target.
        Assert.True(site.Owner.Exists());
    }

    [Fact]
    public void A_sunk_boats_fire_goes_out_once_it_is_under_the_water()
    {
        var scene = SceneManager.Open("Level");
        Level(scene);
        var boat = Target(scene, "Boat", type: TargetType.Boat);
        var hull = scene.Add(new SceneObject("Hull"));
        // The fire hangs below the hull, not the boat, so moving the hull is what takes it under
        // the water.
        var fire = new SceneObject("Fire", hull).Add(new ParticleSystem());
        boat.burningEffectBoat = fire;
        Frames(2);
        fire.Play();

        Destroy(boat);
        // Half a second after the hit the hull is still at height 0, so the fire has to go on
        // burning.
        Runtime.Run(0.5f);
        Assert.True(fire.IsEmitting);
        hull.Transform.Position = new Vector3(0, -1.2f, 0);
        Runtime.Run(0.2f);

        Assert.False(fire.IsEmitting);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_down_helicopters_burning_hull_falls_ahead_on_a_curve_and_crashes_once_on_the_ground_or_sea(
        bool sea
    )
    {
        const int waterLayer = 4;
        var scene = SceneManager.Open("Level");
        Level(scene);
        if (sea)
        {
            var water = scene.Add(new SceneObject("Sea") { Layer = waterLayer });
            // A box 2 high with its centre at -1 has its top at 0, so the sea lies at the same
            // height at which the wreck lands without it.
            water.Transform.Position = new Vector3(0, -1, 0);
            water.Add(new BoxCollider { Size = new Vector3(200, 2, 200) });
        }
        var flight = scene.Add(new SceneObject("Flight"));
        flight.Transform.Position = new Vector3(0, 24, 0);
        // A turn of 90 degrees points the forward axis along +x, so the distance fallen ahead can
        // be read from X alone.
        flight.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var heli = Target(scene, "Heli", type: TargetType.Heli);
        heli.Transform.SetParent(flight.Transform, keepWorldPosition: false);
        // A sibling of the helicopter under the same flight object, so it can fall without moving
        // the target itself.
        var wreck = new SceneObject("Wreck", flight);
        var crash = new SceneObject("Crash", scene.Add(new SceneObject("Effects"))).Add(new FeedbackPlayer());
        var blasts = new List<Vector3>();
        crash.Played += (_, at, _) => blasts.Add(at);
        var splash = new SceneObject("Splash", scene.Add(new SceneObject("Water"))).Add(new FeedbackPlayer());
        var splashes = new List<Vector3>();
        splash.Played += (_, at, _) => splashes.Add(at);
        heli.burningPart = wreck;
        // The fall takes 2 seconds: the first run of 1 second stops halfway, and the next 1.5 go
        // past the end. The mask 1 << 4 selects just the layer given to the sea.
        heli.bezierMover = wreck.Add(
            new BezierMover
            {
                fallDistance = 26,
                fallSeconds = 2,
                waterMask = 1 << waterLayer,
            }
        );
        heli.minHeight = 0.4f;
        heli.extraFeedback = crash;
        heli.waterFeedback = splash;
        Frames(2);

        Destroy(heli);
        Runtime.Run(1);
        var halfway = wreck.Transform.Position;
        Runtime.Run(1.5f);

        // Still aloft and on its way halfway through, it comes down 26 m ahead along its heading (+x) and stays there.
        Assert.InRange(halfway.Y, 1, 23);
        Assert.InRange(halfway.X, 1, 25);
        Assert.True(heli.bezierMover.IsDead);
        Assert.Equal(26, wreck.Transform.Position.X, 0.5f);
        Assert.Equal(0, wreck.Transform.Position.Y, 0.5f);
        // On the sea the crash throws white water in place of the blast.
        var played = Assert.Single(sea ? splashes : blasts);
        Assert.Empty(sea ? blasts : splashes);
        // The crash may play no higher than the minHeight set above.
        Assert.True(played.Y <= 0.4f);
        // Runs on after the landing to show that the wreck has stopped and does not slide further
        // ahead.
        Runtime.Run(0.5f);
        Assert.Equal(26, wreck.Transform.Position.X, 0.5f);
    }
}
