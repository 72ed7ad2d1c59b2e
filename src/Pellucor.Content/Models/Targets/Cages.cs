using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>Add-on protection: slat cages against rockets and blocks of reactive armour.</summary>
public static class Cages
{
    /// <summary>A slat cage standing off a box around a vehicle, open at the bottom.</summary>
    public static MeshBuilder SlatCage(this MeshBuilder b, Vector3 center, Vector3 size, int slats)
    {
        var h = size / 2;
        b.With(Palette.Steel, s =>
        {
            for (var i = 0; i <= slats; i++)
            {
                var y = center.Y - h.Y + size.Y * i / slats;
                s.Mirrored(m => m.Box(new Vector3(h.X, y, center.Z), new Vector3(0.04f, 0.04f, size.Z)));
                s.Box(new Vector3(center.X, y, center.Z + h.Z), new Vector3(size.X, 0.04f, 0.04f));
                s.Box(new Vector3(center.X, y, center.Z - h.Z), new Vector3(size.X, 0.04f, 0.04f));
            }
            foreach (var z in new[] { -h.Z, -h.Z / 3, h.Z / 3, h.Z })
                s.Mirrored(m => m.Box(new Vector3(h.X, center.Y, center.Z + z), new Vector3(0.05f, size.Y, 0.05f)));
        });
        return b;
    }

    /// <summary>One reactive armour plate: a row of boxes on a backing plate, on the side that the normal points to.</summary>
    public static MeshBuilder ReactivePlate(Vector3 center, Vector3 size, Vector3 normal, Color paint, int blocks = 4)
    {
        var b = Rig.Paint(paint);
        b.Box(center, size);
        var flat = Vector3.One - Vector3.Abs(normal);
        var across = size.X * flat.X >= size.Z * flat.Z ? Vector3.UnitX : Vector3.UnitZ;
        var length = Vector3.Dot(size, across);
        var block =
            size * flat * (Vector3.One - across) * 0.9f
            + across * (length / blocks * 0.85f)
            + Vector3.Abs(normal) * 0.09f;
        for (var i = 0; i < blocks; i++)
        {
            var offset =
                across * ((i + 0.5f) / blocks - 0.5f) * length
                + normal * (Vector3.Dot(size, Vector3.Abs(normal)) / 2 + 0.04f);
            b.With(Color.Lerp(paint, Palette.Black, 0.2f), s => s.BevelBox(center + offset, block, 0.02f));
        }
        return b;
    }
}
