namespace Pellucor.Game.Foundation;

/// <summary>A 3D vector as a plain record, where a saved record needs one.</summary>
#pragma warning disable CA1051 // A plain record's fields.
public sealed class SerializableVector3
{
    public float X;
    public float Y;
    public float Z;

    public SerializableVector3() { }

    public SerializableVector3(Vector3 vector) => (X, Y, Z) = (vector.X, vector.Y, vector.Z);

    public Vector3 Get() => new(X, Y, Z);
}
#pragma warning restore CA1051
