namespace Pellucor.Engine.UI;

/// <summary>What the pointer did, in canvas units: where it is, how far it moved this frame, and wheel notches.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, float Wheel = 0);
