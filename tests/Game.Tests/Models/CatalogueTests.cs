/*
 * Checks the model catalogue through its public surface: names, the aircraft list, triangle
 * counts, mesh sharing, heat values and armour variants. Each test builds fresh scene trees by
 * catalogue entry or by name, then walks their mesh renderers. Tests that ask what exists include
 * hidden nodes, whereas the triangle limits go through ActiveTriangles, which uses Along to drop
 * anything beneath an inactive node. The two name lists and the budget table are the expected
 * values, so a change to the catalogue may need a matching change there.
 */
using Pellucor.Content.Models;
using Pellucor.Content.Models.Kit;
using Pellucor.Content.Models.Targets;
using Xunit;

namespace Pellucor.Game.Tests.Models;

public sealed class CatalogueTests
{
    /// <summary>
    /// Compared as an ordered sequence with the catalogue's aircraft, so adding, removing or moving
    /// an aircraft in the catalogue means making the same change here.
    /// </summary>
    private static readonly string[] Roster =
    [
        "Bayraktar",
        "MQ9",
        "SmallDrone",
        "SwitchBlades",
        "LittleBird",
        "Huey1",
        "WZ19",
        "AH1",
        "AC130",
        "SmallDroneMG",
        "Apache",
        "A10",
        "Mi24",
        "FPV",
        "Tucano",
        "F16",
        "F35",
        "MQ1C",
        "MQ8",
        "UH60",
        "L39",
        "Vampire",
    ];

    /// <summary>
    /// Only looked up one by one, so order is irrelevant here and the catalogue may hold other
    /// targets that this list does not name.
    /// </summary>
    private static readonly string[] TargetKinds =
    [
        "Truck",
        "Tank",
        "Car",
        "Bmp",
        "Grad",
        "Buk",
        "Heli",
        "Plane",
        "Tunguska",
        "Soldier",
        "Boat",
        "Cruiser",
        "Train",
        "Brdm",
        "Mtlb",
        "Smerch",
        "S300",
        "Msta",
        "D30",
    ];

