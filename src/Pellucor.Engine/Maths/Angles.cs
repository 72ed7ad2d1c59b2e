namespace Pellucor.Engine.Maths;

/// <summary>Angles in degrees.</summary>
public static class Angles
{
    public static float ToRadians(float degrees) => degrees * (MathF.PI / 180f);

    public static float ToDegrees(float radians) => radians * (180f / MathF.PI);

    /// <summary>The angle in 0..360.</summary>
    public static float Repeat360(float degrees)
    {
        var result = degrees % 360f;
        if (result < 0)
            result += 360f;
        return result >= 360f ? 0 : result;
    }

    /// <summary>The shortest difference from one angle to another, in -180..180.</summary>
    public static float Delta(float from, float to)
    {
        var delta = Repeat360(to - from);
        return delta > 180f ? delta - 360f : delta;
    }
}
