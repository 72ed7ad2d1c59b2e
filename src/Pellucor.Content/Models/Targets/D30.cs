/*
 * Builds the howitzer as three meshes (body, turret, barrel) and hands them to
 * TargetAssembly.Assemble, which returns the scene object. The fit picks the livery and the rig's
 * variant name but adds no geometry, so Protected and Armoured come out in enemy paint. Forward is
 * +z, the way the gun points.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>The towed howitzer in firing position: three trails splayed on the ground, a shield, and the gun on top.</summary>
public static class D30
{
    public static SceneObject Build(Fit fit)
    {
        var livery = fit == Fit.Friendly ? Livery.Friendly : Livery.Enemy;
        var rig = new Rig("D30", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        // The three trails, 120 degrees apart.
        foreach (var angle in new[] { 180f, 60f, 300f })
        {
            // The trail is modelled along +z and swung about y: 180 degrees sends it straight
            // back, while 60 and 300 send it forward on either side of the gun.
            var a = angle * MathF.PI / 180;
            body.Place(Matrix4x4.CreateRotationY(a), s =>
                s.Box(new Vector3(0, 0.12f, 1.6f), new Vector3(0.22f, 0.2f, 3.2f))
                    .Box(new Vector3(0, 0.05f, 3.1f), new Vector3(0.5f, 0.1f, 0.4f))
            );
        }
        body.Cylinder(new Vector3(0, 0, 0), new Vector3(0, 0.7f, 0), 0.4f, 8);
        body.Axles(0.85f, 0.45f, 0.25f, -0.2f);
        var turret = Rig.Paint(livery.Main);
        turret.Box(new Vector3(0, 0.2f, 0), new Vector3(1.0f, 0.4f, 1.2f));
        turret.With(livery.Dark, s => s.Box(new Vector3(0, 0.55f, 0.9f), new Vector3(2.1f, 0.9f, 0.06f)));
        // Tube ends at z = length, so the 4.8 here and in Muzzles must change together.
        var barrel = Rig.Paint(livery.Dark).Tube(4.8f, 0.07f, brake: true, evacuator: 0);
        barrel.With(livery.Main, s => s.Box(new Vector3(0, 0.18f, 0.3f), new Vector3(0.3f, 0.2f, 1.6f)));
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = turret,
                TurretAt = new Vector3(0, 0.75f, 0),
                Barrel = barrel,
                BarrelAt = new Vector3(0, 0.45f, 0.2f),
                Muzzles = [new Vector3(0, 0, 4.8f)],
                Cuts = (2, 1, 2),
            }
        );
    }
}
