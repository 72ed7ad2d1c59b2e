using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>The army truck underneath several targets: frame, bonneted cab, wheels on the given axles.</summary>
public static class Chassis
{
    /// <summary>Adds a truck's frame, cab and wheels; the cab's front is at <paramref name="front"/>.</summary>
    public static MeshBuilder Truck(
        this MeshBuilder b,
        Livery livery,
        float front,
        float back,
        float halfWidth,
        float wheel,
        params float[] axles
    )
    {
        var frameTop = wheel * 1.45f;
        b.With(Palette.Gunmetal, s =>
            s.Box(new Vector3(0, wheel * 1.2f, (front + back) / 2), new Vector3(halfWidth * 1.2f, 0.25f, front - back))
        );
        // The bonnet, then the cab behind it.
        b.With(livery.Main, s =>
            s.BevelBox(
                new Vector3(0, frameTop + 0.35f, front - 0.55f),
                new Vector3(halfWidth * 1.6f, 0.8f, 1.1f),
                0.12f
            )
        );
        b.With(Palette.Black, s =>
            s.Box(new Vector3(0, frameTop + 0.35f, front + 0.01f), new Vector3(halfWidth * 1.2f, 0.5f, 0.03f))
        );
        b.Cab(front - 1.1f, halfWidth * 0.95f, 1.6f, frameTop, frameTop + 1.5f, livery.Main);
        b.With(livery.Dark, s =>
            s.Mirrored(m =>
                m.Box(new Vector3(halfWidth * 0.95f, frameTop + 0.05f, front - 0.6f), new Vector3(0.35f, 0.06f, 1.3f))
            )
        );
        b.Axles(halfWidth * 0.82f, wheel, wheel * 0.75f, axles);
        return b;
    }
}
