/*
 * Boots twice and checks which initializer is left. One that has made the managers outlives the
 * second scene opening and the newcomer leaves; one that never ran Init gives way to the newcomer.
 * Both rows must end with a single Probe and no warning of a duplicate.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Foundation;

public sealed class MetaManagerTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_boot_s_initializer_leaves_when_the_kept_one_made_the_managers_and_takes_over_when_not(
        bool firstMade
    )
    {
        SceneManager.Open("Boot");
        var first = Spawn();
        if (firstMade)
            first.Init();
        Runtime.Step();

        SceneManager.Open("Boot again");
        var second = Spawn();
        second.Init();
        Runtime.Step();

        Assert.Same(firstMade ? first : second, SceneManager.FindAll<MetaManagerInitializer>().Single());
        Assert.Equal(1, SceneManager.Count<Probe>(includeInactive: true));
        Assert.False(Log.Heard(LogLevel.Warning, "more than one"));
    }

    private static MetaManagerInitializer Spawn()
    {
        // Needs an open scene, since the new object joins whichever one is active; each call
        // builds a separate initializer with its own Probe template.
        var item = new SceneObject("MetaManagers");
        var initializer = item.Add(new MetaManagerInitializer { ManagerToInstantiate = [new("Probe", () =>
                    {
                        var manager = new SceneObject("Probe");
                        manager.Add(new Probe());
                        return manager;
                    })] });
        SceneManager.Active.Add(item);
        return initializer;
    }

    private sealed class Probe : SingletonMB<Probe>;
}
