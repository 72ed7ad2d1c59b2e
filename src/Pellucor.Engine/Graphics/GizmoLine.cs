namespace Pellucor.Engine.Graphics;

/// <summary>A straight stroke of the developers' line work.</summary>
public readonly record struct GizmoLine(Vector3 From, Vector3 To, Color Color);
