namespace Pellucor.Content.Models.Kit;

/// <summary>Unit outlines for lofts and extrusions, counterclockwise (x right, y up) and within −1 to 1.</summary>
public static class Outlines
{
    /// <summary>A regular polygon starting at the bottom, so a round hull sits on a flat keel edge.</summary>
    public static Vector2[] Circle(int sides)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var angle = -MathF.PI / 2 + MathF.PI / sides + 2 * MathF.PI * i / sides;
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return points;
    }

    /// <summary>A square with corners cut by the given share of its half-size.</summary>
    public static Vector2[] Chamfered(float cut)
    {
        var c = 1 - cut;
        return [new(-c, -1), new(c, -1), new(1, -c), new(1, c), new(c, 1), new(-c, 1), new(-1, c), new(-1, -c)];
    }

    public static Vector2[] Square() => [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>A fuselage: flat-sided, with a rounder top than bottom.</summary>
    public static Vector2[] Hull() =>
        [
            new(-0.3f, -1),
            new(0.3f, -1),
            new(0.68f, -0.88f),
            new(0.92f, -0.58f),
            new(1, -0.15f),
            new(0.97f, 0.25f),
            new(0.85f, 0.6f),
            new(0.6f, 0.87f),
            new(0.22f, 1),
            new(-0.22f, 1),
            new(-0.6f, 0.87f),
            new(-0.85f, 0.6f),
            new(-0.97f, 0.25f),
            new(-1, -0.15f),
            new(-0.92f, -0.58f),
            new(-0.68f, -0.88f),
        ];

    /// <summary>A wing section along x from the leading edge (−1) to the trailing edge (1), thickest near the front.</summary>
    public static Vector2[] Airfoil() =>
        [new(-1, 0), new(-0.7f, -0.55f), new(0, -0.5f), new(1, 0), new(0.1f, 0.85f), new(-0.6f, 1)];

    /// <summary>A hull with a pointed bow, for boats seen from above, in x (beam) and y (length).</summary>
    public static Vector2[] Trapezoid(float topShare) => [new(-1, -1), new(1, -1), new(topShare, 1), new(-topShare, 1)];

    /// <summary>Scales and moves an outline, for building planforms and walls in metres.</summary>
    public static Vector2[] Scaled(this Vector2[] outline, float sx, float sy, float dx = 0, float dy = 0) =>
        [.. outline.Select(point => new Vector2(point.X * sx + dx, point.Y * sy + dy))];
}
