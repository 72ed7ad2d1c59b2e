/*
 * Checks LandscapeBuilder from outside in two ways: which catalogue models a kind of place asks
 * for, and whether the farmland bridge spans its river. The first test listens to
 * ModelCatalogue.Asked while a landscape is built. The second finds the crossing from the plan's
 * road and river, then looks for deck vertices above it. The runtime is reached through static
 * calls, so the constructor and Dispose reset it around each case.
 */
using Pellucor.Content.Landscapes;
using Pellucor.Content.Models;

namespace Pellucor.Game.Tests.Landscapes;

/// <summary>The landscapes plant the catalogue's own rocks, poles, dead trees, bridges and landing stages where they fit.</summary>
public sealed class CatalogueSceneryTests : IDisposable
{
    public CatalogueSceneryTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    [Theory]
    [InlineData(LandscapeKind.Farmland, "Pole Rock Boulder Bridge Pier", "DeadTree")]
    [InlineData(LandscapeKind.MountainPass, "Pole Rock Boulder Pier", "DeadTree")]
    [InlineData(LandscapeKind.TrenchLine, "Pole DeadTree", "Bridge Pier")]
    [InlineData(LandscapeKind.Harbour, "Pier", "Bridge DeadTree")]
    [InlineData(LandscapeKind.OpenSea, "Rock Boulder", "Pole Bridge Pier")]
    public void Each_kind_of_place_plants_the_scenery_that_belongs_there(
        LandscapeKind kind,
        string planted,
        string absent
    )
    {
        var asked = new HashSet<string>();
        void Hear(string name) => asked.Add(name);
        // The event is static and outlives the test, so the handler comes off again in the finally
        // block even when building throws.
        ModelCatalogue.Asked += Hear;
        try
        {
            SceneManager.Open("Landscape", scene => LandscapeBuilder.Build(scene, LandscapePlan.For(kind)));
        }
        finally
        {
            ModelCatalogue.Asked -= Hear;
        }
        foreach (var name in planted.Split(' '))
            Assert.Contains(name, asked);
        foreach (var name in absent.Split(' '))
            Assert.DoesNotContain(name, asked);
    }

    [Fact]
    public void Where_the_farm_road_crosses_the_river_a_deck_spans_the_water_at_the_height_of_the_banks()
    {
        var plan = LandscapePlan.For(LandscapeKind.Farmland);
        Landscape landscape = null!;
        SceneManager.Open("Landscape", scene => landscape = LandscapeBuilder.Build(scene, plan));
        var road = plan.Roads[1].Sample(3);
        var river = plan.River!;
        // Two neighbouring samples whose signed distances differ in sign lie on opposite banks.
        // Single throws on no crossing and on a second one, so this road must cross the river
        // exactly once.
        var i = Enumerable
            .Range(1, road.Count - 1)
            .Single(k =>
                MathF.Sign(river.SignedDistance(road[k - 1].X, road[k - 1].Z))
                != MathF.Sign(river.SignedDistance(road[k].X, road[k].Z))
            );
        var crossing = (road[i - 1] + road[i]) / 2;
        // The ground here lies under the water level, so geometry found at bank height has to come
        // from the scenery.
        Assert.True(landscape.Height(crossing.X, crossing.Z) < LandscapePlan.WaterLevel);

        var over = landscape
            .Root.FindChild("Scenery")!
            .GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Mesh.Positions)
            .Where(p => MathF.Abs(p.X - crossing.X) < 3 && MathF.Abs(p.Z - crossing.Z) < 3)
            .ToList();
        // The deck's top lies about half a metre over the banks, where the road meets it, not up on its piers.
        Assert.Contains(over, p => p.Y is > 0.3f and < 0.8f);
    }
}
