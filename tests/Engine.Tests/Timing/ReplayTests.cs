/*
 * Plays ten real seconds of a small drone game from a seed and compares the text traces of the
 * runs. Play resets the engine, seeds Rand and loads a scene whose Spawner makes drones, shoots
 * some and changes the time scale, through repeating calls, routines and an async loop. Spawner
 * and Drone append to the one trace list that Play returns. Draws from Rand share one sequence, so
 * adding or reordering them changes the run for a seed.
 */
using System.Collections;
using System.Globalization;

namespace Pellucor.Engine.Tests.Timing;

/// <summary>A small game played twice: the same seed must give the same run, frame for frame.</summary>
public sealed class ReplayTests : IDisposable
{
    public void Dispose() => Runtime.Reset();

    [Fact]
    public void The_same_seed_replays_the_same_run_after_a_reset()
    {
        var first = Play(seed: 2024);
        var second = Play(seed: 2024);
        var other = Play(seed: 2025);

        // These three checks keep the comparison from passing on empty or trivial traces.
        Assert.True(first.Count > 50, $"The game did too little: {first.Count} events.");
        Assert.Contains(first, line => line.Contains("landed", StringComparison.Ordinal));
        Assert.Contains(first, line => line.Contains("hit", StringComparison.Ordinal));
        Assert.Equal(first, second);
        Assert.NotEqual(first, other);
    }

    private static List<string> Play(int seed)
    {
        Runtime.Reset();
        // Must follow the reset, which sets the shared source back to its own seed.
        Rand.Reseed(seed);
        var trace = new List<string>();
        SceneManager.SetBuildList([new SceneEntry(0, "Range", "Scenes/Range", scene => BuildRange(scene, trace))]);
        SceneManager.Load(0);
        Runtime.Step(600);
        return trace;
    }

    private static void BuildRange(Scene scene, List<string> trace)
    {
        var drone = new Template<Drone>("Drone", () =>
        {
            var root = new SceneObject("Drone");
            new SceneObject("Rotor", root);
            return root.Add(new Drone(trace));
        });
        scene.Add(new SceneObject("Spawner")).Add(new Spawner(trace) { Drone = drone });
    }

    private static string At(Vector3 point) =>
        string.Create(CultureInfo.InvariantCulture, $"{point.X:F3},{point.Y:F3},{point.Z:F3}");

    private sealed class Spawner(List<string> trace) : Component
    {
        public required Template<Drone> Drone { get; init; }

        protected override void OnStart()
        {
            InvokeRepeating(Spawn, 0.1f, 0.35f);
            StartRoutine(Slowdowns());
            _ = Announce();
        }

        protected override void OnUpdate()
        {
            // Shoots the first live drone now and then, as a player would.
            if (Rand.Chance(0.01f) && SceneManager.FindFirst<Drone>() is { } target)
            {
                trace.Add($"{Time.FrameCount} hit {target.Id}");
                target.Owner.Destroy();
            }
        }

        private void Spawn()
        {
            // Draws X, Y and Z in that order, before the rotation; Z takes whole numbers from 0 to
            // 99.
            var position = new Vector3(Rand.Range(-50f, 50f), Rand.Range(20f, 60f), Rand.Range(0, 100));
            var drone = Drone.Spawn(position, Rand.Rotation);
            trace.Add($"{Time.FrameCount} spawn {drone.Id} at {At(position)}");
        }

        private IEnumerator Slowdowns()
        {
            while (true)
            {
                yield return Wait.Seconds(Rand.Range(1f, 3f));
                // Gives 0, 0.5 or 1. At 0 game time stands still, so the wait below counts real
                // seconds; a wait in game seconds would never end.
                Time.TimeScale = Rand.Range(0, 3) * 0.5f;
                trace.Add($"{Time.FrameCount} time scale {Time.TimeScale}");
                yield return Wait.RealSeconds(0.5f);
                Time.TimeScale = 1;
            }
        }

        private async Task Announce()
        {
            // Nothing awaits this task, so the loop ends itself by checking the owner after each
            // wait.
            while (Owner.Exists())
            {
                await Wait.Seconds(2);
                trace.Add($"{Time.FrameCount} drones {SceneManager.Count<Drone>()}");
            }
        }
    }

    private sealed class Drone(List<string> trace) : Component
    {
        private static int made;
        /// <summary>
        /// Field initializers run in textual order, so wobble takes made before Id raises it: with
        /// made at 0, a drone gets seed 0 and Id 0. A source of its own keeps the wobble from
        /// drawing on Rand.
        /// </summary>
        private readonly RandomSource wobble = new(made);
        private Vector3 velocity;

        public int Id { get; } = made++;

        protected override void OnCreate()
        {
            velocity = Rand.OnUnitSphere * Rand.Range(2f, 8f);
            // The static counter outlives a run. Without this the second run would number on from
            // the first, changing ids and wobble seeds, and the traces would differ.
            Runtime.OnReset(() => made = 0);
            StartRoutine(Land());
        }

        protected override void OnUpdate() =>
            Transform.Position += (velocity + wobble.InsideUnitSphere) * Time.DeltaTime;

        protected override void OnDestroy() => trace.Add($"{Time.FrameCount} gone {Id} at {At(Transform.Position)}");

        private IEnumerator Land()
        {
            yield return Wait.Seconds(Rand.Range(2f, 6f));
            trace.Add($"{Time.FrameCount} landed {Id}");
            Owner.Destroy();
        }
    }
}
