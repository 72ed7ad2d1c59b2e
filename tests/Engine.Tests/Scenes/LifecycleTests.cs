/*
 * Pins down when the runtime calls component hooks, by comparing the recorded calls with an exact
 * expected list. A test opens a scene, hangs Probe components on its objects, advances frames with
 * Runtime.Step and then reads the shared calls list, to which a probe adds one "label.hook" entry
 * per hook. Runtime and SceneManager are static, so state would leak between tests; the
 * constructor and Dispose both reset it. xUnit makes a new instance for each test, so the list
 * starts empty without being cleared.
 */
namespace Pellucor.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly List<string> calls = [];

    public LifecycleTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void A_built_scene_creates_everything_before_any_start_and_starts_before_updates()
    {
        SceneManager.Open("Test", scene =>
        {
            var first = scene.Add(new SceneObject("First"));
            first.Add(new Probe(calls, "a"));
            // Passing the parent to the constructor is what attaches the child; it is not added to
            // the scene itself. Its probe still gets its hooks, after those of the parent.
            new SceneObject("Child", first).Add(new Probe(calls, "b"));
        });
        Runtime.Step();

        // Create and enable come as a pair for each component, whereas start, update and late
        // update each pass over both components before the next phase begins.
        Assert.Equal(
            [
                "a.create",
                "a.enable",
                "b.create",
                "b.enable",
                "a.start",
                "b.start",
                "a.update",
                "b.update",
                "a.late",
                "b.late",
            ],
            calls
        );
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_runs_disable_then_destroy()
    {
        var scene = SceneManager.Open("Test");
        var item = scene.Add(new SceneObject("Item"));
        var child = new SceneObject("Child", item);
        // The request comes in the middle of the update phase, before b has updated. Both probes
        // still get their update and late update, because the object goes only at the end of the
        // frame.
        item.Add(new Probe(calls, "a") { Updated = self => self.Owner.Destroy() });
        child.Add(new Probe(calls, "b"));
        Runtime.Step();

        Assert.False(item.Exists());
        Assert.False(child.Exists());
        // At the end of the frame the whole tree is disabled before any of it is destroyed, parent
        // before child, so a destroy hook here runs when both probes are already disabled.
        Assert.Equal(
            [
                "a.create",
                "a.enable",
                "b.create",
                "b.enable",
                "a.start",
                "b.start",
                "a.update",
                "b.update",
                "a.late",
                "b.late",
                "a.disable",
                "b.disable",
                "a.destroy",
                "b.destroy",
            ],
            calls
        );
        // The destroyed child still knows its parent's name, so its path can be read after it has
        // gone, while the scene no longer lists the root.
        Assert.Equal("Item/Child", child.Path);
        Assert.Empty(scene.Roots);

        calls.Clear();
        // A further frame shows that nothing of the destroyed tree is still registered for hooks
        // or destroyed twice.
        Runtime.Step();
        Assert.Empty(calls);
    }

    [Fact]
    public void Changes_made_inside_hooks_follow_the_rules_of_the_frame()
    {
        var scene = SceneManager.Open("Test");
        var host = scene.Add(new SceneObject("Host"));
        var other = scene.Add(new SceneObject("Other"));
        var spare = scene.Add(new SceneObject("Spare"));
        Probe? added = null;
        var hostProbe = host.Add(new Probe(calls, "host"));
        other.Add(new Probe(calls, "other"));
        spare.Add(new Probe(calls, "spare"));
        var quitter = scene.Add(new SceneObject("Quitter")).Add(new Probe(calls, "quitter"));
        // This frame gets create, enable and start out of the way, so that after the clear the
        // list holds just what the next frame does. The update actions are assigned afterwards for
        // the same reason.
        Runtime.Step();
        calls.Clear();
        // This destroys the component and not its owner, so the object still exists at the end
        // with an empty component list. Being deferred, it still lets quitter.late run.
        quitter.Updated = self => self.Destroy();
        hostProbe.Updated = self =>
        {
            // Added in an update: created and enabled now, started and updated next frame.
            added = self.Owner.Add(new Probe(calls, "added"));
            // Switching off acts at once: other.disable is recorded inside the host's update, and
            // other gets neither update nor late update in this frame, although its turn had not
            // yet come.
            other.SetActive(false);
            // Unlike Destroy, this runs disable and destroy before it returns, so spare loses its
            // update in this same frame.
            spare.Get<Probe>()!.DestroyImmediate();
            // Without this the action would run again in the next frame and add a second probe,
            // and Get would find no spare probe left to destroy.
            self.Updated = null;
        };

        Runtime.Step();
        Assert.Equal(
            [
                "host.update",
                "added.create",
                "added.enable",
                "other.disable",
                "spare.disable",
                "spare.destroy",
                "quitter.update",
                "host.late",
                "quitter.late",
                "quitter.disable",
                "quitter.destroy",
            ],
            calls
        );
        Assert.Null(spare.Get<Probe>());
        Assert.Empty(spare.Components);
        Assert.Empty(quitter.Owner.Components);
        Assert.True(quitter.Owner.Exists());

        calls.Clear();
        Runtime.Step();
        // The added probe starts before the host's update, since starts that are due run ahead of
        // the update phase. The object other is still switched off and so is missing from the
        // list.
        Assert.Equal(["added.start", "host.update", "added.update", "host.late", "added.late"], calls);
        Assert.True(added!.IsActiveAndEnabled);
    }

    [Fact]
    public void Destroying_inside_a_destroy_hook_is_carried_out_in_the_same_frame_end()
    {
        var scene = SceneManager.Open("Test");
        // Second enters the scene before First, but the probes are added in the order first,
        // second, third, and the expected updates follow the order of the probes.
        var second = scene.Add(new SceneObject("Second"));
        var first = scene.Add(new SceneObject("First"));
        // This request is made while the end of the frame is already being worked through, so the
        // runtime has to pick up what is queued during that work rather than leave it for the next
        // frame.
        first.Add(new Probe(calls, "first") { Destroyed = _ => second.Destroy() });
        // The hook destroys the object that is already being destroyed. The list holds
        // second.disable and second.destroy once, which shows that the nested call does not run
        // them again.
        second.Add(new Probe(calls, "second") { Destroyed = self => self.Owner.DestroyImmediate() });
        var third = second.Add(new Probe(calls, "third"));
        Runtime.Step();
        calls.Clear();

        // The object first is asked to go before the component third, yet third.disable and
        // third.destroy are expected ahead of first: components waiting to be destroyed go before
        // waiting objects.
        first.Destroy();
        third.Destroy();
        Runtime.Step();

        Assert.False(second.Exists());
        Assert.Equal(
            [
                "first.update",
                "second.update",
                "third.update",
                "first.late",
                "second.late",
                "third.late",
                "third.disable",
                "third.destroy",
                "first.disable",
                "first.destroy",
                "second.disable",
                "second.destroy",
            ],
            calls
        );
    }

    [Fact]
    public void An_object_that_switches_itself_off_in_create_keeps_its_subscriptions_and_starts_when_switched_on()
    {
        var heard = 0;
        Action? signal = null;
        var scene = SceneManager.Open("Test");
        // The object gets its components before it joins the scene, so no hook runs until
        // scene.Add. That lets a switch the object off before b has had its create.
        var item = new SceneObject("Item");
        item.Add(
            new Probe(calls, "a")
            {
                Created = self =>
                {
                    signal += () => heard++;
                    self.Owner.SetActive(false);
                },
            }
        );
        item.Add(new Probe(calls, "b"));
        scene.Add(item);
        Runtime.Step();
        signal?.Invoke();
        // Create ran for a alone. It was never enabled, and b, which comes later on the same
        // object, was not even created.
        Assert.Equal(["a.create"], calls);
        // The handler added in create still hears the signal although its object is off, so
        // switching off does not undo what create set up.
        Assert.Equal(1, heard);

        item.SetActive(true);
        Runtime.Step();
        // The list was not cleared, so its first entry is the create from before. Switching on
        // enables a without a second create, and gives b its first create and enable.
        Assert.Equal(
            [
                "a.create",
                "a.enable",
                "b.create",
                "b.enable",
                "a.start",
                "b.start",
                "a.update",
                "b.update",
                "a.late",
                "b.late",
            ],
            calls
        );
    }

    [Fact]
    public void Disabling_before_the_first_frame_holds_back_start_until_enabled_again()
    {
        var scene = SceneManager.Open("Test");
        var probe = scene.Add(new SceneObject("Item")).Add(new Probe(calls, "a"));
        // The object is already live, so create and enable ran inside Add. Disabling now comes
        // before the first frame, and two whole frames then pass without a start.
        probe.Enabled = false;
        Runtime.Step(2);
        Assert.Equal(["a.create", "a.enable", "a.disable"], calls);

        probe.Enabled = true;
        Runtime.Step();
        // Start was held back and not lost: it runs once, in the first frame after enabling, and
        // is followed by update and late update in that same frame.
        Assert.Equal(["a.create", "a.enable", "a.disable", "a.enable", "a.start", "a.update", "a.late"], calls);
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_with_the_object_path_and_the_frame_goes_on()
    {
        using var errors = new ErrorLines();
        var scene = SceneManager.Open("Test");
        var root = scene.Add(new SceneObject("Root"));
        // The probe throws in each update. It records the hook before it runs the action, so the
        // throw does not remove the entry.
        new SceneObject("Broken", root).Add(
            new Probe(calls, "broken") { Updated = _ => throw new InvalidOperationException("boom") }
        );
        root.Add(new Probe(calls, "after"));
        // Two frames show that a failing component is not dropped: it throws and is logged twice,
        // and still gets its late update both times, as the probe after it gets its update.
        Runtime.Step(2);

        Assert.Equal(2, calls.Count(call => call == "after.update"));
        Assert.Equal(2, calls.Count(call => call == "broken.late"));
        Assert.Equal(2, errors.Lines.Count);
        Assert.StartsWith("Root/Broken (Probe): System.InvalidOperationException: boom", errors.Lines[0]);
    }

    [Fact]
    public void Pause_and_quit_reach_the_live_components()
    {
        var scene = SceneManager.Open("Test");
        var listener = scene.Add(new SceneObject("Item")).Add(new Lifetime());
        Runtime.Step();

        Runtime.SetPaused(true);
        // Repeating the current state must not reach the components, so the three pause calls give
        // two entries.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Runtime.Quit();

        Assert.Equal(["pause True", "pause False", "quit"], listener.Calls);
        Assert.True(Runtime.QuitRequested);
    }

    /// <summary>
    /// Keeps its own list, because Probe does not override the pause and quit hooks. The flag is
    /// written into the entry to tell pausing from resuming.
    /// </summary>
    private sealed class Lifetime : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnApplicationPause(bool paused) => Calls.Add($"pause {paused}");

        protected override void OnApplicationQuit() => Calls.Add("quit");
    }
}
