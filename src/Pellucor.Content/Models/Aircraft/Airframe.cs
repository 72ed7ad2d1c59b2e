using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>The parts that aircraft share: glazing, rotors, propellers, wheels, skids, pylons, mounts and markings.</summary>
public static class Airframe
{
    /// <summary>A blown canopy from front to back over a fuselage, its glass a loft of the hull outline.</summary>
    public static MeshBuilder Canopy(
        this MeshBuilder b,
        float front,
        float back,
        float halfWidth,
        float height,
        float y,
        Color? glass = null
    )
    {
        var length = front - back;
        // The frame where the windscreen meets the canopy.
        var frame = front - length * 0.3f;
        b.With(Palette.DarkGrey, s =>
            s.Loft(
                Outlines.Hull(),
                [
                    new Section(frame + 0.04f, halfWidth * 0.87f, height * 0.82f, y + height * 0.1f),
                    new Section(frame - 0.04f, halfWidth * 0.87f, height * 0.82f, y + height * 0.1f),
                ]
            )
        );
        return b.With(glass ?? Palette.Glass, s =>
            s.Loft(
                Outlines.Hull(),
                [
                    new Section(front, halfWidth * 0.2f, height * 0.1f, y),
                    new Section(front - length * 0.3f, halfWidth * 0.85f, height * 0.8f, y + height * 0.1f),
                    new Section(back + length * 0.35f, halfWidth, height, y + height * 0.15f),
                    new Section(back, halfWidth * 0.5f, height * 0.35f, y),
                ]
            )
        );
    }

    /// <summary>A round nacelle or pod along z.</summary>
    public static MeshBuilder Pod(
        this MeshBuilder b,
        Vector3 center,
        float length,
        float radius,
        int sides = 8,
        float nose = 0.3f,
        float tail = 0.6f
    )
    {
        var front = center.Z + length / 2;
        var back = center.Z - length / 2;
        return b.Loft(
            Outlines.Circle(sides),
            [
                new Section(back, radius * tail, radius * tail, center.Y, center.X),
                new Section(back + length * 0.25f, radius, radius, center.Y, center.X),
                new Section(front - length * 0.2f, radius, radius, center.Y, center.X),
                new Section(front, radius * nose, radius * nose, center.Y, center.X),
            ]
        );
    }

    /// <summary>A fuselage of the kit's hull outline through the stations.</summary>
    public static MeshBuilder Fuselage(this MeshBuilder b, params Section[] stations) =>
        b.Loft(Outlines.Hull(), stations);

    /// <summary>A round body through the stations, for booms, pods and missiles.</summary>
    public static MeshBuilder Round(this MeshBuilder b, int sides, params Section[] stations) =>
        b.Loft(Outlines.Circle(sides), stations);

    /// <summary>An upright fin whose root leading edge is at the position, leaning outward by the cant.</summary>
    public static MeshBuilder Fin(
        this MeshBuilder b,
        Vector3 root,
        float height,
        float rootChord,
        float tipChord,
        float sweep,
        float thickness = 0.1f,
        float cant = 0
    ) =>
        b.Place(Matrix4x4.CreateRotationZ(MathF.PI / 180 * (90 - cant)) * Matrix4x4.CreateTranslation(root), w =>
            w.Wing(height, rootChord, tipChord, sweep, thickness)
        );

    /// <summary>A pair of wings or tailplanes from root leading edges at ±x.</summary>
    public static MeshBuilder Wings(
        this MeshBuilder b,
        Vector3 root,
        float span,
        float rootChord,
        float tipChord,
        float sweep,
        float thickness,
        float dihedral = 0
    ) =>
        b.Mirrored(s =>
            s.Place(Matrix4x4.CreateTranslation(root), w =>
                w.Wing(span, rootChord, tipChord, sweep, thickness, dihedral)
            )
        );

    /// <summary>Landing skids on struts, at ±x below the body.</summary>
    public static MeshBuilder Skids(
        this MeshBuilder b,
        float halfTrack,
        float front,
        float back,
        float strutTop,
        float strutX
    )
    {
        return b.With(Palette.Gunmetal, s => s.Mirrored(m =>
            {
                m.Round(
                    6,
                    new Section(back, 0.05f, 0.05f, 0.06f, halfTrack),
                    new Section(front, 0.05f, 0.05f, 0.06f, halfTrack),
                    new Section(front + 0.25f, 0.04f, 0.04f, 0.24f, halfTrack)
                );
                var span = front - back;
                m.Cylinder(
                    new Vector3(halfTrack, 0.06f, back + span * 0.2f),
                    new Vector3(strutX, strutTop, back + span * 0.22f),
                    0.04f,
                    5
                );
                m.Cylinder(
                    new Vector3(halfTrack, 0.06f, back + span * 0.75f),
                    new Vector3(strutX, strutTop, back + span * 0.72f),
                    0.04f,
                    5
                );
            }));
    }

