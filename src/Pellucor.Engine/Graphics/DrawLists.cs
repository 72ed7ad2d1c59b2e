namespace Pellucor.Engine.Graphics;

/// <summary>
/// Loose things the effects put down for the renderer to draw each frame: flying tracers and ground decals. The
/// effects own the contents; the renderer only reads them.
/// </summary>
public static class DrawLists
{
    static DrawLists() => Runtime.OnReset(Clear);

    /// <summary>Tracers in flight this frame.</summary>
    public static List<Effects.TracerSegment> Tracers { get; } = [];

    /// <summary>Marks on the ground, oldest first.</summary>
    public static List<GroundDecal> Decals { get; } = [];

    public static void Clear()
    {
        Tracers.Clear();
        Decals.Clear();
    }
}
