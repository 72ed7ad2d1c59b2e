/*
 * Tests the parts around a flown drone: its motor sound, the charge it shows, the haze, refills of
 * its launches, the cooling of bodies in the thermal view and the older launcher. The pure
 * functions are called with plain numbers. The other tests build a small scene, run a frame so
 * that the components start, act, and then run as many frames as the effect needs, at 60 a second.
 * Several set static settings or listen to static events, so they depend on GameTest for a fresh
 * start.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Aircraft.Drones;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Vision;
using Pellucor.Game.Weapons;
using static Pellucor.Game.Tests.Battle.BattleFixture;

namespace Pellucor.Game.Tests.Aircraft.Drones;

public sealed class DroneCompanionTests : GameTest
{
    /// <summary>
    /// At 60 frames a second the first case moves 8/60 of the way from 1 to 1.2, which gives
    /// 1.0267. The third, with a stick change of only 0.05, moves 3/60 of the way from 1.2 back to
    /// 1, which gives 1.19.
    /// </summary>
    [Theory]
    // A flick of the stick raises the note toward 1.2 at 8 a second; one already high stays.
    [InlineData(1, 0.5f, 0, 1.0266667f)]
    [InlineData(1.1f, -1, 0, 1.1f)]
    // A steady stick lets it settle to 1 at 3 a second.
    [InlineData(1.2f, 0.5f, 0.45f, 1.19f)]
    [InlineData(1, 1, 1, 1)]
    public void The_motor_note_jumps_on_a_flick_and_settles_on_a_steady_stick(
        float pitch,
        float h,
        float previous,
        float next
    ) => Assert.Equal(next, FPVSoundController.NextPitch(pitch, h, previous, 1 / 60f, 8, 3), 4);

    [Fact]
    public void The_drone_shows_only_the_charge_that_its_slot_carries()
    {
        var thermobaric = new WeaponConfig { WeaponName = "Thermobaric", maxClipAmount = 1 };
        var tandem = new WeaponConfig { WeaponName = "Tandem", maxClipAmount = 1 };
        var drone = new DroneConfig
        {
            Name = "Racer",
            DroneType = DroneTypeName.FPV,
            MainWeapon = tandem,
        };
        SceneObject? payload = null;
        SceneManager.Open("Level", scene =>
        {
            scene
                .Add(new SceneObject("Roster"))
                .Add(new DroneManager { DroneData = [drone], CurrentSelectedDrone = drone });
            payload = scene.Add(new SceneObject("Payload"));
            // The two children have the names of the weapons and stand in the same order as the
            // list handed to the enabler.
            new SceneObject("Thermobaric", payload);
            new SceneObject("Tandem", payload);
            payload.Add(new ActiveWeaponConfigEnabler { weaponConfigsToCheck = [thermobaric, tandem] });
        });
        Frames(1);

        Assert.Equal(["Tandem"], payload!.Children.Where(child => child.ActiveSelf).Select(child => child.Name));
        // The config must be the very object in the drone's main weapon slot.
        Assert.Same(tandem, payload.Get<ActiveWeaponConfigEnabler>()!.activeWeaponConfig);
    }

    [Theory]
    [InlineData(DroneTypeName.FPV, true)]
    [InlineData(DroneTypeName.MQ9, false)]
    public void The_haze_comes_on_only_for_a_linked_aircraft(DroneTypeName flown, bool hazy)
    {
        var racer = new DroneConfig { Name = "Racer", DroneType = DroneTypeName.FPV };
        // In the first case the flown aircraft is the same object as the linked one; in the second
        // it is another config of another type.
        var drone = flown == DroneTypeName.FPV ? racer : new DroneConfig { Name = "Other", DroneType = flown };
        var raised = 0;
        FPVEnvironmentSettings.OnFogEnabled += () => raised++;
        // Read before the scene opens, so that the unlinked case can show that the fog was left as
        // it was.
        var start = RenderSettings.FogStart;
        FPVEnvironmentSettings? haze = null;
        SceneManager.Open("Level", scene =>
        {
            scene
                .Add(new SceneObject("Roster"))
                .Add(new DroneManager { DroneData = [drone], CurrentSelectedDrone = drone });
            haze = scene.Add(new SceneObject("Haze")).Add(new FPVEnvironmentSettings { LinkedDrones = [racer] });
        });
        Frames(1);

        Assert.Equal(hazy ? 1 : 0, raised);
        // The component stays enabled only for a linked aircraft and is switched off for another.
        Assert.Equal(!hazy, !haze!.Enabled);
        Assert.Equal(hazy ? 200 : start, RenderSettings.FogStart);
        if (hazy)
            // By the end distance the fog has all but hidden the ground.
            Assert.InRange(RenderSettings.FogTransmittance(400), 0, 0.02f);
    }

    [Fact]
    public void A_paid_refill_gives_the_switchblade_its_launches_back()
    {
        RemoteConfigLoader.LimitedAmmoConfig.IsEnabled = true;
        var scene = SceneManager.Open("Level");
        var manager = Level(scene);
        var eye = scene.Add(new SceneObject("Main Camera") { Tag = Tags.MainCamera });
        eye.Add(new Camera());
        eye.Transform.Position = new Vector3(0, 40, -30);
        var release = scene
            .Add(new SceneObject("ReleaseKamikaze"))
            .Add(new ReleaseKamikaze { kamikazeDummyTemplate = new Template("Drone", () =>
                    {
                        var root = new SceneObject("Drone");
                        var body = root.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
                        root.Add(new MoveKamikaze { _rigidbody = body });
                        return root;
                    }) });
        manager.releaseKamikaze = release;
        Target(scene, "Truck");
        Frames(1);
        manager.StartGame();
        Frames(2);
        // One launch in hand and one as the maximum: the first launch empties the stock, and the
        // refill has a known amount to return to.
        release.currentAmmo = release.maxAmmo = 1;

        release.FireKamikaze();
        Assert.Equal(0, release.currentAmmo);
        // The first drone has to be gone before the next attempt. Otherwise IsFlying would still
        // be true from that flight, and the check below could not tell that the empty launcher
        // refused.
        release.moveKamikaze!.Explode(release.moveKamikaze.Owner);
        release.FireKamikaze();
        Assert.False(release.IsFlying);

        manager.ReAmmo();
        Assert.Equal(1, release.currentAmmo);
        release.FireKamikaze();
        Assert.True(release.IsFlying);
    }

    [Fact]
    public void A_dead_soldier_cools_to_grey_in_four_seconds()
    {
        var scene = SceneManager.Open("Level");
        var body = scene.Add(new SceneObject("Body"));
        var renderer = body.Add(
            new MeshRenderer
            {
                Mesh = new Mesh("Body", [], [], [], []),
                Material = new Material("Skin") { Heat = 1 },
            }
        );
        var thermal = body.Add(new ThermalMaterial { Renderer = renderer });
        Frames(1);

        thermal.DoFade();
        Frames(120);
        // After 120 frames two of the four seconds have passed. The fade is linear, so with an end
        // value of 0.236 the heat is now 1 - 0.764 / 2 = 0.618.
        Assert.Equal(1 + (thermal.FadedHeat - 1) * 0.5f, renderer.OwnMaterial().Heat, 2);
        Frames(120);
        // The heat ends at the red part of the fade colour; the next line pins that to its number,
        // so a change of the colour fails there.
        Assert.Equal(thermal.FadeColor.R, renderer.OwnMaterial().Heat, 3);
        Assert.Equal(0.236f, renderer.OwnMaterial().Heat, 3);
    }

    [Fact]
    public void The_older_launcher_flies_a_centred_stick_straight_on_sinking_ten_metres_a_second_with_the_hud_hidden()
    {
        var scene = SceneManager.Open("Level");
        var eye = scene.Add(new SceneObject("Main Camera") { Tag = Tags.MainCamera });
        eye.Add(new Camera());
        eye.Transform.Position = new Vector3(0, 60, 0);
        var target = scene.Add(new SceneObject("Target"));
        // Seen from the camera the target lies 60 across and 80 ahead, 100 in all over the ground,
        // which is where the direction of 0.6 and 0.8 below comes from.
        target.Transform.Position = new Vector3(60, 0, 80);
        var launcher = scene
            .Add(new SceneObject("FPVHandler"))
            .Add(new FPVHandler { target = target, _fpvTemplate = new Template("Drone", () =>
                    {
                        var root = new SceneObject("Drone");
                        // Without gravity on the body, the sink measured below can only come from
                        // the launcher.
                        root.Add(new Rigidbody { UseGravity = false });
                        root.Add(new SphereCollider { Radius = 0.3f });
                        return root;
                    }) });
        // It starts as null, so the check for false also fails when the event is never raised.
        bool? hud = null;
        UIEvents.OnGameplayPanelVisibility += shown => hud = shown;
        Frames(1);

        launcher.FireFPV();
        Assert.False(hud);
        Assert.True(launcher.isFired);
        var drone = launcher._fpv!;
        var heading = drone.Transform.Rotation;
        var from = drone.Transform.Position;
        Assert.Equal(eye.Transform.Position, from);
        // Sixty frames are one second, in which a sink of ten metres a second takes the drone
        // about 10 down.
        Frames(60);

        var flown = drone.Transform.Position - from;
        // A dot product this close to 1 means that the two rotations are practically the same: the
        // centred stick has not turned the drone.
        Assert.True(Quaternion.Dot(heading, drone.Transform.Rotation) > 0.9999f);
        Assert.Equal(-FPVHandler.SinkSpeed, launcher._rigidbody!.Velocity.Y, 3);
        Assert.InRange(flown.Y, -10.5f, -9.5f);
        // Over the ground it keeps the line toward the target that it set off on.
        var across = Vector2.Normalize(new Vector2(flown.X, flown.Z));
        Assert.Equal(0.6f, across.X, 2);
        Assert.Equal(0.8f, across.Y, 2);
    }

    [Theory]
    // A climb, level flight and a shallow dive all become a sink of ten; only a steeper dive keeps its own.
    [InlineData(6, -10)]
    [InlineData(0, -10)]
    [InlineData(-10, -10)]
    [InlineData(-20, -20)]
    public void The_older_launcher_holds_its_drone_to_a_sink_of_ten(float climb, float expected)
    {
        // Only the vertical speed is limited; the 3 and the 4 along the ground must come back
        // unchanged.
        var held = FPVHandler.Sink(new Vector3(3, climb, 4));
        Assert.Equal(new Vector3(3, expected, 4), held);
    }
}
