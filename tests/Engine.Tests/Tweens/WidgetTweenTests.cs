using Pellucor.Engine.UI;

namespace Pellucor.Engine.Tests.Tweens;

/// <summary>The one-line widget tweens that the generic core is meant for, on real interface components.</summary>
public sealed class WidgetTweenTests : EngineFixture
{
    [Fact]
    public void A_fade_written_in_one_line_runs_dies_with_its_graphic_and_is_killed_by_it()
    {
        var panel = Spawn("Panel");
        panel.Add(new Rect());
        var image = panel.Add(new Image());
        var group = panel.Add(new CanvasGroup());
        FadeTo(image, 0, 1).SetEase(Ease.Linear).Yoyo();
        FadeTo(group, 0.2f, 0.5f);

        Frames(31);
        Assert.Equal(0.5f, image.Alpha, 3);
        Assert.Equal(0.2f, group.Alpha, 3);

        Tween.KillTarget(image);
        Frames(10);
        Assert.Equal(0.5f, image.Alpha, 3);

        var again = FadeTo(image, 1, 1);
        image.Destroy();
        Frames(2);
        Assert.False(again.IsActive);
    }

    private static FloatTween FadeTo(Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic, static g => g.Alpha, static (g, a) => g.Alpha = a, alpha, seconds);

    private static FloatTween FadeTo(CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group, static g => g.Alpha, static (g, a) => g.Alpha = a, alpha, seconds);
}
