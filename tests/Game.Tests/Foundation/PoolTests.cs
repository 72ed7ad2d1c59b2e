/*
 * Checks which copy a pool hands out, how it grows, and how a glow is placed. The copies come from
 * one shared template with an AutoDeactivate timer, and the tests compare what GetObject returns
 * with positions in the pool's list.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Foundation;

public sealed class PoolTests : GameTest
{
    [Fact]
    public void A_full_pool_grows_by_its_expansion_and_hands_out_the_newest_then_the_oldest_free()
    {
        var pool = Pool();
        Assert.Equal(10, pool.Pool.Count);
        Assert.All(pool.Pool, copy => Assert.False(copy.ActiveSelf));
        var taken = Enumerable.Range(0, 10).Select(_ => pool.GetObject()).ToList();

        var eleventh = pool.GetObject();
        var next = pool.GetObject();

        Assert.Equal(20, pool.Pool.Count);
        // Growth adds ten copies at indices 10 to 19: the call that caused it gets the last, 19,
        // and the next call gets the first free one, 10.
        Assert.Same(pool.Pool[19], eleventh);
        Assert.True(eleventh.ActiveSelf);
        Assert.Same(pool.Pool[10], next);
        Assert.Equal(taken, pool.Pool.Take(10));
    }

    [Fact]
    public void A_copy_switched_off_by_its_timer_is_handed_out_again_first_with_its_timer_on()
    {
        var pool = Pool();
        var first = pool.GetObject();
        pool.GetObject();

        Runtime.Run(2.2f);
        Assert.False(first.ActiveSelf);
        first.Get<AutoDeactivate>()!.Enabled = false;

        // The later copies are free too, so getting the first back shows that the search starts at
        // the front. Its timer was disabled by hand above, so GetObject must have enabled it.
        Assert.Same(first, pool.GetObject());
        Assert.True(first.Get<AutoDeactivate>()!.Enabled);
    }

    [Fact]
    public void An_explosion_glow_is_placed_and_scaled()
    {
        var scene = SceneManager.Open("Glows");
        var pool = scene.Add(new SceneObject("Glows")).Add(new ExplosionGlowParticlePool { TemplateObject = Glow });

        pool.SpawnExplosionPool(3, new Vector3(4, 5, 6));

        var glow = pool.Pool[0];
        Assert.Equal(new Vector3(3), glow.Transform.LocalScale);
        Assert.Equal(new Vector3(4, 5, 6), glow.Transform.Position);
    }

    private static readonly Template Glow = new("Glow", () =>
    {
        var item = new SceneObject("Glow");
        item.Add(new AutoDeactivate());
        return item;
    });

    /// <summary>
    /// Sets only the template, so the first size of 10 comes from the pool's own default.
    /// </summary>
    private static ObjectPoolBase Pool() =>
        SceneManager.Open("Pool").Add(new SceneObject("Pool")).Add(new ObjectPoolBase { TemplateObject = Glow });
}
