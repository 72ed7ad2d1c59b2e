/*
 * Checks the starting size, growth and timers of two effect pools, using plain templates in an
 * otherwise empty scene. GetObject hands out copies that stay in use here because no frames are
 * run, so their timers cannot return them.
 */
using Pellucor.Game.Enemies;

namespace Pellucor.Game.Tests.Enemies;

public sealed class SoldierPoolTests : GameTest
{
    [Fact]
    public void A_blood_pool_with_every_copy_in_use_grows_by_ten_and_hands_out_the_last_one_switched_on()
    {
        var scene = SceneManager.Open("Level");
        var pool = scene
            .Add(new SceneObject("Blood"))
            .Add(
                new DeathBloodPoolManager
                {
                    TemplateObject = new Template("Splat", () => new SceneObject("Splat")),
                    bloodType = BloodManagerType.Death,
                }
            );
        // Ten calls use up the first ten copies. The eleventh grows the pool to twenty and returns
        // the copy at index 19, the last one.
        for (var i = 0; i < 10; i++)
            pool.GetObject();
        var extra = pool.GetObject();
        Assert.Equal(20, pool.Pool.Count);
        Assert.Same(pool.Pool[19], extra);
        Assert.True(extra.ActiveSelf);
        // The copies added by growth must carry the same 20-second timer as the first ten.
        Assert.All(pool.Pool, copy => Assert.Equal(20, copy.Get<AutoDeactivate>()!.Seconds));
    }

    [Fact]
    public void Bullet_marks_start_fifty_strong_with_their_two_second_timer()
    {
        var scene = SceneManager.Open("Level");
        var pool = scene
            .Add(new SceneObject("Marks"))
            .Add(
                new SoldierBulletsPoolManager { TemplateObject = new Template("Mark", () => new SceneObject("Mark")) }
            );
        // The fifty copies exist before GetObject has been called at all.
        Assert.Equal(50, pool.Pool.Count);
        Assert.All(pool.Pool, copy => Assert.Equal(2, copy.Get<AutoDeactivate>()!.Seconds));
    }
}
