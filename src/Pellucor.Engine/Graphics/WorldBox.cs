namespace Pellucor.Engine.Graphics;

/// <summary>Axis-aligned boxes carried through a transform.</summary>
public static class WorldBox
{
    /// <summary>The world box that holds a local box after the matrix: the eight corners, measured again.</summary>
    public static (Vector3 Min, Vector3 Max) Transform(Vector3 min, Vector3 max, Matrix4x4 matrix)
    {
        var center = Vector3.Transform((min + max) * 0.5f, matrix);
        var extent = (max - min) * 0.5f;
        var world = new Vector3(
            MathF.Abs(matrix.M11) * extent.X + MathF.Abs(matrix.M21) * extent.Y + MathF.Abs(matrix.M31) * extent.Z,
            MathF.Abs(matrix.M12) * extent.X + MathF.Abs(matrix.M22) * extent.Y + MathF.Abs(matrix.M32) * extent.Z,
            MathF.Abs(matrix.M13) * extent.X + MathF.Abs(matrix.M23) * extent.Y + MathF.Abs(matrix.M33) * extent.Z
        );
        return (center - world, center + world);
    }
}
