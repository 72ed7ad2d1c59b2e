/*
 * Checks picture size, quality levels, renderer features, fog and colour lookup, all reached
 * through static state such as Rendering and RenderSettings. The test framework makes a new
 * instance for each test, so the constructor and Dispose call Runtime.Reset before and after each
 * one. The tests that expect starting values, such as quality 4 or an inactive post process,
 * depend on that reset.
 */
namespace Pellucor.Engine.Tests.Graphics;

public sealed class RenderingTests : IDisposable
{
    public RenderingTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    /// <summary>
    /// The height is 1440 * scale, held to the window's height, and the width follows the window's
    /// shape. For 540 by 960 at 0.25 the height is 360 and the width 540 * 360 / 960 = 202.5, cut
    /// to 202. An empty window still gives one pixel each way.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, 1280, 720)]
    [InlineData(3840, 2160, 1, 2560, 1440)]
    [InlineData(3840, 2160, 0.5f, 1280, 720)]
    [InlineData(1600, 900, 0.5f, 1280, 720)]
    [InlineData(540, 960, 1, 540, 960)]
    [InlineData(540, 960, 0.25f, 202, 360)]
    [InlineData(1, 1, 1, 1, 1)]
    [InlineData(0, 0, 1, 1, 1)]
    public void The_picture_is_a_share_of_1440_pixels_high_capped_at_the_window(
        int windowWidth,
        int windowHeight,
        float scale,
        int width,
        int height
    ) => Assert.Equal((width, height), Rendering.PictureSize(windowWidth, windowHeight, scale));

    [Fact]
    public void Quality_defaults_above_three_is_clamped_and_each_level_draws_no_more_than_the_next()
    {
        // Read before any write, so this is the value that the reset leaves behind.
        Assert.Equal(4, Rendering.Quality);
        Rendering.Quality = 9;
        Assert.Equal(5, Rendering.Quality);
        Rendering.Quality = -2;
        Assert.Equal(0, Rendering.Quality);
        Assert.False(Rendering.Settings.Shadows);

        var levels = QualityLevel.Levels;
        // Starts at 1 because each level is compared with the one below it; equal neighbours pass.
        for (var i = 1; i < levels.Count; i++)
        {
            Assert.True(levels[i].ShadowSize >= levels[i - 1].ShadowSize);
            Assert.True(levels[i].ParticleDensity >= levels[i - 1].ParticleDensity);
            Assert.True(levels[i].DrawDistance >= levels[i - 1].DrawDistance);
        }
    }

    [Fact]
    public void The_battle_renderer_has_the_thermal_post_process_first_and_the_overlay_the_tape_look_second()
    {
        // Features are checked by index because their place in the list is part of what is
        // promised.
        Assert.IsType<PostProcessFeature>(Rendering.Battle.Features[0]);
        Assert.False(Rendering.Battle.Features[0].Active);
        Assert.IsType<VhsFeature>(Rendering.Overlay.Features[1]);
        // Assert.All serves as a loop here: it sets the flag through the interface, and the next
        // line reads it back from the concrete feature.
        Assert.All(Rendering.Battle.Features.OfType<ICrtEffect>(), crt => crt.SetCrtValue(true));
        Assert.True(Rendering.Battle.Find<CrtFeature>()!.ApplyCrt);
    }

    [Fact]
    public void The_post_process_ignores_grades_until_it_has_run_then_takes_them_and_a_missing_lut_is_neutral()
    {
        var feature = Rendering.Battle.Find<PostProcessFeature>()!;
        // The feature has not been active yet, so both calls must leave the starting grade and the
        // lookup switch as they were.
        feature.AdjustPostProcessParameters(1, 2, 3, 4);
        feature.UpdateNightVisionParameters(true, ColorLut.NightGreen, 1, 1, 1, 1, 1, 1);
        Assert.Equal(
            (0.25f, 0.25f, 0.25f, 0f),
            (feature.Exposure, feature.Contrast, feature.Gamma, feature.VignetteAmount)
        );
        Assert.False(feature.LutEnabled);

        // Being active once is enough: the feature is off again when the next calls are made, and
        // they still take effect.
        feature.Active = true;
        feature.Active = false;
        feature.AdjustPostProcessParameters(1, 2, 3, 4);
        Assert.Equal((1f, 2f, 3f, 4f), (feature.Exposure, feature.Contrast, feature.Gamma, feature.VignetteAmount));
        // A null table is replaced by ColorLut.Neutral rather than turning the lookup off. This
        // call also overwrites the contrast of 2 set above with 0.1.
        feature.UpdateNightVisionParameters(true, null, 0.5f, 0.1f, 0.2f, 0.3f, 0.4f, 0.6f);
        Assert.True(feature.LutEnabled);
        Assert.Same(ColorLut.Neutral, feature.Lut);
        Assert.Equal(
            (0.5f, 0.1f, 0.2f, 0.3f),
            (feature.LutAmount, feature.Contrast, feature.Brightness, feature.Saturation)
        );
    }

    [Fact]
    public void A_reset_puts_back_fresh_renderer_data_so_no_thermal_look_survives_a_run()
    {
        Rendering.Battle.Features[0].Active = true;
        Rendering.RenderScale = 0.5f;

        Runtime.Reset();

        // Battle is fetched again after the reset instead of being kept in a local, so the check
        // sees the renderer data now in use.
        Assert.False(Rendering.Battle.Features[0].Active);
        Assert.Equal(1, Rendering.RenderScale);
    }

    [Fact]
    public void Fog_leaves_colours_whole_before_its_start_and_fades_them_steadily_beyond()
    {
        RenderSettings.Apply(Atmosphere.Day);

        // The start distance itself is still free of fog; 200 beyond it at least 0.9 of the colour
        // is left, and 2000 beyond it at most 0.05.
        Assert.Equal(1, RenderSettings.FogTransmittance(RenderSettings.FogStart));
        var near = RenderSettings.FogTransmittance(RenderSettings.FogStart + 200);
        var far = RenderSettings.FogTransmittance(RenderSettings.FogStart + 2000);
        Assert.InRange(near, 0.9f, 1);
        Assert.InRange(far, 0, 0.05f);
        RenderSettings.FogEnabled = false;
        Assert.Equal(1, RenderSettings.FogTransmittance(5000));
    }

    [Fact]
    public void A_gradient_lut_runs_from_its_shadows_through_the_midtones_to_its_highlights()
    {
        var lut = ColorLut.NightGreen;

        // Inputs outside 0 to 1 are held to the ends, so -1 reads as the shadows and 2 as the
        // highlights. The top end is compared with a small tolerance, the other two exactly.
        Assert.Equal(lut.Shadows, lut.Sample(-1));
        Assert.Equal(lut.Midtones, lut.Sample(0.5f));
        var top = lut.Sample(2);
        Assert.Equal(lut.Highlights.G, top.G, 0.0001f);
        Assert.Equal(lut.Highlights.R, top.R, 0.0001f);
    }
}
