using Pellucor.Content.Models.Kit;
using Pellucor.Game.Enemies;

namespace Pellucor.Content.Units;

/// <summary>
/// A fire trench dug into the ground: bays that step forward and back behind a parapet of spoil and sandbags, with
/// duckboards on the floor and riflemen standing to in it. Each stretch is a marker tagged "StencilBufferCollider";
/// the ground's trench cutter takes their footprints out of the ground so that the pit below shows and holds.
/// </summary>
public static class InfantryTrenches
{
    public const float Depth = 1.7f;
    private const float Wide = 1.8f;
    private static readonly Color Earth = Color.Hex("#4A3C2E");
    private static readonly Color WallEarth = Color.Hex("#5A4836");
    private static readonly Color Timber = Color.Hex("#6E5640");
    private static readonly Color Spoil = Color.Hex("#6B5A43");
    private static readonly Color Bags = Color.Hex("#A0906A");

    /// <summary>The stretches of a trench, in its own space: (start x, end x, z offset) with a traverse between each.</summary>
    private static readonly (float From, float To, float Z)[] Bays =
    [
        (-13, -5.5f, 0),
        (-6.4f, -4.6f, 0.9f),
        (-5.5f, 2, 1.8f),
        (1.1f, 2.9f, 0.9f),
        (2, 9.5f, 0),
        (8.6f, 10.4f, 0.9f),
        (9.5f, 15, 1.8f),
    ];

    public static SceneObject Trench()
    {
        var trench = new SceneObject("Trench");
        var quads = new List<Vector2[]>();
        for (var i = 0; i < Bays.Length; i++)
        {
            var (from, to, z) = Bays[i];
            var half = i % 2 == 1 ? 1.6f : Wide / 2;
            var marker = new SceneObject($"TrenchMarker{i + 1}", trench) { Tag = DynamicCollider.MarkerTag };
            var min = new Vector3(from, -Depth, z - half);
            var max = new Vector3(to, 0.2f, z + half);
            marker.Add(new MeshRenderer { Mesh = MarkerBox(min, max), Enabled = false });
            quads.Add([new(min.X, min.Z), new(max.X, min.Z), new(max.X, max.Z), new(min.X, max.Z)]);
        }
        var outline = TrenchCutter.Union(quads);
        var rig = new Rig("Trench");
        var pit = rig.Part(trench, "Pit", () => Pit(outline), Surfaces.Cold);
        // The floor and walls hold what falls in, as the ground around does.
        pit.Layer = Landscapes.LandscapeLayers.Ground;
        pit.Add(new MeshCollider { Mesh = pit.Get<MeshRenderer>()!.Mesh });
        rig.Part(trench, "Parapet", Parapet, Surfaces.Cold);

        (SoldierAI.AIType Type, float X, float Z, float Heading)[] garrison =
        [
            (SoldierAI.AIType.StandLine, -10, 0.2f, 0),
            (SoldierAI.AIType.Ambush, -3, 1.9f, 10),
            (SoldierAI.AIType.StandLine, 0.5f, 1.7f, -5),
            (SoldierAI.AIType.Talk, 5, 0, 160),
            (SoldierAI.AIType.Sniper, 12, 2.0f, 0),
        ];
        foreach (var (type, x, z, heading) in garrison)
        {
            var post = InfantrySoldiers.Build(type);
            post.Transform.SetParent(trench.Transform, keepWorldPosition: false);
            post.Transform.LocalPosition = new Vector3(x, type == SoldierAI.AIType.Sniper ? -0.15f : -Depth + 0.15f, z);
            post.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
            // Running for it means along the floor of the trench, to its far end.
            if (post.FindChild("Waypoint") is { } waypoint)
                waypoint.Transform.LocalPosition = new Vector3(x < 0 ? -4 : 4, 0, 0);
        }
        return trench;
    }

    /// <summary>A box whose corners 0, 1, 5 and 4 are its footprint, as the trench cutter reads it.</summary>
    private static Mesh MarkerBox(Vector3 min, Vector3 max)
    {
        Vector3[] corners =
        [
            new(min.X, min.Y, min.Z),
            new(max.X, min.Y, min.Z),
            new(max.X, max.Y, min.Z),
            new(min.X, max.Y, min.Z),
            new(min.X, min.Y, max.Z),
            new(max.X, min.Y, max.Z),
            new(max.X, max.Y, max.Z),
            new(min.X, max.Y, max.Z),
        ];
        int[] faces =
        [
            0,
            2,
            1,
            0,
            3,
            2,
            4,
            5,
            6,
            4,
            6,
            7,
            0,
            1,
            5,
            0,
            5,
            4,
            3,
            7,
            6,
            3,
            6,
            2,
            0,
            4,
            7,
            0,
            7,
            3,
            1,
            2,
            6,
            1,
            6,
            5,
        ];
        return new Mesh(
            "TrenchMarker",
            corners,
            [.. corners.Select(_ => Vector3.UnitY)],
            [.. corners.Select(_ => Color.White)],
            faces
        );
    }

