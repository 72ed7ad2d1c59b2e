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
            first.Add(new Recorder(calls, "a"));
            new SceneObject("Child", first).Add(new Recorder(calls, "b"));
        });
        Runtime.Step();

        Assert.Equal(
            ["a.create", "a.enable", "b.create", "b.enable", "a.start", "b.start", "a.update", "b.update"],
            calls
        );
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_runs_disable_then_destroy()
    {
        var scene = SceneManager.Open("Test");
        var item = scene.Add(new SceneObject("Item"));
        item.Add(new Recorder(calls, "a"));
        Runtime.Step();
        calls.Clear();

        item.Destroy();
        Assert.True(item.Exists());
        Runtime.Step();

        Assert.False(item.Exists());
        Assert.Equal(["a.update", "a.disable", "a.destroy"], calls);
        Assert.Equal("Item", item.Name);
    }

    [Fact]
    public void An_object_that_switches_itself_off_in_create_starts_when_switched_on()
    {
        var scene = SceneManager.Open("Test");
        var item = new SceneObject("Item");
        item.Add(new Recorder(calls, "a") { OffInCreate = true });
        scene.Add(item);
        Runtime.Step();
        Assert.Equal(["a.create"], calls);

        item.SetActive(true);
        Runtime.Step();
        Assert.Equal(["a.create", "a.enable", "a.start", "a.update"], calls);
    }

    private sealed class Recorder(List<string> calls, string name) : Component
    {
        public bool OffInCreate { get; init; }

        protected override void OnCreate()
        {
            calls.Add($"{name}.create");
            if (OffInCreate)
                Owner.SetActive(false);
        }

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void OnUpdate() => calls.Add($"{name}.update");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
