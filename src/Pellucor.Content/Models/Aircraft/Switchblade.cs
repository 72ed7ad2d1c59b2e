using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The tube-launched loitering munition: a slim round body with two pairs of spring-out wings, the front pair high
/// and swept forward, the rear pair low, a camera in the nose and a little pusher propeller.
/// </summary>
public static class Switchblade
{
    private const float Axis = 0.06f;

    public static SceneObject Build()
    {
        var rig = new Rig("SwitchBlades");
        rig.Part("Body", () =>
        {
            var b = Rig.Paint(Palette.Tan);
            b.Round(
                8,
                Section.Point(0.42f, Axis),
                Section.Round(0.38f, 0.035f, Axis),
                Section.Round(0.3f, 0.05f, Axis),
                Section.Round(-0.3f, 0.05f, Axis),
                Section.Round(-0.36f, 0.03f, Axis)
            );
            b.With(Palette.Sensor, s => s.Ball(new Vector3(0, Axis - 0.01f, 0.38f), new Vector3(0.025f), 6, 3));
            b.With(Palette.OliveDrab, s =>
                s.Box(new Vector3(0, Axis + 0.05f, 0.08f), new Vector3(0.025f, 0.02f, 0.3f))
            );
            // Front wings swept forward from the top, rear wings swept back from below.
            b.Wings(new Vector3(0.02f, Axis + 0.045f, 0.05f), 0.34f, 0.06f, 0.05f, -0.06f, 0.006f, 0.01f);
            b.Wings(new Vector3(0.02f, Axis - 0.045f, -0.18f), 0.32f, 0.06f, 0.05f, 0.07f, 0.006f, -0.02f);
            b.Fin(new Vector3(0, Axis + 0.04f, -0.22f), 0.07f, 0.08f, 0.05f, 0.03f, 0.005f);
            b.With(Palette.MarkRed, s => s.Box(new Vector3(0, Axis, 0.24f), new Vector3(0.103f, 0.01f, 0.01f)));
            return b;
        });
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis, 0.42f));
        rig.Propeller(rig.Root, "Propeller", new Vector3(0, Axis, -0.38f), 2, 0.08f, 0.02f, 3000, pusher: true);
        Airframe.Mount(rig.Root, 1, new Vector3(0, Axis, 0.2f), twoSided: false);
        return rig.Root;
    }
}
