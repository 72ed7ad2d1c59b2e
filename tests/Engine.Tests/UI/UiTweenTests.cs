/*
 * Runs fade, fill, move and size tweens of half a second side by side on one panel, stops those of
 * its rect halfway, and checks that the others still reach their ends.
 */
using Pellucor.Engine.Tweens;

namespace Pellucor.Engine.Tests.UI;

public sealed class UiTweenTests : UiFixture
{
    [Fact]
    public void Interface_tweens_reach_their_ends_and_stop_when_their_target_is_killed()
    {
        var node = Box("Panel", Root, new Vector2(500, 500), new Vector2(100, 100));
        var image = node.Get<Image>()!;
        var rect = node.Get<Rect>()!;
        var group = node.Add(new CanvasGroup());
        image.Fill = FillMethod.Horizontal;
        image.FillAmount = 0;

        image.FadeTo(0.25f, 0.5f).SetEase(Ease.Linear);
        image.FillTo(1, 0.5f);
        group.FadeTo(0, 0.5f);
        rect.MoveTo(new Vector2(900, 500), 0.5f);
        rect.SizeTo(new Vector2(300, 50), 0.5f);
        Runtime.Run(0.25f);
        // Halfway through a linear fade from 1 to 0.25 the alpha is 0.625.
        Assert.InRange(image.Alpha, 0.6f, 0.67f);

        // The rect is the target of both the move and the resize, so one call stops the two; the
        // image and the group have targets of their own.
        Tween.KillTarget(rect);
        var stoppedAt = rect.Position;
        Runtime.Run(0.5f);

        Assert.Equal(0.25f, image.Alpha, 0.001f);
        Assert.Equal(1, image.FillAmount);
        Assert.Equal(0, group.Alpha);
        Assert.Equal(stoppedAt, rect.Position);
        Assert.NotEqual(new Vector2(300, 50), rect.SizeDelta);
    }
}
