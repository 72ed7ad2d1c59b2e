/*
 * Builds one scene of mesh ground, falling crates and trigger boxes, then times the same scene in
 * two phases. Run is an iterator, so nothing happens until a caller enumerates it, and the scene
 * lives in the global Runtime state between results. Frame does the work of one frame and
 * accumulates its cast time in the stopwatch it is given, which lets Run separate casts from the
 * rest. The phases must keep their order, because the second measures the heap that the first left
 * behind.
 */
using System.Diagnostics;
using Pellucor.Engine;

namespace Pellucor.Dev.Bench;

/// <summary>
/// A battle's worth of physics: a ground mesh, 60 walking soldiers' triggers, 40 vehicles driven by their transforms
/// and 300 crates dropped in a heap, with 600 casts a frame, timed while the heap tumbles and once it rests.
/// </summary>
internal static class PhysicsBench
{
    private const int Bodies = 300;
    private const int CastsPerFrame = 600;
    private const int Frames = 240;

    public static IEnumerable<(string Name, double Value)> Run()
    {
        Runtime.Reset();
        var scene = SceneManager.Open("PhysicsBench");
        scene.Add(new SceneObject("Ground")).Add(new MeshCollider { Mesh = Grid(40, 5) });
        // The fixed seed repeats the same layout on each run. Positions, sizes and radii share one
        // sequence, so an added or removed draw shifts every later one and makes results
        // incomparable with earlier runs.
        var random = new Random(1);
        var crates = new List<Rigidbody>();
        for (var i = 0; i < Bodies; i++)
        {
            var crate = scene.Add(new SceneObject($"Crate{i}"));
            // The crates start in a column ten units square, from height 1 up to 1 + 299 * 0.4 =
            // 120.6, so they land one after another.
            crate.Transform.Position = new Vector3(
                random.NextSingle() * 10 - 5,
                1 + i * 0.4f,
                random.NextSingle() * 10 - 5
            );
            if (i % 2 == 0)
                crate.Add(new BoxCollider { Size = new Vector3(0.5f + random.NextSingle()) });
            else
                crate.Add(new SphereCollider { Radius = 0.3f + random.NextSingle() * 0.5f });
            crates.Add(crate.Add(new Rigidbody { Mass = 10 }));
        }
        for (var i = 0; i < 60; i++)
        {
            var soldier = scene.Add(new SceneObject($"Soldier{i}"));
            soldier.Transform.Position = new Vector3(
                random.NextSingle() * 80 - 40,
                0.9f,
                random.NextSingle() * 80 - 40
            );
            soldier.Add(new BoxCollider { Size = new Vector3(0.5f, 1.8f, 0.5f), IsTrigger = true });
        }
        // These frames go to a stopwatch that is thrown away, which keeps first-call compilation
        // out of the tumbling figures.
        for (var i = 0; i < 10; i++)
            Frame(new Stopwatch());

        foreach (var phase in new[] { "tumbling", "resting" })
        {
            // The settling steps run before the counters below are read, so they count in neither
            // time nor bytes.
            if (phase == "resting")
                for (var i = 0; i < 900; i++)
                    Runtime.Step();
            var casts = new Stopwatch();
            var steps = PhysicsWorld.StepCount;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var total = Stopwatch.StartNew();
            for (var i = 0; i < Frames; i++)
                Frame(casts);
            total.Stop();
            // Read before the first yield, so that the caller's own allocations between results
            // stay out. Only this thread's bytes are counted.
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            steps = PhysicsWorld.StepCount - steps;
            yield return ($"physics.{phase}.awake_bodies", crates.Count(crate => !crate.IsSleeping));
            // Frame time without the casts, per physics step rather than per frame: 480 ms in
            // total with 240 ms of casts over 240 steps gives 1 ms.
            yield return (
                $"physics.{phase}.step_ms",
                (total.Elapsed.TotalMilliseconds - casts.Elapsed.TotalMilliseconds) / steps
            );
            yield return ($"physics.{phase}.casts_ms_per_frame", casts.Elapsed.TotalMilliseconds / Frames);
            yield return ($"physics.{phase}.bytes_per_frame", (double)allocated / Frames);
        }
        Runtime.Reset();
    }

    /// <summary>
    /// Both buffers are reused by all casts, so that the bench adds no arrays of its own to
    /// bytes_per_frame. Their contents are not read.
    /// </summary>
    private static readonly RaycastHit[] Hits = new RaycastHit[16];
    private static readonly Collider[] Found = new Collider[64];

    private static void Frame(Stopwatch casts)
    {
        Runtime.Step();
        casts.Start();
        for (var i = 0; i < CastsPerFrame; i++)
        {
            // Origins lie on a grid two units apart: cast 599 starts at x = 39 * 2 - 40 = 38 and z
            // = 14 * 2 - 40 = -12.
            var origin = new Vector3(i % 40 * 2 - 40, 30, i / 40 % 40 * 2 - 40);
            if (i % 3 == 0)
                Physics.RaycastAll(origin, new Vector3(0.1f, -1, 0.05f), Hits, 40);
            else
                Physics.Raycast(origin, new Vector3(0.05f, -1, 0.1f), out _, 40);
            // Adds 30 sphere queries to the 600 rays, inside the same timing.
            if (i % 20 == 0)
                Physics.OverlapSphere(origin with { Y = 1 }, 4, Found);
        }
        casts.Stop();
    }

    /// <summary>Moves its object by its transform along a circle, as route followers and animations do.</summary>
    private sealed class Walk : Component
    {
        private float angle;

        public required float Speed { get; init; }

        protected override void OnUpdate()
        {
            angle += Speed / 10 * Time.DeltaTime;
            Transform.Position += new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (Speed * Time.DeltaTime);
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle);
        }
    }

    private static Mesh Grid(int cells, float size)
    {
        // Forty cells of size 5 give 41 * 41 vertices from -100 to 100. The halving is in
        // integers, so an odd cell count would sit off centre.
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (var z = 0; z <= cells; z++)
        for (var x = 0; x <= cells; x++)
            positions.Add(new Vector3((x - cells / 2) * size, 0, (z - cells / 2) * size));
        for (var z = 0; z < cells; z++)
        for (var x = 0; x < cells; x++)
        {
            // With 40 cells, x = 2 and z = 1 give a = 43 and c = 84, the vertex one row on. The
            // triangles 43, 84, 85 and 43, 85, 44 both wind to face up, matching the normals.
            var a = z * (cells + 1) + x;
            var c = a + cells + 1;
            indices.AddRange([a, c, c + 1, a, c + 1, a + 1]);
        }
        return new Mesh(
            "BenchGround",
            [.. positions],
            [.. positions.Select(_ => Vector3.UnitY)],
            new Color[positions.Count],
            [.. indices]
        );
    }
}
