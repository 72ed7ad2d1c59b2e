namespace Pellucor.Engine.Maths;

/// <summary>Smooth one-dimensional noise in -1..1 that repeats exactly for the same seed.</summary>
public static class Noise
{
    /// <summary>Gradient noise: 0 at every whole number, smooth between, about one swing per unit.</summary>
    public static float Smooth(float x, int seed = 0)
    {
        var cell = (int)MathF.Floor(x);
        var f = x - cell;
        var a = Slope(cell, seed) * f;
        var b = Slope(cell + 1, seed) * (f - 1);
        var s = f * f * f * (f * (f * 6 - 15) + 10);
        return Math.Clamp((a + (b - a) * s) * 2, -1, 1);
    }

    /// <summary>A number in -1..1 that depends only on the cell and the seed.</summary>
    public static float Hash(int cell, int seed)
    {
        unchecked
        {
            var h = (uint)cell * 0x9E3779B1u ^ (uint)seed * 0x85EBCA77u;
            h ^= h >> 15;
            h *= 0x2C1B3C6Du;
            h ^= h >> 12;
            h *= 0x297A2D39u;
            h ^= h >> 15;
            return h / (float)uint.MaxValue * 2 - 1;
        }
    }

    private static float Slope(int cell, int seed) => Hash(cell, seed);
}
