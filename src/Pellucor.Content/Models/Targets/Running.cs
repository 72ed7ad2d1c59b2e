using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>The running gear and common bits of ground vehicles: tracks, road wheels, axles, cabs and barrels.</summary>
public static class Running
{
    /// <summary>A pair of track runs with their road wheels, drive sprocket at the back and idler at the front.</summary>
    public static MeshBuilder Tracks(
        this MeshBuilder b,
        float halfTrack,
        float width,
        float front,
        float back,
        float height,
        int wheels
    )
    {
        var radius = height * 0.42f;
        Vector2[] side =
        [
            new(back + radius * 0.6f, 0),
            new(front - radius * 0.6f, 0),
            new(front + radius * 0.2f, height * 0.55f),
            new(front, height),
            new(back, height),
            new(back - radius * 0.25f, height * 0.55f),
        ];
        b.Mirrored(s =>
        {
            s.With(Palette.Rubber, t =>
                t.Place(
                    Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(halfTrack + width / 2, 0, 0),
                    e => e.Extrude(side, 0, width, 0.03f)
                )
            );
            var step = (front - back - radius * 1.2f) / Math.Max(wheels - 1, 1);
            for (var i = 0; i < wheels; i++)
            {
                var z = back + radius * 0.6f + step * i;
                s.With(Palette.Gunmetal, w =>
                    w.Cylinder(
                        new Vector3(halfTrack + width / 2, radius, z),
                        new Vector3(halfTrack + width / 2 + 0.04f, radius, z),
                        radius * 0.92f,
                        8
                    )
                );
            }
            s.With(Palette.Steel, w =>
                w.Cylinder(
                    new Vector3(halfTrack + width / 2, height * 0.62f, back - radius * 0.05f),
                    new Vector3(halfTrack + width / 2 + 0.05f, height * 0.62f, back - radius * 0.05f),
                    radius * 0.6f,
                    8
                )
            );
        });
        return b;
    }

    /// <summary>A hull from its side outline (z along, y up, counterclockwise), pushed out to ±halfWidth.</summary>
    public static MeshBuilder SideHull(this MeshBuilder b, Vector2[] side, float halfWidth, float bevel = 0.05f) =>
        b.Place(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(halfWidth, 0, 0), e =>
            e.Extrude(side, 0, 2 * halfWidth, bevel)
        );

    /// <summary>Wheels on axles at the given stations along z.</summary>
    public static MeshBuilder Axles(
        this MeshBuilder b,
        float halfTrack,
        float radius,
        float width,
        params float[] stations
    )
    {
        foreach (var z in stations)
            b.Mirrored(s => s.Wheel(new Vector3(halfTrack, radius, z), radius, width));
        return b;
    }

    /// <summary>A gun tube from the trunnion forward, with a thicker sleeve, an evacuator and a muzzle brake.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder b,
        float length,
        float radius,
        bool brake = false,
        float evacuator = 0.45f
    )
    {
        b.Cylinder(new Vector3(0, 0, -0.2f), new Vector3(0, 0, length * 0.3f), radius * 1.8f, 8);
        b.Cylinder(new Vector3(0, 0, length * 0.3f), new Vector3(0, 0, length), radius, 8);
        if (evacuator > 0)
            b.Cylinder(
                new Vector3(0, 0, length * evacuator),
                new Vector3(0, 0, length * evacuator + length * 0.08f),
                radius * 1.5f,
                8
            );
        if (brake)
            b.Box(new Vector3(0, 0, length - radius * 1.5f), new Vector3(radius * 3.2f, radius * 2.2f, radius * 3f));
        return b;
    }

    /// <summary>A square-nosed truck cab with windscreen and side windows, its front at the given z.</summary>
    public static MeshBuilder Cab(
        this MeshBuilder b,
        float front,
        float halfWidth,
        float length,
        float floor,
        float roof,
        Color paint
    )
    {
        b.With(paint, s =>
            s.BevelBox(
                new Vector3(0, (floor + roof) / 2, front - length / 2),
                new Vector3(halfWidth * 2, roof - floor, length),
                0.08f
            )
        );
        b.With(Palette.Glass, s =>
            s.Box(
                new Vector3(0, roof - (roof - floor) * 0.25f, front + 0.005f),
                new Vector3(halfWidth * 1.7f, (roof - floor) * 0.32f, 0.02f)
            )
        );
        b.Mirrored(s =>
            s.Box(
                new Vector3(halfWidth + 0.005f, roof - (roof - floor) * 0.25f, front - length * 0.35f),
                new Vector3(0.02f, (roof - floor) * 0.3f, length * 0.45f)
            )
        );
        return b;
    }

    /// <summary>The orange panel that marks a friendly vehicle from the air.</summary>
    public static MeshBuilder RecognitionPanel(this MeshBuilder b, Livery livery, Vector3 at, Vector2 size)
    {
        if (livery == Livery.Friendly)
            b.With(livery.Mark, s => s.Box(at, new Vector3(size.X, 0.02f, size.Y)));
        return b;
    }
}
