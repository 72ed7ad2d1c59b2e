using System.Collections;
using System.Diagnostics;
using Pellucor.Engine;

namespace Pellucor.Dev.Bench;

/// <summary>
/// The frame loop under a crowded battle: 2,500 units of five objects each, every root turning each frame and running a routine,
/// 500 pooled copies at rest. Timed as it is, while finding by type every frame, while a copy is spawned and destroyed
/// every frame, and while a pooled copy is taken and given back every frame; with the bytes allocated per frame.
/// </summary>
internal static class SceneBench
{
    private const int Units = 2500;
    private const int Pooled = 500;
    private const int Frames = 600;

    public static IEnumerable<(string Name, double Value)> Run()
    {
        Runtime.Reset();
        var scene = SceneManager.Open("SceneBench");
        var unit = new Template<Spinner>("Unit", () =>
        {
            var root = new SceneObject("Unit");
            for (var i = 0; i < 4; i++)
                new SceneObject("Part", root).Add(new Inert());
            return root.Add(new Spinner());
        });
        for (var i = 0; i < Units; i++)
            unit.Spawn(new Vector3(i, 0, 0), Quaternion.Identity);
        var pool = scene.Add(new SceneObject("Pool"));
        for (var i = 0; i < Pooled; i++)
            unit.Spawn(pool.Transform).Owner.SetActive(false);
        var found = new List<Spinner>(Units * 2);
        var next = 0;

        // One round to warm the code up, then the measured one.
        var results = new List<(string, double)>();
        for (var round = 0; round < 2; round++)
        {
            results.Clear();
            Measure(results, "scene.steady", () => { });
            Measure(results, "scene.finding_every_frame", () =>
            {
                _ = SceneManager.FindFirst<Spinner>();
                found.Clear();
                SceneManager.FindAll(found);
            });
            Measure(results, "scene.spawning_every_frame", () =>
            {
                unit.Spawn(new Vector3(next++, 0, 0), Quaternion.Identity).Owner.Destroy();
                _ = SceneManager.FindFirst<Spinner>();
            });
            Measure(results, "scene.pooling_every_frame", () =>
            {
                var copy = pool.Transform.Children[next++ % Pooled].Owner;
                copy.SetActive(true);
                copy.SetActive(false);
            });
        }
        Runtime.Reset();
        return results;
    }

    private static void Measure(List<(string, double)> results, string name, Action perFrame)
    {
        GC.Collect();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            perFrame();
            Runtime.Step();
        }
        watch.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        results.Add(($"{name}.step_ms", watch.Elapsed.TotalMilliseconds / Frames));
        results.Add(($"{name}.bytes_per_frame", (double)bytes / Frames));
    }

    private sealed class Inert : Component;

    private sealed class Spinner : Component
    {
        protected override void OnCreate()
        {
            if (Owner.Transform.Parent is null)
                StartRoutine(Tick());
        }

        protected override void OnUpdate() => Transform.Rotate(new Vector3(0, 90 * Time.DeltaTime, 0));

        private static IEnumerator Tick()
        {
            while (true)
                yield return null;
        }
    }
}