    /// <summary>The hole's floor and its revetted walls, facing into the trench.</summary>
    private static MeshBuilder Pit(List<Vector2[]> outline)
    {
        var b = Rig.Paint(Earth);
        foreach (var triangle in TrenchCutter.Triangulate(outline))
            Face(b, [.. triangle.Select(p => new Vector3(p.X, -Depth, p.Y))], Vector3.UnitY);
        foreach (var ring in outline)
        {
            var inward = Area(ring) > 0 ? 1 : -1;
            for (var i = 0; i < ring.Length; i++)
            {
                var a = ring[i];
                var c = ring[(i + 1) % ring.Length];
                var along = c - a;
                var normal = new Vector3(-along.Y, 0, along.X) * inward;
                var top0 = new Vector3(a.X, 0.02f, a.Y);
                var top1 = new Vector3(c.X, 0.02f, c.Y);
                var foot = new Vector3(0, -Depth - 0.02f, 0);
                b.Paint = WallEarth;
                Face(b, [top0, top1, top1 + foot], normal);
                Face(b, [top0, top1 + foot, top0 + foot], normal);
                // Timber revetment boards along the lower wall.
                b.Paint = Timber;
                var inset = Vector3.Normalize(normal) * 0.03f;
                var low = new Vector3(0, -Depth + 0.1f, 0);
                var high = new Vector3(0, -0.55f, 0);
                Face(b, [Flat(a) + low + inset, Flat(c) + low + inset, Flat(c) + high + inset], normal);
                Face(b, [Flat(a) + low + inset, Flat(c) + high + inset, Flat(a) + high + inset], normal);
            }
        }
        b.Paint = Timber;
        foreach (var (from, to, z) in Bays)
            for (var x = from + 0.3f; x < to - 0.2f; x += 0.45f)
                b.Box(new Vector3(x, -Depth + 0.06f, z), new Vector3(0.3f, 0.06f, 0.9f));
        return b;

        static Vector3 Flat(Vector2 p) => new(p.X, 0, p.Y);
    }

    /// <summary>Spoil thrown up in front of the trench, with a row of sandbags along its crest.</summary>
    private static MeshBuilder Parapet()
    {
        var b = Rig.Paint(Spoil);
        foreach (var (from, to, z) in Bays.Where((_, i) => i % 2 == 0))
        {
            var front = z + Wide / 2;
            Vector3 At(float x, float y, float depth) => new(x, y, front + depth);
            var towardTrench = new Vector3(0, 1, -1);
            Face(b, [At(from, 0.02f, 0.1f), At(from, 0.7f, 0.9f), At(to, 0.7f, 0.9f)], towardTrench);
            Face(b, [At(from, 0.02f, 0.1f), At(to, 0.7f, 0.9f), At(to, 0.02f, 0.1f)], towardTrench);
            var away = new Vector3(0, 1, 1);
            Face(b, [At(from, 0.7f, 0.9f), At(from, 0.02f, 2.4f), At(to, 0.02f, 2.4f)], away);
            Face(b, [At(from, 0.7f, 0.9f), At(to, 0.02f, 2.4f), At(to, 0.7f, 0.9f)], away);
            b.With(Bags, s =>
            {
                for (var x = from + 0.3f; x < to - 0.3f; x += 0.62f)
                    s.Box(new Vector3(x, 0.85f, front + 0.75f), new Vector3(0.58f, 0.3f, 0.4f));
            });
        }
        return b;
    }

    private static void Face(MeshBuilder b, Vector3[] p, Vector3 facing)
    {
        if (Vector3.Dot(Vector3.Cross(p[1] - p[0], p[2] - p[0]), facing) < 0)
            (p[1], p[2]) = (p[2], p[1]);
        b.Triangle(p[0], p[1], p[2]);
    }

    private static float Area(Vector2[] ring)
    {
        var area = 0f;
        for (var i = 0; i < ring.Length; i++)
        {
            var a = ring[i];
            var c = ring[(i + 1) % ring.Length];
            area += a.X * c.Y - c.X * a.Y;
        }
        return area / 2;
    }
}
