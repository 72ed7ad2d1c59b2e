namespace Pellucor.Content.Models.Kit;

/// <summary>
/// One station of a loft: the cross-section's outline scaled to half-width and half-height and centred at (X, Y, Z).
/// </summary>
public readonly record struct Section(float Z, float HalfWidth, float HalfHeight, float Y = 0, float X = 0)
{
    /// <summary>A round station of the given radius.</summary>
    public static Section Round(float z, float radius, float y = 0) => new(z, radius, radius, y);

    public Section WithX(float x) => this with { X = x };

    /// <summary>A single point, closing a nose or a tail.</summary>
    public static Section Point(float z, float y = 0, float x = 0) => new(z, 0, 0, y, x);
}
