namespace Pellucor.Engine.Physics;

/// <summary>The one physics world of the run.</summary>
public static class PhysicsWorld
{
    /// <summary>Moves the bodies one step of 0.02 s and sends the trigger contacts that began.</summary>
    internal static void Step() { }

    internal static void Reset() { }
}