    /// <summary>A wheel turning about x, with a tyre and a lighter hub.</summary>
    public static MeshBuilder Wheel(this MeshBuilder b, Vector3 center, float radius, float width, int sides = 10)
    {
        b.Place(
            Matrix4x4.CreateRotationZ(-MathF.PI / 2)
                * Matrix4x4.CreateTranslation(center + new Vector3(width / 2, 0, 0)),
            s =>
                s.With(Palette.Rubber, t =>
                    t.Lathe(
                        [
                            new(0, 0),
                            new(radius * 0.9f, 0),
                            new(radius, width * 0.2f),
                            new(radius, width * 0.8f),
                            new(radius * 0.9f, width),
                            new(0, width),
                        ],
                        sides
                    )
                )
        );
        return b.With(Palette.Steel, s =>
            s.Cylinder(
                center - new Vector3(width * 0.55f, 0, 0),
                center + new Vector3(width * 0.55f, 0, 0),
                radius * 0.45f,
                6
            )
        );
    }

    /// <summary>A gear leg with its wheel below the attachment point.</summary>
    public static MeshBuilder Gear(this MeshBuilder b, Vector3 top, float length, float wheelRadius, float wheelWidth)
    {
        var hub = top - new Vector3(0, length, 0);
        b.With(Palette.Steel, s => s.Cylinder(hub, top, MathF.Max(wheelRadius * 0.18f, length * 0.035f), 5));
        return b.Wheel(hub, wheelRadius, wheelWidth);
    }

    /// <summary>A pylon hanging below a wing: a thin swept blade.</summary>
    public static MeshBuilder Pylon(
        this MeshBuilder b,
        Vector3 bottomCenter,
        float length,
        float depth,
        float width = 0.12f
    )
    {
        Vector2[] side =
        [
            new(-length / 2, 0),
            new(length / 2 - depth * 0.5f, 0),
            new(length / 2, depth),
            new(-length / 2 - depth * 0.3f, depth),
        ];
        return b.Place(
            Matrix4x4.CreateRotationY(-MathF.PI / 2)
                * Matrix4x4.CreateTranslation(bottomCenter - new Vector3(width / 2, 0, 0)),
            s => s.Extrude(side, 0, width)
        );
    }

    /// <summary>A roundel lying on a surface whose normal is +y: rings of colour, outermost first.</summary>
    public static MeshBuilder Roundel(this MeshBuilder b, Vector3 center, float radius, params Color[] rings)
    {
        for (var i = 0; i < rings.Length; i++)
        {
            var r = radius * (1 - i / (float)rings.Length);
            var lift = 0.004f * (i + 1);
            var paint = rings[i];
            b.With(paint, s => s.Cylinder(center, center + new Vector3(0, lift, 0), r, 10));
        }
        return b;
    }

    /// <summary>A flat stripe of paint raised a hair above a surface.</summary>
    public static MeshBuilder Patch(this MeshBuilder b, Vector3 center, Vector3 size, Color paint) =>
        b.With(paint, s => s.Box(center, size));

    /// <summary>Rotor blades of the given radius about +y, with a hub, on a spinning pivot.</summary>
    public static SceneObject Rotor(
        this Rig rig,
        SceneObject parent,
        string name,
        Vector3 position,
        int blades,
        float radius,
        float chord,
        float rate,
        Vector3 euler = default,
        float hub = 0.25f
    )
    {
        var pivot = Rig.Pivot(parent, name, position, euler);
        rig.Part(
            pivot,
            "Blades",
            () =>
            {
                var b = Rig.Paint(Palette.Rotor);
                for (var i = 0; i < blades; i++)
                {
                    var turn = Matrix4x4.CreateRotationY(2 * MathF.PI * i / blades);
                    b.Place(Matrix4x4.CreateTranslation(hub * 0.6f, 0, chord / 2) * turn, s =>
                        s.Wing(radius - hub * 0.6f, chord, chord * 0.8f, 0, chord * 0.12f, -radius * 0.025f)
                    );
                }
                b.With(Palette.Gunmetal, s =>
                    s.Cylinder(new Vector3(0, -hub * 0.4f, 0), new Vector3(0, hub * 0.5f, 0), hub, 8, hub * 0.6f)
                );
                return b;
            },
            Surfaces.Warm
        );
        pivot.Add(Turning(pivot, Vector3.UnitY, rate));
        return pivot;
    }

