/*
 * Checks how SingletonMB finds, keeps and lets go of the one manager of its type in a scene. The
 * tests place Probe objects in scenes and read Probe.Instance, which looks the manager up on
 * demand and remembers it in static state. Opening another scene destroys the old manager, and the
 * remembered reference must then be neither returned nor kept alive.
 */
using System.Runtime.CompilerServices;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Foundation;

public sealed class SingletonTests : GameTest
{
    [Fact]
    public void With_no_manager_the_instance_is_null_and_nothing_is_made_or_logged()
    {
        SceneManager.Open("Empty");

        Assert.Null(Probe.Instance);
        // Asked twice because a failed look-up must stay silent on repeated use too.
        Assert.Null(Probe.Instance);
        Assert.Empty(Log.Lines);
        Assert.Equal(0, SceneManager.Count<Probe>(includeInactive: true));
    }

    [Fact]
    public void Two_managers_warn_once_and_the_first_found_serves()
    {
        var scene = SceneManager.Open("Two");
        var first = scene.Add(new SceneObject("First")).Add(new Probe());
        scene.Add(new SceneObject("Second")).Add(new Probe());

        Assert.Same(first, Probe.Instance);
        // The second read must not warn again; Assert.Single below fails on a repeated line.
        Assert.Same(first, Probe.Instance);

        Assert.Single(Log.Lines, line =>
            line.Message == "There is more than one manager of this type in this scene : Probe"
        );
    }

    [Fact]
    public void After_the_manager_is_destroyed_the_next_scene_s_one_is_found()
    {
        var old = SceneManager.Open("Old").Add(new SceneObject("Manager")).Add(new Probe());
        Assert.Same(old, Probe.Instance);

        var fresh = SceneManager.Open("New").Add(new SceneObject("Manager")).Add(new Probe());

        Assert.Same(fresh, Probe.Instance);
    }

    [Fact]
    public void A_destroyed_manager_is_let_go_without_another_look_up()
    {
        var old = FoundInOldScene();

        SceneManager.Open("New");
        Runtime.Step();
        // The second collection picks up objects whose finalizers ran after the first, so only a
        // live reference can keep the manager.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(old.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the caller's frame still holds the manager
    /// when the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference FoundInOldScene()
    {
        SceneManager.Open("Old").Add(new SceneObject("Manager")).Add(new Probe());
        Runtime.Step();
        return new WeakReference(Probe.Instance);
    }

    private sealed class Probe : SingletonMB<Probe>;
}
