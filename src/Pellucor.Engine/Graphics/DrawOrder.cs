namespace Pellucor.Engine.Graphics;

/// <summary>
/// The order in which the renderer draws: by the materials' render queue first, lower first, so that a surface given
/// an early queue lies under the others of its kind whatever its distance.
/// </summary>
public static class DrawOrder
{
    /// <summary>Solid draws: by queue, then by shader, then near to far, so that the depth test spares hidden pixels.</summary>
    public static int Solid(int queueA, int shaderA, float nearA, int queueB, int shaderB, float nearB) =>
        queueA != queueB ? queueA.CompareTo(queueB)
        : shaderA != shaderB ? shaderA.CompareTo(shaderB)
        : nearA.CompareTo(nearB);

    /// <summary>See-through draws: by queue, then far to near, so that nearer glass blends over farther.</summary>
    public static int SeeThrough(int queueA, float distanceA, int queueB, float distanceB) =>
        queueA != queueB ? queueA.CompareTo(queueB) : distanceB.CompareTo(distanceA);
}
