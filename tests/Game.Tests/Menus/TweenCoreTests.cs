/*
 * Checks the tweens for floats, vectors and delays by playing them and stepping the runtime by
 * hand. Callbacks append to local lists, so the tests can see the values, their order and the
 * moment of completion. A playing tween is held in the static Tweens registry and leaves it when
 * it completes or is killed.
 */
using Pellucor.Game.Menus.TweenCore;
using CoreTween = Pellucor.Game.Menus.TweenCore.Tween;

namespace Pellucor.Game.Tests.Menus;

public sealed class TweenCoreTests : GameTest
{
    [Fact]
    public void A_float_hands_its_first_value_at_once_ends_exactly_and_leaves_the_registry()
    {
        var values = new List<float>();
        var completed = 0;
        var tween = new DoFloat();
        tween.OnComplete(() => completed++);
        tween.Play(0, 10, 0.5f, values.Add);
        Assert.Equal([0f], values);
        Assert.Contains(tween, CoreTween.Tweens);

        for (var i = 0; i < 40; i++)
            Runtime.Step();

        // Compared without a tolerance: the last value must be the end value itself, not one close
        // to it.
        Assert.Equal(10, values[^1]);
        Assert.True(values.Zip(values.Skip(1)).All(pair => pair.Second >= pair.First));
        Assert.Equal(1, completed);
        Assert.DoesNotContain(tween, CoreTween.Tweens);
        Assert.Null(tween.Task);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_kill_stops_the_values_and_completes_only_when_asked(bool complete, int completions)
    {
        var values = new List<Vector3>();
        var completed = 0;
        var tween = new DoVector();
        tween.OnComplete(() => completed++);
        tween.Play(Vector3.Zero, Vector3.One, 1, values.Add);
        Runtime.Step();
        // Kept before the kill, because a finished tween no longer holds its task.
        var task = tween.Task!;
        tween.Kill(complete);
        // Counted after Kill, so the check concerns only values that arrive later; the 90 steps
        // run past the tween's one second.
        var count = values.Count;
        for (var i = 0; i < 90; i++)
            Runtime.Step();

        Assert.Equal(count, values.Count);
        Assert.Equal(completions, completed);
        Assert.True(task.IsCompleted);
        Assert.DoesNotContain(tween, CoreTween.Tweens);
    }

    [Fact]
    public void A_delay_calls_back_before_it_completes_and_a_curve_may_overshoot()
    {
        var order = new List<string>();
        var delay = new DoDelay();
        delay.OnComplete(() => order.Add("complete"));
        delay.Play(0.5f, () => order.Add("callback"));
        var values = new List<float>();
        var overshoot = new DoFloat();
        overshoot.SetCurve(new Curve(new Keyframe(0, 0), new Keyframe(0.6f, 1.2f), new Keyframe(1, 1)));
        overshoot.Play(0, 10, 0.5f, values.Add);
        for (var i = 0; i < 28; i++)
            Runtime.Step();
        Assert.Empty(order);
        for (var i = 0; i < 10; i++)
            Runtime.Step();

        Assert.Equal(["callback", "complete"], order);
        // The curve peaks at 1.2, which is 12 on a range of 0 to 10. The limit of 10.5 leaves room
        // for steps that miss the peak.
        Assert.True(values.Max() > 10.5f);
        Assert.Equal(10, values[^1], 3);
    }
}
