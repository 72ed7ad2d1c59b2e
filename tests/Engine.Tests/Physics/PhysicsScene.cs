/*
 * Gives each test a fresh engine with one open scene, and fails the test if the engine logs an
 * error meanwhile. The constructor resets the runtime, starts listening to the log and opens the
 * scene. The helpers add objects to that scene and step frames, and Dispose stops listening,
 * resets again and checks the errors collected.
 */
namespace Pellucor.Engine.Tests.Physics;

/// <summary>A fresh engine with one open scene, and small builders of physical objects.</summary>
public abstract class PhysicsScene : IDisposable
{
    private readonly List<string> errors = [];

    protected PhysicsScene()
    {
        Runtime.Reset();
        Log.Written += Listen;
        Scene = SceneManager.Open("Physics");
    }

    protected Scene Scene { get; }

    public void Dispose()
    {
        Log.Written -= Listen;
        Runtime.Reset();
        GC.SuppressFinalize(this);
        // The check comes last because a failed Assert throws, which would skip the reset and
        // leave the engine's state to the next test.
        Assert.Empty(errors);
    }

    private void Listen(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    protected SceneObject Box(string name, Vector3 position, Vector3 size, bool trigger = false, int layer = 0)
    {
        var item = Scene.Add(new SceneObject(name) { Layer = layer });
        item.Transform.Position = position;
        item.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        return item;
    }

    protected SceneObject Ball(string name, Vector3 position, float radius, bool trigger = false, int layer = 0)
    {
        var item = Scene.Add(new SceneObject(name) { Layer = layer });
        item.Transform.Position = position;
        item.Add(new SphereCollider { Radius = radius, IsTrigger = trigger });
        return item;
    }

    protected static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step();
    }

    /// <summary>Runs frames until at least one more physics step has been taken.</summary>
    protected static void UntilStep()
    {
        // A frame lasts 1/60 s and a physics step 0.02 s, so some frames take no step and running
        // a single frame would not be enough.
        var step = PhysicsWorld.StepCount;
        while (PhysicsWorld.StepCount == step)
            Runtime.Step();
    }
}

/// <summary>Writes down every trigger contact its object hears.</summary>
public sealed class ContactLog : Component
{
    public List<string> Names { get; } = [];

    protected override void OnTriggerContact(Collider other) => Names.Add(other.Owner.Name);
}