    /// <summary>
    /// The spinning stand-in for a rotor: a faint see-through disc of its sweep with ghostly blades, named for the
    /// rotor with "Blur" after it. It starts hidden; the helicopter's behaviour shows it and hides the still rotor
    /// when the engine runs.
    /// </summary>
    public static SceneObject RotorBlur(
        this Rig rig,
        SceneObject parent,
        string rotor,
        Vector3 position,
        float radius,
        float rate,
        Vector3 euler = default
    )
    {
        var blur = rig.Part(
            parent,
            $"{rotor}Blur",
            () => Rig.Paint(Palette.Rotor).Cylinder(new Vector3(0, -0.01f, 0), new Vector3(0, 0.01f, 0), radius, 16),
            BlurSurface,
            position,
            euler
        );
        blur.Add(new Spinner { DegreesPerSecond = rate });
        blur.SetActive(false);
        return blur;
    }

    private static readonly Material BlurSurface = new("RotorBlur")
    {
        Surface = MaterialSurface.Transparent,
        Tint = Color.White.WithAlpha(0.3f),
        Heat = 0.5f,
    };

    /// <summary>A propeller turning about +z with a spinner cone.</summary>
    public static SceneObject Propeller(
        this Rig rig,
        SceneObject parent,
        string name,
        Vector3 position,
        int blades,
        float radius,
        float chord,
        float rate = 1440,
        Color? spinner = null,
        bool pusher = false
    )
    {
        var pivot = Rig.Pivot(parent, name, position);
        rig.Part(
            pivot,
            "Blades",
            () =>
            {
                var b = Rig.Paint(Palette.Black);
                var hub = radius * 0.16f;
                for (var i = 0; i < blades; i++)
                {
                    var turn = Matrix4x4.CreateRotationZ(2 * MathF.PI * i / blades);
                    b.Place(
                        Matrix4x4.CreateRotationX(-MathF.PI / 2 + 0.45f)
                            * Matrix4x4.CreateTranslation(hub * 0.5f, 0, 0)
                            * turn,
                        s => s.Wing(radius - hub * 0.5f, chord, chord * 0.55f, chord * 0.1f, chord * 0.18f, 0)
                    );
                }
                var direction = pusher ? -1 : 1;
                b.With(spinner ?? Palette.Gunmetal, s =>
                    s.Loft(
                        Outlines.Circle(8),
                        pusher
                            ?
                            [
                                Section.Point(-hub * 2.2f),
                                Section.Round(-hub * 0.4f, hub),
                                Section.Round(hub * 0.4f, hub),
                            ]
                            :
                            [
                                Section.Round(-hub * 0.4f, hub),
                                Section.Round(hub * 0.4f, hub),
                                Section.Point(hub * 2.2f * direction),
                            ]
                    )
                );
                return b;
            },
            Surfaces.Warm
        );
        pivot.Add(Turning(pivot, Vector3.UnitZ, rate));
        return pivot;
    }

    /// <summary>Turns a rotor about its local axis at a rate in degrees a second; the sign picks the direction.</summary>
    private static Game.Foundation.RotateRotor Turning(SceneObject rotor, Vector3 axis, float rate) =>
        new()
        {
            rotateParts = [rotor.Transform],
            rotationAxes = [rate < 0 ? -axis : axis],
            rotateTime = 360 / MathF.Max(MathF.Abs(rate), 1),
        };

    /// <summary>A weapon slot marker: tagged, numbered and, when two-sided, mirrored by the game at −2x.</summary>
    public static SceneObject Mount(SceneObject parent, int slot, Vector3 position, bool twoSided)
    {
        var marker = Rig.Marker(parent, $"RWCPoint{slot}", position, WeaponMount.Tag);
        marker.Add(new WeaponMount { SlotId = slot, IsTwoSided = twoSided });
        return marker;
    }
}
