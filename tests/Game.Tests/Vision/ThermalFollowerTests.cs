/*
 * Switches the thermal view on and off in a small level and watches what particle effects and the
 * ground material make of it. Each test goes through Level, which stores the start preference,
 * opens a scene with the switch in it, lets the test add its own object and runs one frame. After
 * that the test works the switch directly and reads the materials, stepping frames only where time
 * matters.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Aircraft.Drones;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Vision;
using static Pellucor.Game.Tests.Battle.BattleFixture;

namespace Pellucor.Game.Tests.Vision;

/// <summary>What follows the thermal switch besides the units: particle effects and the ground's own pass.</summary>
public sealed class ThermalFollowerTests : GameTest
{
    private static readonly Color Hot = new(0.9f, 0.9f, 0.9f);

    /// <summary>
    /// Filled by Level while the scene is built, so a test must call Level before it touches the
    /// switch.
    /// </summary>
    private FLIR flir = null!;

    // A level with the thermal switch, which opens in thermal view unless the player asked otherwise.
    private T Level<T>(Func<Scene, T> build, bool thermalAtStart = true)
    {
        // The preference must be stored before the scene opens, because the switch takes its
        // opening state from it. The key disables, so thermal at the start is written as 0.
        Preferences.SetInt(Settings.DisableFlirOnStartKey, thermalAtStart ? 0 : 1);
        T built = default!;
        SceneManager.Open("Level", scene =>
        {
            flir = scene.Add(new SceneObject("FLIR")).Add(new FLIR());
            built = build(scene);
        });
        Frames(1);
        return built;
    }

    /// <summary>
    /// The particle system gets no material of its own, so a null material is its normal look and
    /// shows that the thermal one was taken off again.
    /// </summary>
    private static ThermalMaterialParticle Effect(Scene scene)
    {
        var puff = scene.Add(new SceneObject("Puff"));
        var system = puff.Add(new ParticleSystem { Loop = true, Rate = 5 });
        return puff.Add(
            new ThermalMaterialParticle
            {
                thermalMaterial = new Material("Warm") { ThermalGlow = Hot },
                _particleSystem = system,
            }
        );
    }

    /// <summary>
    /// Reads the effect's own copy, where the fade shows, and not the material it was given. The
    /// copy must exist by then.
    /// </summary>
    private static Color Glow(ThermalMaterialParticle effect) => effect.ThermalCopy!.GetColor("_FLIRColor");

    [Fact]
    public void Particles_wear_their_thermal_material_only_while_the_view_is_on()
    {
        var effect = Level(Effect, thermalAtStart: false);
        var system = effect._particleSystem!;
        Assert.Null(system.Material);

        flir.EnableFLIR();
        Assert.Same(effect.ThermalCopy, system.Material);
        Assert.Equal(Hot, Glow(effect));

        flir.DisableFLIR();
        Assert.Null(system.Material);
    }

    [Fact]
    public void A_fade_cools_the_particles_over_five_seconds_and_a_finished_one_shows_cold_at_once()
    {
        var effect = Level(Effect);
        effect.DoFade();
        // 150 frames are 2.5 s, half of the fade, by which red has come down from 0.9 into the
        // range below. The next 160 bring the total to 310, just past the 300 frames of five
        // seconds.
        Frames(150);
        var half = Glow(effect);
        Assert.InRange(half.R, 0.5f, 0.62f);
        Frames(160);
        Assert.False(effect.IsFading);
        Assert.Equal(effect.fadeColor.R, Glow(effect).R, 3);

        // One that cools while the view is off is cold when the view comes back.
        var other = Effect(SceneManager.Active);
        Frames(1);
        flir.DisableFLIR();
        other.DoFade();
        Frames(310);
        // The fade has run out, but with the view off the copy still holds its hot colour. Only
        // switching the view on brings it to the final one.
        Assert.Equal(Hot, Glow(other));
        flir.EnableFLIR();
        Assert.Equal(other.fadeColor, Glow(other));
    }

    [Fact]
    public void The_ground_takes_the_first_switch_at_the_frame_end_and_later_ones_at_once()
    {
        // Kept in the test and shared with the pass, so the values that the pass writes can be
        // read from here.
        var ground = new Material("Terrain");
        var pass = Level(scene =>
        {
            var terrain = scene.Add(new SceneObject("Ground"));
            return terrain.Add(new TerrainFlirPass { terrainMaterial = ground });
        });
        // Made with its haze off; the level opened in thermal view, which the ground took at that frame's end.
        Assert.Equal(0, ground.GetFloat("_FogEnabled"));
        Assert.True(pass.flirIsActive);
        Assert.Equal(1, ground.GetFloat("_EnableFLIR"));
        Assert.False(pass.firstTime);

        // No frame is stepped between a switch and its check, so a change put off to the frame's
        // end would fail here.
        flir.DisableFLIR();
        Assert.Equal(0, ground.GetFloat("_EnableFLIR"));
        flir.EnableFLIR();
        Assert.Equal(1, ground.GetFloat("_EnableFLIR"));
    }

    [Theory]
    [InlineData("FPV", 8)]
    [InlineData("SwitchBlades", 20)]
    public void The_low_haze_makes_the_ground_finer_except_under_the_first_person_drone(string flown, float tiling)
    {
        ShippedAssets.Load();
        var drone = DataAssets.Get<DroneConfig>(flown);
        var ground = new Material("Terrain");
        // Starts at the value expected for the first-person drone, so that row shows the tiling
        // left alone, while the other must rise to 20.
        ground.SetFloat("_MainTexTiling", 8);
        Level(scene =>
        {
            scene
                .Add(new SceneObject("Roster"))
                .Add(new DroneManager { DroneData = [drone], CurrentSelectedDrone = drone });
            // The haze is linked to the drone that is selected, so it is on in both rows and only
            // the kind of drone decides the tiling.
            scene
                .Add(new SceneObject("Haze"))
                .Add(new FPVEnvironmentSettings { LinkedDrones = [drone], _fogColor = Color.White });
            return scene.Add(new SceneObject("Ground")).Add(new TerrainFlirPass { terrainMaterial = ground });
        });
        Frames(1);

        Assert.Equal(1, ground.GetFloat("_FogEnabled"));
        Assert.Equal(tiling, ground.GetFloat("_MainTexTiling"));
    }
}
