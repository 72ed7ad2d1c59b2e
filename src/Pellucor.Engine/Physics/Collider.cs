namespace Pellucor.Engine.Physics;

/// <summary>A shape that bodies collide with and that casts and trigger contacts find.</summary>
public abstract class Collider : Scenes.Component
{
    /// <summary>A trigger reports contacts and is found by casts but does not push.</summary>
    public bool IsTrigger { get; set; }
}
