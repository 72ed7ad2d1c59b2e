/*
 * Exercises a pool that grows in batches of ten, reuses copies whose timer has switched them off,
 * and wakes them again. MakePool builds the pool from a template that counts its copies in made,
 * then runs one frame, after which the first batch is there to inspect. The private Step turns
 * seconds into engine frames, so the timers run on simulated time.
 */
namespace Pellucor.Engine.Tests.Effects;

public sealed class ObjectPoolTests : EngineTest
{
    private int made;

    [Fact]
    public void A_pool_starts_with_ten_sleeping_copies_and_grows_by_ten_handing_out_the_newest()
    {
        var pool = MakePool();
        Assert.Equal(10, pool.Owner.Children.Count());
        Assert.All(pool.Copies, copy => Assert.False(copy.ActiveSelf));

        var first = Enumerable.Range(0, 10).Select(_ => pool.Get()).ToList();
        Assert.Equal(pool.Copies, first);
        var eleventh = pool.Get();

        Assert.Equal(20, pool.Copies.Count);
        // The growth step hands out the last of the new batch, index 19, while the next Get goes
        // back to the first sleeper, index 10.
        Assert.Same(pool.Copies[19], eleventh);
        Assert.True(eleventh.ActiveInHierarchy);
        Assert.Same(pool.Copies[10], pool.Get());
        Assert.Equal(20, made);
    }

    [Fact]
    public void A_copy_comes_back_when_its_timer_switches_it_off_and_its_timer_is_switched_on_again()
    {
        var pool = MakePool();
        var copy = pool.Get();
        pool.Get();
        Step(seconds: 2.1f);

        Assert.False(copy.ActiveSelf);
        // Switched off by hand, so that the last assertion can only pass if Get itself switches
        // the timer on.
        copy.Get<AutoDeactivate>()!.Enabled = false;
        Assert.Same(copy, pool.Get());
        Assert.True(copy.Get<AutoDeactivate>()!.Enabled);
    }

    [Fact]
    public void Switching_a_copy_off_early_and_on_again_starts_a_full_new_period()
    {
        var pool = MakePool();
        var copy = pool.Get();
        Step(seconds: 1.5f);
        ObjectPool.Release(copy);
        Step(seconds: 0.1f);
        copy.SetActive(true);

        // Had the 1.5 seconds before the release still counted, the copy would go off after
        // another half second; it lasts past 1.95 and is gone by 2.05.
        Step(seconds: 1.95f);
        Assert.True(copy.ActiveSelf);
        Step(seconds: 0.1f);
        Assert.False(copy.ActiveSelf);
    }

    private ObjectPool MakePool()
    {
        var scene = SceneManager.Open("Pools");
        var holder = scene.Add(new SceneObject("Glows"));
        var pool = holder.Add(new ObjectPool { Template = new Template("Glow", () =>
                {
                    made++;
                    var copy = new SceneObject($"Glow {made}");
                    copy.Add(new AutoDeactivate());
                    return copy;
                }) });
        Runtime.Step();
        return pool;
    }

    private static void Step(float seconds)
    {
        // The small margin keeps rounding in the summed frame times from adding one frame too
        // many.
        for (var t = 0f; t < seconds - 0.001f; t += Time.FrameSeconds)
            Runtime.Step();
    }
}
