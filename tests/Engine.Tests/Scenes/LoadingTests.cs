/*
 * Checks how one scene gives way to another: when a load takes effect, how an asynchronous load
 * reports progress and waits, what survives, and whether an unloaded scene can be collected. The
 * constructor resets the runtime and registers two scenes, whose builders are methods of the test
 * instance, so the components they place write into that test's calls list. Loads are requested by
 * index or by name, and it is Runtime.Step that carries them out, so a test must step before it
 * looks at the new scene.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Pellucor.Engine.Tests.Scenes;

public sealed class LoadingTests : IDisposable
{
    private readonly List<string> calls = [];
    /// <summary>
    /// BuildBoot reads this when the scene is built, so a test has to set it before it steps the
    /// load of Boot.
    /// </summary>
    private bool bootLoadsMenu;

    public LoadingTests()
    {
        Runtime.Reset();
        SceneManager.SetBuildList([
            new SceneEntry(0, "Boot", "Scenes/Boot", BuildBoot),
            new SceneEntry(1, "Menu", "Scenes/Menu", BuildMenu),
        ]);
    }

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void A_load_takes_effect_at_the_end_of_the_frame_that_asked_for_it()
    {
        SceneManager.Load("Boot");
        // The first frame ends with Boot loaded, and the second runs its start and first update.
        // Clearing afterwards leaves just the frame in which the menu is asked for.
        Runtime.Step(2);
        var loaded = new List<string>();
        SceneManager.Loaded += scene => loaded.Add(scene.Name);
        calls.Clear();

        SceneManager.Active.Roots[0].Get<Probe>()!.Updated = _ => SceneManager.Load(1);
        Runtime.Step();

        Assert.Equal("Menu", SceneManager.Active.Name);
        Assert.Equal(["Menu"], loaded);
        // Boot finishes its frame and is torn down before the menu is created. The menu gets
        // create and enable but no start, which is left for the next frame.
        Assert.Equal(
            [
                "boot.update",
                "boot.late",
                "boot.disable",
                "boot.destroy",
                "menu.create found the tail",
                "menu.enable",
                "tail.create",
                "tail.enable",
            ],
            calls
        );
    }

    [Fact]
    public void An_asynchronous_load_reports_progress_and_holds_at_nine_tenths_until_allowed()
    {
        SceneManager.Load("Boot");
        Runtime.Step();
        var load = SceneManager.LoadAsync("Menu");
        // Set before any frame has passed, so that the load cannot activate by itself on reaching
        // nine tenths.
        load.AllowActivation = false;
        var completed = 0;
        load.Completed += _ => completed++;

        var progress = new List<float>();
        for (var frame = 0; frame < 6; frame++)
        {
            Runtime.Step();
            progress.Add(load.Progress);
        }
        Assert.Equal([0.3f, 0.6f, 0.9f, 0.9f, 0.9f, 0.9f], progress);
        Assert.False(load.IsDone);
        Assert.Equal("Boot", SceneManager.Active.Name);
        // Inactive objects are searched too, to show that the held load has not put the menu's
        // objects within reach even in a switched-off state.
        Assert.Null(SceneManager.FindByName("Tail", includeInactive: true));

        load.AllowActivation = true;
        Runtime.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(1, completed);
        Assert.Same(load.Scene, SceneManager.Active);
    }

    [Fact]
    public void The_boot_routine_loads_the_menu_while_its_managers_survive_the_load()
    {
        bootLoadsMenu = true;
        SceneManager.Load(0);
        Runtime.Step(2);
        var loader = SceneManager.FindFirst<Loader>()!;
        var manager = SceneManager.FindFirst<Manager>()!;

        Runtime.Step(3);

        // The routine notes 0 in Boot's first full frame, and that frame's end brings progress to
        // 0.3. The next three frames note 0.3, 0.6 and 0.9. On 0.9 it allows activation, and the
        // menu is active at the end of that same frame.
        Assert.Equal([0f, 0.3f, 0.6f, 0.9f], loader.Seen);
        Assert.Equal("Menu", SceneManager.Active.Name);
        Assert.False(loader.Exists());
        Assert.Same(manager, SceneManager.FindFirst<Manager>());
        Assert.True(manager.IsActiveAndEnabled);
        Assert.True(manager.Owner.FindChild("Wallet").Exists());
        // The debris that Boot's probe spawns on being destroyed would show up here if it had
        // leaked into the new scene.
        Assert.Equal(["Menu", "Tail"], SceneManager.Active.Roots.Select(root => root.Name));
        Assert.DoesNotContain("manager.disable", calls);

        // Exactly one more update per frame shows that the kept manager was neither dropped nor
        // registered twice by the load.
        var updates = manager.Updates;
        Runtime.Step();
        Assert.Equal(updates + 1, manager.Updates);
    }

    [Fact]
    public void An_unloaded_scene_is_not_held_by_what_was_found_in_it()
    {
        // Every type is known before the marker is found, as it is once the game has been through its scenes.
        SceneManager.Load("Boot");
        Runtime.Step();
        SceneManager.Load("Menu");
        Runtime.Step();
        var marker = FoundMarker();

        // The boot scene has no marker, and nothing looks for one again; other finds go on.
        SceneManager.Load("Boot");
        Runtime.Step();
        Assert.NotNull(SceneManager.FindFirst<Probe>());
        // The second collection takes objects that the first one left alive for their finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(marker.IsAlive);
    }

    /// <summary>
    /// The marker is found in a separate method that is never inlined, so that no local or
    /// temporary in the test's own stack frame keeps it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference FoundMarker() => new(SceneManager.FindFirst<Marker>());

    private void BuildBoot(Scene scene)
    {
        var boot = scene.Add(new SceneObject("Boot"));
        boot.Add(
            new Probe(calls, "boot")
            {
                // Something spawned while the scene goes must go with it.
                Destroyed = _ => SceneManager.Active.Add(new SceneObject("Debris")),
            }
        );
        if (bootLoadsMenu)
            boot.Add(new Loader());
        scene.Add(new SceneObject("Managers")).Add(new Manager(calls));
    }

    private void BuildMenu(Scene scene)
    {
        scene
            .Add(new SceneObject("Menu"))
            .Add(
                new Probe(calls, "menu")
                {
                    Created = _ => calls[^1] += SceneManager.FindFirst<Marker>() is null ? "" : " found the tail",
                }
            );
        var tail = scene.Add(new SceneObject("Tail"));
        tail.Add(new Marker());
        tail.Add(new Probe(calls, "tail"));
    }

    private sealed class Marker : Component;

    /// <summary>Loads the menu the way the boot scene does: held back until the load has reached nine tenths.</summary>
    private sealed class Loader : Component
    {
        public List<float> Seen { get; } = [];

        protected override void OnStart() => StartRoutine(LoadMenu());

        private IEnumerator LoadMenu()
        {
            var load = SceneManager.LoadAsync(1);
            load.AllowActivation = false;
            while (!load.IsDone)
            {
                // Noted before the check, so the value that triggers activation is in the list as
                // well.
                Seen.Add(load.Progress);
                if (load.Progress >= 0.9f)
                    load.AllowActivation = true;
                yield return null;
            }
        }
    }

    private sealed class Manager(List<string> calls) : Component
    {
        public int Updates { get; private set; }

        protected override void OnCreate()
        {
            // Done in create, so that the object is already marked by the time any later load
            // tears the scene down.
            SceneManager.KeepAcrossLoads(Owner);
            // The parent holds the child, so no variable is needed. It is there to show that
            // children survive along with a kept object.
            new SceneObject("Wallet", Owner);
        }

        protected override void OnUpdate() => Updates++;

        protected override void OnDisable() => calls.Add("manager.disable");
    }
}
