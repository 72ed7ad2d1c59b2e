/*
 * Follows a perfect-hit banner by counting frames: hidden, shown with a flash, hidden again and
 * then shown anew. The visualizer sits on the canvas and drives a banner object and a separate
 * flash image.
 */
using Pellucor.Game.Battle.Hud;

namespace Pellucor.Game.Tests.Battle.Hud;

public sealed class PerfectHitTests : GameTest
{
    [Fact]
    public void Perfect_hits_during_a_banner_show_nothing_more_and_a_later_one_shows_a_new_banner()
    {
        var scene = SceneManager.Open("Level");
        var canvas = Canvas.Create("GameUI");
        scene.Add(canvas);
        var banner = new SceneObject("Banner");
        var bannerRect = banner.Add(new Rect());
        var flash = new SceneObject("Flash");
        flash.Add(new Rect());
        var flashImage = flash.Add(new Image());
        banner.Transform.SetParent(canvas.Transform, false);
        flash.Transform.SetParent(canvas.Transform, false);
        var visualizer = canvas.Add(
            new PerfectHitUIVisualizer { TextObject = bannerRect, BackgroundFlashImage = flashImage }
        );
        // Adding the visualizer must hide the banner before any frame has run.
        Assert.False(banner.ActiveSelf);

        visualizer.ShowPopup();
        Battle.BattleFixture.Frames(18);
        Assert.True(banner.ActiveSelf);
        Assert.True(flashImage.Alpha > 0.2f);
        Battle.BattleFixture.Frames(12);
        // Asked for 30 frames into the first banner, this popup must leave nothing running after
        // 40 more.
        visualizer.ShowPopup();
        Battle.BattleFixture.Frames(40);
        Assert.False(banner.ActiveSelf);
        Assert.False(visualizer.IsAnimating);
        Assert.Equal(0, flashImage.Alpha, 3);

        visualizer.ShowPopup();
        Assert.True(banner.ActiveSelf);
    }
}
