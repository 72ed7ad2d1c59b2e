/*
 * Checks which components and objects SceneManager finds, and in what order, as the tree of
 * objects changes. The tests build small trees, attach Marker or OtherMarker components that carry
 * a label, and compare the labels found with the depth-first order of the tree. The runtime is
 * reset before and after each test, since the loaded scenes are shared through static classes.
 */
namespace Pellucor.Engine.Tests.Scenes;

public sealed class FindingTests : IDisposable
{
    public FindingTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void Finding_by_type_is_depth_first_across_the_loaded_scenes_and_follows_changes()
    {
        var scene = SceneManager.Open("Test");
        var a = scene.Add(new SceneObject("A"));
        var b = scene.Add(new SceneObject("B"));
        var a1 = new SceneObject("A1", a);
        var a2 = new SceneObject("A2", a);
        var keeper = new SceneObject("Keeper");
        SceneManager.KeepAcrossLoads(keeper);
        // Added out of tree order, so that the order found is the tree's, not the order of coming alive.
        keeper.Add(new Marker("keeper"));
        b.Add(new Marker("b"));
        a2.Add(new Marker("a2"));
        a1.Add(new Marker("a1"));
        a.Add(new OtherMarker("a other"));
        a.Add(new Marker("a"));

        // Searching by the interface finds both marker types. On A they come in the order of
        // adding, and Keeper follows the scene's own roots because it is persistent.
        Assert.Equal(["a other", "a", "a1", "a2", "b", "keeper"], Labels(SceneManager.FindAll<ILabelled>()));
        Assert.Equal("a", SceneManager.FindFirst<Marker>()!.Label);

        // B leaves the roots and becomes a child of A1, so its marker now comes between those of
        // A1 and A2.
        b.Transform.SetParent(a1.Transform);
        Assert.Equal(["a", "a1", "b", "a2", "keeper"], Labels(SceneManager.FindAll<Marker>()));
        a2.Transform.SetSiblingIndex(0);
        // Only the Marker goes; A itself stays with its children, which are still found.
        a.Get<Marker>()!.DestroyImmediate();
        Assert.Equal(["a2", "a1", "b", "keeper"], Labels(SceneManager.FindAll<Marker>()));
        Assert.Equal(4, SceneManager.Count<Marker>());

        // A spawned root joins the active scene's end, before the persistent roots; a new child joins its parent's end.
        new Template<Marker>("Late", () => new SceneObject("Late").Add(new Marker("late"))).Spawn();
        Assert.Equal(["a2", "a1", "b", "late", "keeper"], Labels(SceneManager.FindAll<Marker>()));
        // A moves with its whole subtree from the scene to the end of the persistent roots, behind
        // Keeper.
        SceneManager.KeepAcrossLoads(a);
        Assert.Equal(["late", "keeper", "a2", "a1", "b"], Labels(SceneManager.FindAll<Marker>()));
        new SceneObject("A3", a).Add(new Marker("a3"));
        Assert.Equal(["late", "keeper", "a2", "a1", "b", "a3"], Labels(SceneManager.FindAll<Marker>()));
    }

    [Fact]
    public void Finding_stays_right_through_many_spawns_and_destroys()
    {
        var scene = SceneManager.Open("Test");
        var copy = new Template<Marker>("Copy", () => new SceneObject("Copy").Add(new Marker("copy")));
        var spawned = new List<Marker>();
        for (var i = 0; i < 300; i++)
        {
            spawned.Add(copy.Spawn());
            // The index i / 2 takes the values 0, 1, 3, 4, 6, 7 and so on, never one twice, so 100
            // of the 300 copies are destroyed and gaps open among the older ones.
            if (i % 3 == 0)
                spawned[i / 2].Owner.DestroyImmediate();
            // The first copy is destroyed at once, so on the first pass both sides are null. From
            // i = 3 on, the oldest survivor is copy 2.
            Assert.Same(spawned.FirstOrDefault(marker => marker.Exists()), SceneManager.FindFirst<Marker>());
        }
        Assert.Equal(spawned.Where(marker => marker.Exists()), SceneManager.FindAll<Marker>());
        // The scene holds nothing but spawned roots with one marker each, so the two counts must
        // agree at 200.
        Assert.Equal(scene.Roots.Count, SceneManager.Count<Marker>());
    }

    [Fact]
    public void Inactive_objects_and_disabled_components_are_found_only_when_asked_for()
    {
        var scene = SceneManager.Open("Test");
        var off = scene.Add(new SceneObject("Off"));
        new SceneObject("Under", off).Add(new Marker("under inactive"));
        // Only the parent is switched off; the marker on its child must count as inactive through
        // it.
        off.SetActive(false);
        scene.Add(new SceneObject("Disabled")).Add(new Marker("disabled")).Enabled = false;
        scene.Add(new SceneObject("On")).Add(new Marker("on"));
        // This object joins no scene and has no parent, so even a search that includes inactive
        // objects must leave it out.
        new SceneObject("Dormant").Add(new Marker("not in a scene"));

        Assert.Equal(["on"], Labels(SceneManager.FindAll<Marker>()));
        Assert.Equal(["under inactive", "disabled", "on"], Labels(SceneManager.FindAll<Marker>(includeInactive: true)));
        var found = new List<Marker>();
        SceneManager.FindAll(found);
        Assert.Equal(["on"], Labels(found));

        Assert.Null(SceneManager.FindByName("Under"));
        Assert.NotNull(SceneManager.FindByName("Under", includeInactive: true));
        Assert.Null(SceneManager.FindByName("Dormant", includeInactive: true));
    }

    [Fact]
    public void Finding_by_tag_and_name_is_depth_first()
    {
        var scene = SceneManager.Open("Test");
        var squad = scene.Add(new SceneObject("Squad"));
        new SceneObject("Soldier", squad) { Tag = "Enemy" };
        var medic = new SceneObject("Medic", squad) { Tag = "Enemy" };
        // A second object named Soldier, deeper and without a tag: the search by name must return
        // the first one, and the path must reach this one.
        new SceneObject("Soldier", medic);
        scene.Add(new SceneObject("Tank") { Tag = "Enemy" });

        Assert.Equal(["Soldier", "Medic", "Tank"], SceneManager.FindAllWithTag("Enemy").Select(item => item.Name));
        Assert.Same(squad.Transform.Children[0].Owner, SceneManager.FindByName("Soldier"));
        Assert.Same(medic.Transform.Children[0].Owner, squad.FindChild("Medic/Soldier"));
        Assert.Null(SceneManager.FindWithTag("Friend"));
    }

    /// <summary>
    /// Taking the interface lets one helper read results of either marker type, as IEnumerable is
    /// covariant.
    /// </summary>
    private static List<string> Labels(IEnumerable<ILabelled> found) => found.Select(item => item.Label).ToList();

    private interface ILabelled
    {
        string Label { get; }
    }

    private sealed class Marker(string label) : Component, ILabelled
    {
        public string Label => label;
    }

    private sealed class OtherMarker(string label) : Component, ILabelled
    {
        public string Label => label;
    }
}
