namespace Pellucor.Engine.Graphics;

/// <summary>
/// The developers' line work over a view: wire shapes that developer components draw to show what the picture alone
/// does not, such as a part's bounds. Off unless a developer's tool switches it on; the game never does, so in play
/// they draw nothing. Whoever shows the lines clears them when done.
/// </summary>
public static class Gizmos
{
    private static readonly List<GizmoLine> Drawn = [];

    static Gizmos() =>
        Runtime.OnReset(() =>
        {
            Enabled = false;
            Drawn.Clear();
        });

    /// <summary>Whether developer components draw; off in the game.</summary>
    public static bool Enabled { get; set; }

    /// <summary>The lines drawn since the last <see cref="Clear"/>, in world space.</summary>
    public static IReadOnlyList<GizmoLine> Lines => Drawn;

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        if (Enabled)
            Drawn.Add(new GizmoLine(from, to, color));
    }

    /// <summary>The twelve edges of a local box carried through a matrix, so that it turns and scales with it.</summary>
    public static void WireBox(Vector3 min, Vector3 max, Matrix4x4 toWorld, Color color)
    {
        if (!Enabled)
            return;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
            corners[i] = Vector3.Transform(
                new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z),
                toWorld
            );
        // Corners differ by one bit along each edge.
        for (var i = 0; i < 8; i++)
        for (var bit = 1; bit < 8; bit <<= 1)
            if ((i & bit) == 0)
                Drawn.Add(new GizmoLine(corners[i], corners[i | bit], color));
    }

    public static void Clear() => Drawn.Clear();
}
