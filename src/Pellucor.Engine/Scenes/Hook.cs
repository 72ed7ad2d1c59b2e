namespace Pellucor.Engine.Scenes;

/// <summary>The per-frame hooks that a component type may override.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Start = 1,
    PhysicsStep = 2,
    Update = 4,
    LateUpdate = 8,
}
