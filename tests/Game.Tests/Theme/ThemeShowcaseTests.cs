/*
 * Opens the theme's sample scenes at a chosen screen size, steps the runtime and then questions
 * the interface: whether texts fit, what can be clicked, what is drawn and how much memory a still
 * screen takes. The screen size and the open scene are shared state behind static calls, so
 * Runtime is reset around each test and the size is set before the scene opens.
 */
using Pellucor.Content.Scenes;
using Pellucor.Engine;
using SkiaSharp;

namespace Pellucor.Game.Tests.Theme;

public sealed class ThemeShowcaseTests : IDisposable
{
    public ThemeShowcaseTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    [Theory]
    [InlineData("ThemeShowcase", 1600, 900)]
    [InlineData("ThemeShowcase", 540, 960)]
    [InlineData("ThemeDialog", 1600, 900)]
    [InlineData("ThemeDialog", 540, 960)]
    [InlineData("ThemeHud", 1600, 900)]
    [InlineData("ThemeHud", 540, 960)]
    [InlineData("ThemeList", 1600, 900)]
    [InlineData("ThemeList", 540, 960)]
    [InlineData("ThemeBattle", 1600, 900)]
    [InlineData("ThemeBattle", 540, 960)]
    public void Every_text_fits_its_box_and_has_its_glyphs_and_the_picture_is_not_blank(
        string scene,
        int width,
        int height
    )
    {
        UiScreen.Resize(width, height);
        InterfaceScenes.Open(scene);
        for (var i = 0; i < 3; i++)
            Runtime.Step();

        var faults = UiQuery.TextFaults();
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        using var picture = UiCompositor.Render(UiDrawList.Build(), width, height, SKColors.Black);
        // Each channel is cut to 16 levels and the three are packed into one number from 0 to
        // 4095; red 255, green 0, blue 16 gives 15 * 256 + 0 + 1 = 3841. Slightly different pixels
        // thus count as one shade, and a faint gradient cannot pass for a picture.
        var shades = picture
            .Pixels.Select(pixel => pixel.Red / 16 * 256 + pixel.Green / 16 * 16 + pixel.Blue / 16)
            .Distinct();
        Assert.True(shades.Count() > 40, "the picture is nearly one colour");
    }

    /// <summary>
    /// The reason is empty when the widget may be clicked; otherwise it names the object that clips
    /// or covers it.
    /// </summary>
    [Theory]
    [InlineData("ThemeShowcase", "StartMission", true, "")]
    [InlineData("ThemeShowcase", "BuyTurbo", false, "outside HangarScroll")]
    [InlineData("ThemeShowcase", "Settings", true, "")]
    [InlineData("ThemeDialog", "StartMission", false, "covered by ConfirmBackdrop")]
    [InlineData("ThemeDialog", "Leave", true, "")]
    [InlineData("ThemeHud", "FireButton", true, "")]
    public void The_scripted_player_can_tell_which_widgets_it_may_click(
        string scene,
        string widget,
        bool ok,
        string reason
    )
    {
        UiScreen.Resize(1600, 900);
        InterfaceScenes.Open(scene);
        Runtime.Step();

        Assert.Equal((ok, reason), UiQuery.Check(SceneManager.FindByName(widget)!));
    }

    [Theory]
    [InlineData("ThemeHud")]
    [InlineData("ThemeList")]
    public void A_screen_that_stands_still_lays_out_hits_and_draws_without_allocating(string scene)
    {
        UiScreen.Resize(1600, 900);
        InterfaceScenes.Open(scene);
        // Thirty frames go by uncounted, so that first-time work such as filling caches and
        // growing buffers is over before the measuring starts.
        for (var i = 0; i < 30; i++)
        {
            Runtime.Step();
            UiDrawList.Build();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            Runtime.Step();
            UiDrawList.Build();
        }
        // The counter covers this thread only. The division drops the remainder, so the limit is a
        // total below 960 bytes over the 60 frames, which leaves room for a rare small allocation
        // but not for a steady one.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;

        Assert.True(perFrame < 16, $"{perFrame} bytes a frame");
    }
}
