namespace Pellucor.Engine.Graphics;

/// <summary>A ray from a camera through a point of the screen; the direction has length one.</summary>
public readonly record struct ScreenRay(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
