/*
 * Assembles a soldier as a tree of boxes on pivots, then adds the SoldierAnimator that moves them.
 * Legs hang from the hips; head, arms and weapon hang from the spine, so a turn of the spine
 * carries them and leaves the legs in place. The animator finds parts by their path of names from
 * the root, so a change of parent or name here needs the same change in SoldierAnimator.Path or
 * its weapon lookup. Each part's offset is measured from its parent's pivot.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Soldier;

/// <summary>
/// The infantryman: eleven jointed boxes named for the ragdoll's bones, a helmet and plate carrier, and a rifle or
/// a shoulder-fired launcher held at the chest. The hips pivot is the body's position; the root stands on the ground.
/// </summary>
public static class SoldierModel
{
    /// <summary>
    /// Matches the leg lengths: 0.95 - 0.07 to the thigh pivot, - 0.43 to the knee and - 0.46 to
    /// the sole gives -0.01, so straight legs just meet the ground. The animator also falls back on
    /// it when it finds no hips.
    /// </summary>
    public const float HipsHeight = 0.95f;

    public static SceneObject Build(Livery livery, bool launcher)
    {
        var name = launcher ? "SoldierLauncher" : "Soldier";
        var rig = new Rig(name, livery == Livery.Enemy ? null : livery.Name);
        // Only the enemy livery is tested, so any other gets tan and brown.
        var uniform = livery == Livery.Enemy ? Palette.OliveDrab : Palette.Tan;
        var gear = livery == Livery.Enemy ? Palette.EnemyDark : Palette.Brown;

        var hips = rig.Part(
            rig.Root,
            Joints.Hips,
            () => Rig.Paint(uniform).Box(new Vector3(0, -0.02f, 0), new Vector3(0.34f, 0.2f, 0.2f)),
            Surfaces.Body,
            new Vector3(0, HipsHeight, 0)
        );
        var spine = rig.Part(
            hips,
            Joints.Spine,
            () =>
            {
                var b = Rig.Paint(uniform);
                b.Box(new Vector3(0, 0.25f, 0), new Vector3(0.38f, 0.5f, 0.22f));
                // The plates are wider and deeper than the trunk, so they stand out from it on
                // each side. The box behind reaches forward to -0.12 and the plates back to
                // -0.125, so no gap shows.
                b.With(gear, s => s.Box(new Vector3(0, 0.28f, 0.01f), new Vector3(0.4f, 0.34f, 0.27f)));
                b.With(gear, s => s.Box(new Vector3(0, 0.25f, -0.17f), new Vector3(0.28f, 0.3f, 0.1f)));
                return b;
            },
            Surfaces.Body,
            new Vector3(0, 0.08f, 0)
        );
        rig.Part(
            spine,
            Joints.Head,
            () =>
            {
                var b = Rig.Paint(Palette.Flesh);
                b.Box(new Vector3(0, 0.12f, 0.01f), new Vector3(0.18f, 0.22f, 0.2f));
                b.With(gear, s => s.Dome(new Vector3(0, 0.17f, 0), 0.145f, 0.13f, 7, 2));
                return b;
            },
            Surfaces.Body,
            new Vector3(0, 0.52f, 0)
        );
        // The side factor puts the left arm at negative X. The offset of 0.245 is half the trunk's
        // width, 0.19, plus half the arm's, 0.055, so the two just touch.
        foreach (
            var (upper, lower, side) in new[]
            {
                (Joints.UpperArmLeft, Joints.LowerArmLeft, -1f),
                (Joints.UpperArmRight, Joints.LowerArmRight, 1f),
            }
        )
        {
            var arm = rig.Part(
                spine,
                upper,
                () => Rig.Paint(uniform).Box(new Vector3(0, -0.14f, 0), new Vector3(0.11f, 0.3f, 0.11f)),
                Surfaces.Body,
                new Vector3(0.245f * side, 0.46f, 0)
            );
            // The elbow pivot lies at the lower end of the upper arm's box, -0.14 - 0.15 = -0.29,
            // so the forearm bends there without parting from it.
            rig.Part(
                arm,
                lower,
                () =>
                    Rig.Paint(uniform)
                        .Box(new Vector3(0, -0.12f, 0), new Vector3(0.1f, 0.26f, 0.1f))
                        .With(Palette.Flesh, s => s.Box(new Vector3(0, -0.29f, 0), new Vector3(0.08f, 0.09f, 0.09f))),
                Surfaces.Body,
                new Vector3(0, -0.29f, 0)
            );
        }
        foreach (
            var (upper, lower, side) in new[]
            {
                (Joints.UpperLegLeft, Joints.LowerLegLeft, -1f),
                (Joints.UpperLegRight, Joints.LowerLegRight, 1f),
            }
        )
        {
            // At 0.095 from the middle, thighs 0.15 wide leave a gap of 0.04 between them.
            var leg = rig.Part(
                hips,
                upper,
                () => Rig.Paint(uniform).Box(new Vector3(0, -0.21f, 0), new Vector3(0.15f, 0.44f, 0.16f)),
                Surfaces.Body,
                new Vector3(0.095f * side, -0.07f, 0)
            );
            rig.Part(
                leg,
                lower,
                () =>
                    Rig.Paint(uniform)
                        .Box(new Vector3(0, -0.2f, 0), new Vector3(0.13f, 0.4f, 0.14f))
                        .With(Palette.Black, s =>
                            s.Box(new Vector3(0, -0.42f, 0.04f), new Vector3(0.13f, 0.08f, 0.26f))
                        ),
                Surfaces.Body,
                new Vector3(0, -0.43f, 0)
            );
        }
        if (launcher)
        {
            // Hangs from the spine under the name the animator searches for, and weapon turns in
            // the poses pivot about this point on the right shoulder.
            var tube = rig.Part(
                spine,
                Joints.Launcher,
                () =>
                    Rig.Paint(Palette.OliveDrab)
                        .Cylinder(new Vector3(0, 0, -0.55f), new Vector3(0, 0, 0.6f), 0.06f, 6)
                        .With(Palette.Black, s =>
                            s.Box(new Vector3(-0.08f, 0.02f, 0.1f), new Vector3(0.06f, 0.08f, 0.14f))
                        ),
                Surfaces.Warm,
                new Vector3(0.16f, 0.52f, 0.05f)
            );
            // Sits at the tube's front end and, as a child of the tube, follows it through each
            // pose.
            Rig.Pivot(tube, "Muzzle", new Vector3(0, 0, 0.6f));
        }
        else
        {
            var rifle = rig.Part(
                spine,
                Joints.Rifle,
                () =>
                    Rig.Paint(Palette.Black)
                        .Box(new Vector3(0, 0, 0.1f), new Vector3(0.05f, 0.09f, 0.5f))
                        .Box(new Vector3(0, -0.09f, 0.12f), new Vector3(0.04f, 0.12f, 0.05f))
                        .Box(new Vector3(0, 0.01f, 0.45f), new Vector3(0.025f, 0.025f, 0.25f)),
                Surfaces.Warm,
                new Vector3(0.1f, 0.3f, 0.22f)
            );
            // Lies on the barrel's line just past its tip, which is at 0.45 + 0.125 = 0.575.
            Rig.Pivot(rifle, "Muzzle", new Vector3(0, 0.01f, 0.58f));
        }
        // This comes last because the animator looks up its joints once and keeps them, so a part
        // added afterwards would not move. It must be on the root before Play, which searches from
        // its owner. As the animator already starts on Idle at time 0, this Play skips the blend
        // and sets the pose at once.
        var animator = rig.Root.Add(new SoldierAnimator());
        animator.Play(SoldierClips.Idle);
        return rig.Root;
    }
}
