/*
 * Lists the scenery props as catalogue entries, pairing each name with a delegate, so no mesh is
 * built until an entry's Build is called. Plain names give the summer look, and a suffix such as
 * "Birch.Autumn" marks the other seasons.
 */
namespace Pellucor.Content.Models.Props;

/// <summary>The props of the catalogue.</summary>
public static class Dressing
{
    public static IEnumerable<ModelEntry> Entries()
    {
        (string, Func<SceneObject>)[] props =
        [
            ("Pine", () => Scenery.Pine()),
            ("Broadleaf", () => Scenery.Broadleaf()),
            ("Birch", () => Scenery.Birch()),
            ("DeadTree", Scenery.DeadTree),
            ("Bush", () => Scenery.Bush()),
            ("Rock", Scenery.Rock),
            ("Boulder", Scenery.Boulder),
            ("Fence", Scenery.Fence),
            ("Pole", Scenery.Pole),
            ("Sandbags", Scenery.Sandbags),
            ("Tent", Scenery.Tent),
            ("Crate", Scenery.Crate),
            ("Container", Scenery.Container),
            ("Rails", Scenery.Rails),
            ("Bridge", Scenery.Bridge),
            ("Pier", Scenery.Pier),
        ];
        (string, Func<Season, SceneObject>)[] foliage =
        [
            ("Pine", Scenery.Pine),
            ("Broadleaf", Scenery.Broadleaf),
            ("Birch", Scenery.Birch),
            ("Bush", Scenery.Bush),
        ];
        // Pine gets a winter entry alone, because its builder draws the same tree in the other
        // three seasons. That makes one pine and three each of broadleaf, birch and bush: ten
        // entries.
        var seasonal = foliage.SelectMany(tree =>
            new[] { Season.Spring, Season.Autumn, Season.Winter }
                .Where(season => tree.Item1 != "Pine" || season == Season.Winter)
                .Select(season =>
                    (Name: $"{tree.Item1}.{season}", Build: (Func<SceneObject>)(() => tree.Item2(season)))
                )
        );
        // Plain props come before the seasonal ones.
        return props.Concat(seasonal).Select(prop => new ModelEntry(prop.Item1, ModelKind.Prop, prop.Item2));
    }
}
