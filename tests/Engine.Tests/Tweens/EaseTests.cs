/*
 * Checks easing functions by value and by their effect on running tweens. Eases.Evaluate is called
 * directly for end points, smoothness and known values, while the tween tests step frames and read
 * a captured variable. A tween's first frame shows its start, so 31 frames bring it 30 sixtieths
 * of a second along.
 */
namespace Pellucor.Engine.Tests.Tweens;

public sealed class EaseTests : EngineFixture
{
    public static TheoryData<Ease> AllEases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_ends_at_one_and_moves_continuously(Ease ease)
    {
        Assert.Equal(0, Eases.Evaluate(ease, 0), 4);
        Assert.Equal(1, Eases.Evaluate(ease, 1), 4);
        var previous = 0f;
        for (var i = 1; i <= 200; i++)
        {
            var value = Eases.Evaluate(ease, i / 200f);
            // A step of 1/200 may move the value by 0.25 at most, which lets steep eases through
            // but catches larger jumps.
            Assert.InRange(MathF.Abs(value - previous), 0, 0.25f);
            previous = value;
        }
    }

    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    public void Polynomial_eases_have_their_textbook_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 5);

    [Fact]
    public void Back_eases_overshoot_and_tweens_without_an_ease_take_the_default()
    {
        Assert.True(Eases.Evaluate(Ease.OutBack, 0.6f) > 1);
        Assert.True(Eases.Evaluate(Ease.InBack, 0.2f) < 0);
        Assert.True(Eases.Evaluate(Ease.OutElastic, 0.1f) > 1);

        var value = 0f;
        Tween.DefaultEase = Ease.InQuad;
        Tween.To(() => value, v => value = v, 1, 1);
        Frames(31);
        // 31 frames put the tween at half time, where InQuad gives 0.5 squared.
        Assert.Equal(0.25f, value, 3);
    }

    [Fact]
    public void A_keyed_curve_eases_a_tween_and_may_overshoot_before_ending_on_the_value()
    {
        var curve = new Curve(new Keyframe(0, 0), new Keyframe(0.7f, 1.2f), new Keyframe(1, 1));
        var value = 0f;
        var peak = 0f;
        Tween.To(() => value, v => value = v, 10, 1).SetEase(curve).OnUpdate(() => peak = MathF.Max(peak, value));

        Frames(61);

        // The curve peaks at 1.2, so a tween from 0 to 10 reaches 12 before it ends on exactly 10.
        Assert.Equal(12, peak, 1);
        Assert.Equal(10, value);
    }
}