    [Fact]
    public void EveryModelHasAUniqueNameAndBuildsWithMeshes()
    {
        // Comparing the count with the distinct count catches a duplicate name, which would leave
        // a lookup by name ambiguous.
        var names = ModelCatalogue.All.Select(entry => entry.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        foreach (var entry in ModelCatalogue.All)
        {
            var model = entry.Build();
            // A variant's root carries only the part before the first dot: the entry
            // "Tank.Armoured" must build a model named "Tank".
            Assert.Equal(entry.Name.Split('.')[0], model.Name);
            Assert.NotEmpty(model.GetAllInChildren<MeshRenderer>(includeInactive: true));
        }
        Assert.All(ModelCatalogue.Previews, preview =>
            Assert.NotEmpty(preview.Build().GetAllInChildren<MeshRenderer>())
        );
    }

    [Fact]
    public void TheRosterAndEveryTargetKindHaveAModel()
    {
        // The sequence comparison fails on a different order as well as on a missing or extra
        // aircraft.
        Assert.Equal(
            Roster,
            ModelCatalogue.All.Where(entry => entry.Kind == ModelKind.Aircraft).Select(entry => entry.Name)
        );
        Assert.All(TargetKinds, kind => Assert.NotNull(ModelCatalogue.Find(kind)));
        // Build throws for an unknown name, so a misspelt model name fails at the call rather than
        // yielding an empty model.
        Assert.Throws<KeyNotFoundException>(() => ModelCatalogue.Build("Zeppelin"));
    }

    [Fact]
    public void CopiesShareTheirMeshes()
    {
        // Both queries list the meshes in tree order, so the comparison below pairs each part of
        // one tank with the same part of the other.
        var first = ModelCatalogue
            .Build("Tank")
            .GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Select(r => r.Mesh);
        var second = ModelCatalogue
            .Build("Tank")
            .GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Select(r => r.Mesh);
        Assert.Equal(first, second);
        // The friendly variant needs a body mesh of its own because colours are stored in the
        // mesh; sharing the plain tank's mesh would give both the same paint.
        var friendly = ModelCatalogue.Build("Tank.Friendly").FindChild("Body")!.Get<MeshRenderer>()!.Mesh;
        Assert.NotSame(first.First(), friendly);
        Assert.NotEqual(first.First().Colors.Distinct(), friendly.Colors.Distinct());
    }

    /// <summary>No aircraft is another one in different paint: their shapes differ in size or in detail.</summary>
    [Fact]
    public void NoAircraftIsACopyOfAnother()
    {
        var shapes = ModelCatalogue
            .All.Where(entry => entry.Kind == ModelKind.Aircraft)
            .Select(entry =>
            {
                var meshes = entry
                    .Build()
                    .GetAllInChildren<MeshRenderer>(includeInactive: true)
                    .Select(r => r.Mesh)
                    .ToList();
                // Size is the longest bounding-box diagonal of any single mesh, not the extent of
                // the assembled aircraft, so moving parts apart does not change it.
                return (
                    entry.Name,
                    Triangles: meshes.Sum(m => m.TriangleCount),
                    Size: meshes.Max(m => (m.BoundsMax - m.BoundsMin).Length())
                );
            })
            .ToList();
        // Two aircraft clash only when both measures agree: equal triangle totals pass if the
        // sizes differ by 0.01 or more, and equal sizes pass if the totals differ by even one
        // triangle.
        foreach (var a in shapes)
        foreach (var b in shapes.Where(b => b.Name != a.Name))
            Assert.False(
                a.Triangles == b.Triangles && MathF.Abs(a.Size - b.Size) < 0.01f,
                $"{a.Name} and {b.Name} have the same shape"
            );
    }

    /// <summary>
    /// Upper limits, inclusive, for the triangles visible in a freshly built model; a kind without
    /// a row here is not checked by the budget test.
    /// </summary>
    public static TheoryData<ModelKind, int> Budgets =>
        new()
        {
            { ModelKind.Aircraft, 6000 },
            { ModelKind.Vehicle, 3000 },
            { ModelKind.AirDefence, 3000 },
            { ModelKind.Soldier, 400 },
        };

    [Theory]
    [MemberData(nameof(Budgets))]
    public void ModelsKeepToTheirTriangleBudgets(ModelKind kind, int most)
    {
        foreach (var entry in ModelCatalogue.All.Where(entry => entry.Kind == kind))
            Assert.True(
                ActiveTriangles(entry.Build()) <= most,
                $"{entry.Name} has {ActiveTriangles(entry.Build())} triangles"
            );
    }

    [Theory]
    [InlineData("Pine")]
    [InlineData("Broadleaf")]
    [InlineData("Birch")]
    [InlineData("DeadTree")]
    [InlineData("Bush")]
    [InlineData("Pine.Winter")]
    [InlineData("Broadleaf.Winter")]
    [InlineData("Birch.Autumn")]
    public void TreesStayUnderAHundredTriangles(string tree) =>
        Assert.True(ActiveTriangles(ModelCatalogue.Build(tree)) < 100);

    /// <summary>
    /// Counts what a fresh model would show. ActiveSelf describes one node alone, so the whole
    /// chain up to the root is tested: a turret that is itself active still counts for nothing
    /// under an inactive body. This keeps hidden break-up pieces and wrecks out of the budgets.
    /// </summary>
    private static int ActiveTriangles(SceneObject model) =>
        model
            .SelfAndDescendants()
            .Where(node => Along(node).All(n => n.ActiveSelf))
            .SelectMany(node => node.GetAll<MeshRenderer>())
            .Sum(renderer => renderer.Mesh.TriangleCount);

    /// <summary>
    /// Yields the node itself first and then each ancestor, ending at the root, whose transform has
    /// no parent.
    /// </summary>
    private static IEnumerable<SceneObject> Along(SceneObject node)
    {
        for (var n = node; n is not null; n = n.Transform.Parent?.Owner)
            yield return n;
    }

    [Fact]
    public void HotPartsAreHotterThanTheSkin()
    {
        // The strict order Hot, Warm, Skin, Cold is what matters here, not the values; two equal
        // heats would fail.
        Assert.True(
            Surfaces.Hot.Heat > Surfaces.Warm.Heat
                && Surfaces.Warm.Heat > Surfaces.Skin.Heat
                && Surfaces.Skin.Heat > Surfaces.Cold.Heat
        );
        var barrel = ModelCatalogue.Build("Tank").FindChild("Body/Turret/Barrel")!.Get<MeshRenderer>()!;
        // Compares references, so the barrel must use the shared Hot surface itself and not a copy
        // with equal values.
        Assert.Same(Surfaces.Hot, barrel.Material);
        Assert.Same(
            Surfaces.Skin,
            ModelCatalogue.Build("Grad").FindChild("Body/Platform/Launcher")!.Get<MeshRenderer>()!.Material
        );
    }

    [Fact]
    public void VariantsAddProtection()
    {
        var armoured = ModelCatalogue.Build("Tank.Armoured").FindChild(TargetAssembly.Armor)!;
        Assert.True(armoured.Children.Count() >= 3);
        Assert.All(armoured.Children, plate => Assert.NotNull(plate.Get<MeshRenderer>()));
        Assert.Null(ModelCatalogue.Build("Tank").FindChild(TargetAssembly.Armor));
        // Added protection has to be active geometry, since hidden nodes do not raise this count.
        Assert.True(
            ActiveTriangles(ModelCatalogue.Build("Tank.Protected")) > ActiveTriangles(ModelCatalogue.Build("Tank"))
        );
    }
}
