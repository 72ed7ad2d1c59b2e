/*
 * Follows the sun's intensity as the thermal view is switched off and on. The view dims or lifts
 * the sun to its own value and has to give back the level's light, which a level may itself
 * replace as it starts. The first step starts all the components, after which the test only
 * toggles.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Vision;

namespace Pellucor.Game.Tests.Vision;

public sealed class ThermalLightTests : GameTest
{
    // A level of a fixed season keeps its landscape's sun; the others have theirs set as they start.
    [Theory]
    [InlineData(false, 1.24f)]
    [InlineData(true, 1.05f)]
    public void Leaving_the_opening_thermal_view_gives_the_sun_the_level_s_own_light(bool ownLook, float daylight)
    {
        var scene = SceneManager.Open("Level", _ => { });
        var sun = scene.Add(new SceneObject("Sun")).Add(new Light { Intensity = 1.24f });
        if (ownLook)
            sun.Owner.Add(
                new RandomLightHandler
                {
                    Light = sun,
                    Presets = [new LightPresets(1.05f, Color.White)],
                    NightPreset = new LightPresets(0.35f, Color.White),
                    ColdPreset = new LightPresets(1.0f, Color.White),
                }
            );
        var thermal = scene.Add(new SceneObject("Vision")).Add(new FLIR());
        Runtime.Step();
        Assert.True(thermal.CurrentFLIREnable);
        Assert.Equal(thermal.lightSourceIntensityFLIR, sun.Intensity);

        thermal.Toggle();
        Assert.Equal(daylight, sun.Intensity);
        // A second round trip fails if the thermal intensity was taken for daylight on the way in.
        thermal.Toggle();
        thermal.Toggle();
        Assert.Equal(daylight, sun.Intensity);
    }
}
