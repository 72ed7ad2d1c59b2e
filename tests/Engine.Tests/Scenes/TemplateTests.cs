/*
 * Checks that a template builds a fresh copy at each spawn, places it in the active scene with the
 * requested pose and parent, and refuses a builder that returns an object already in use. The
 * first test spawns from inside a start hook and reads the order of hooks from the shared calls
 * list; the constructor and Dispose reset the static runtime around each test.
 */
namespace Pellucor.Engine.Tests.Scenes;

public sealed class TemplateTests : IDisposable
{
    private readonly List<string> calls = [];

    public TemplateTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void A_copy_spawned_inside_a_hook_is_created_and_enabled_at_once_with_its_references_and_pose()
    {
        // Returning the Shell component instead of the root is what makes Spawn give back a Shell.
        // The fuse's probe is added first, yet the root's component is created before the child's.
        var shell = new Template<Shell>("Shell", () =>
        {
            var root = new SceneObject("Shell");
            var fuse = new SceneObject("Fuse", root).Add(new Probe(calls, "fuse"));
            return root.Add(new Shell(calls) { Fuse = fuse });
        });
        var scene = SceneManager.Open("Test");
        var gun = scene.Add(new SceneObject("Gun"));
        gun.Transform.Position = new Vector3(10, 0, 0);
        gun.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        Shell? fired = null;
        gun.Add(
            new Probe(calls, "gun")
            {
                Started = _ =>
                {
                    // The position is in world space although a parent is given. The gun stands at
                    // (10, 0, 0), so the offset is (0, 5, 0), and a quarter turn about Y leaves
                    // that unchanged as the local position.
                    fired = shell.Spawn(new Vector3(10, 5, 0), Quaternion.Identity, gun.Transform);
                    calls.Add("spawned");
                },
            }
        );
        Runtime.Step();

        // Create and enable run inside Spawn, ahead of "spawned". As the spawn happens during the
        // start phase, the fuse still starts and updates in this frame.
        Assert.Equal(
            [
                "gun.create",
                "gun.enable",
                "gun.start",
                "shell.create at 10,5,0 with Fuse",
                "shell.enable",
                "fuse.create",
                "fuse.enable",
                "spawned",
                "fuse.start",
                "gun.update",
                "fuse.update",
                "gun.late",
                "fuse.late",
            ],
            calls
        );
        Assert.Same(gun.Transform, fired!.Transform.Parent);
        AssertNear(new Vector3(0, 5, 0), fired.Transform.LocalPosition);
        AssertNear(new Vector3(10, 5, 0), fired.Transform.Position);
    }

    [Fact]
    public void Each_spawn_is_a_new_copy_in_the_active_scene()
    {
        var count = 0;
        // The counter rises with each run of the builder, so the names show that it ran again for
        // the second copy.
        var crate = new Template("Crate", () => new SceneObject($"Crate {++count}"));
        var scene = SceneManager.Open("Test");

        var first = crate.Spawn();
        var second = crate.Spawn(new Vector3(1, 2, 3), Quaternion.Identity);

        Assert.Equal(["Crate 1", "Crate 2"], scene.Roots.Select(root => root.Name));
        Assert.True(first.IsLive && second.IsLive);
        Assert.Equal(new Vector3(1, 2, 3), second.Transform.Position);
    }

    [Fact]
    public void A_template_must_build_a_new_dormant_root()
    {
        var scene = SceneManager.Open("Test");
        var existing = scene.Add(new SceneObject("Existing"));
        var child = new SceneObject("Child", existing);

        // The first builder returns an object already live in the scene, the second one that has a
        // parent.
        Assert.Throws<InvalidOperationException>(() => new Template("Live", () => existing).Spawn());
        Assert.Throws<InvalidOperationException>(() => new Template("Child", () => child).Spawn());
    }

    /// <summary>
    /// Turning by a quaternion leaves small rounding errors, so exact equality would be too strict.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");

    private sealed class Shell(List<string> calls) : Component
    {
        public required Probe Fuse { get; init; }

        protected override void OnCreate()
        {
            // Read in create to show that the pose is set before the first hook runs.
            var at = Transform.Position;
            calls.Add(
                $"shell.create at {(int)MathF.Round(at.X)},{(int)MathF.Round(at.Y)},{(int)at.Z} with {Fuse.Name}"
            );
        }

        protected override void OnEnable() => calls.Add("shell.enable");
    }
}
