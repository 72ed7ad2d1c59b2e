/*
 * Builds the unmanned helicopter from a fixed body, a hot exhaust, a warm sensor ball and two
 * rotors, and returns the root they hang from. Small parts are modelled inline in Build, while
 * Body draws the hull, boom, tail and skids in whole-aircraft coordinates. The sensor ball is
 * modelled around zero and then placed under the nose. The main hub and the single pair of mounts
 * repeat positions of the mast and side arms in Body, so they must be changed together.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The unmanned helicopter: the body of a light helicopter with its windows plated over, a sensor turret under the
/// nose, a four-bladed rotor, skids and a slender boom.
/// </summary>
public static class FireScout
{
    /// <summary>
    /// Height that the body, rotors and fittings are measured from; moving it shifts them together.
    /// </summary>
    private const float Axis = 1.2f;

    public static SceneObject Build()
    {
        var rig = new Rig("MQ8");
        rig.Part("Body", Body);
        rig.Part(
            rig.Root,
            "Exhaust",
            () =>
                Rig.Paint(Palette.Exhaust)
                    .Cylinder(new Vector3(0, Axis + 0.75f, -1.3f), new Vector3(0, Axis + 0.7f, -1.7f), 0.15f, 6),
            Surfaces.Hot
        );
        rig.Part(
            rig.Root,
            "SensorBall",
            () =>
                Rig.Paint(Palette.DarkGrey)
                    .Ball(Vector3.Zero, new Vector3(0.25f), 8, 5)
                    .With(Palette.GlassGold, s =>
                        s.Ball(new Vector3(0, 0, 0.2f), new Vector3(0.1f, 0.1f, 0.07f), 6, 3)
                    ),
            Surfaces.Warm,
            new Vector3(0, Axis - 0.55f, 2.1f)
        );
        // Hub height is the mast's top in Body, Axis + 1.3, and both stand at z 0.1.
        rig.Rotor(rig.Root, "MainRotor", new Vector3(0, Axis + 1.3f, 0.1f), 4, 4.2f, 0.25f, 420, hub: 0.3f);
        // Rolled by 90 degrees to stand upright on the left side. With a radius of 0.65 its lowest
        // sweep is at 1.95 - 0.65 = 1.3.
        rig.Rotor(
            rig.Root,
            "TailRotor",
            new Vector3(-0.2f, Axis + 0.75f, -5.1f),
            2,
            0.65f,
            0.12f,
            -2000,
            new Vector3(0, 0, 90),
            0.08f
        );
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis - 0.7f, 2.2f));
        // Matches the height and z of the side arm in Body, which reaches out to x 1.05, so the
        // mount at 0.95 falls near its end.
        Airframe.Mount(rig.Root, 1, new Vector3(0.95f, Axis - 0.15f, 0.3f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.NavyGrey);
        b.Round(
            10,
            Section.Point(2.5f, Axis - 0.1f),
            new Section(2.2f, 0.45f, 0.5f, Axis),
            new Section(1.2f, 0.7f, 0.75f, Axis + 0.1f),
            new Section(-0.5f, 0.65f, 0.7f, Axis + 0.1f),
            new Section(-1.5f, 0.3f, 0.35f, Axis + 0.35f)
        );
        // Where the crew would sit: flat grey panels and a dark sensor window instead of glass.
        b.Mirrored(s =>
            s.Patch(new Vector3(0.62f, Axis + 0.25f, 1.2f), new Vector3(0.04f, 0.4f, 0.8f), Palette.DarkGrey)
        );
        b.With(Palette.Sensor, s => s.Box(new Vector3(0, Axis + 0.3f, 2.15f), new Vector3(0.4f, 0.1f, 0.12f)));
        b.BevelBox(new Vector3(0, Axis + 0.85f, -0.4f), new Vector3(0.8f, 0.45f, 1.8f), 0.15f);
        b.Cylinder(new Vector3(0, Axis + 1.0f, 0.1f), new Vector3(0, Axis + 1.3f, 0.1f), 0.12f, 6);
        // The boom starts at z -1.3, inside the hull that ends at -1.5, so the joint stays closed.
        b.Round(6, new Section(-1.3f, 0.16f, 0.2f, Axis + 0.5f), new Section(-5.0f, 0.08f, 0.1f, Axis + 0.6f));
        b.Fin(new Vector3(0, Axis + 0.6f, -4.5f), 0.8f, 0.6f, 0.4f, 0.45f, 0.06f);
        // The lower fin is a wing turned to point straight down, rotated before it is moved so
        // that it pivots at its root. It runs from Axis + 0.55 to Axis + 0.05, or 1.25, slightly
        // below the tail rotor's lowest sweep. It lies on the centre line, so it is not mirrored.
        b.Place(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, Axis + 0.55f, -4.6f), w =>
            w.Wing(0.5f, 0.5f, 0.3f, 0.3f, 0.05f)
        );
        b.Wings(new Vector3(0.08f, Axis + 0.6f, -3.4f), 0.6f, 0.4f, 0.3f, 0.05f, 0.05f);
        b.Skids(0.85f, 1.6f, -0.9f, Axis - 0.55f, 0.45f);
        // These arms carry the weapon mounts. They start inside the hull at x 0.55 and stick out
        // past its side.
        b.Mirrored(s =>
            s.With(Palette.Gunmetal, p => p.Box(new Vector3(0.8f, Axis - 0.15f, 0.3f), new Vector3(0.5f, 0.08f, 0.25f)))
        );
        b.Mirrored(s =>
            s.Patch(new Vector3(0.66f, Axis + 0.05f, -0.2f), new Vector3(0.03f, 0.14f, 0.5f), Palette.Black)
        );
        return b;
    }
}
