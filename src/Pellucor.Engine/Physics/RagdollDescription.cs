namespace Pellucor.Engine.Physics;

/// <summary>
/// The bones of a ragdoll, parents before children.
/// <para>
/// The standing soldier of <see cref="Humanoid"/> has these objects below its root, each placed at its joint, facing
/// +z with +y up, limbs hanging straight down: "Hips" (the root bone, at the hip joints' height), "Spine" (at the waist,
/// up to the neck), "Head" (at the neck), "UpperArm.L" and "UpperArm.R" (at the shoulders), "LowerArm.L" and
/// "LowerArm.R" (at the elbows), "UpperLeg.L" and "UpperLeg.R" (at the hips), "LowerLeg.L" and "LowerLeg.R" (at the
/// knees). Left is -x. The bones may nest in any way; the ragdoll finds them by name.
/// </para>
/// </summary>
public sealed record RagdollDescription(IReadOnlyList<RagdollBone> Bones)
{
    /// <summary>A soldier of the given height, in proportions of an adult, about 75 kg at 1.8 m.</summary>
    public static RagdollDescription Humanoid(float height = 1.8f)
    {
        var k = height / 1.8f;
        var mass = k * k * k;
        var down = -Vector3.UnitY;
        RagdollBone Bone(
            string name,
            string? parent,
            Vector3 start,
            Vector3 end,
            float radius,
            float kilograms,
            float swing,
            float twist,
            Vector3? hinge = null
        ) => new(name, parent, start * k, end * k, radius * k, kilograms * mass, swing, twist, hinge);
        return new([
            Bone("Hips", null, new Vector3(-0.1f, 0.05f, 0), new Vector3(0.1f, 0.05f, 0), 0.13f, 14, 0, 0),
            Bone("Spine", "Hips", new Vector3(0, 0.08f, 0), new Vector3(0, 0.42f, 0), 0.15f, 24, 35, 25),
            Bone("Head", "Spine", new Vector3(0, 0.1f, 0), new Vector3(0, 0.2f, 0), 0.11f, 5, 40, 45),
            Bone("UpperArm.L", "Spine", Vector3.Zero, down * 0.28f, 0.05f, 2.5f, 80, 30),
            Bone("LowerArm.L", "UpperArm.L", Vector3.Zero, down * 0.27f, 0.045f, 1.8f, 130, 10, Vector3.UnitX),
            Bone("UpperArm.R", "Spine", Vector3.Zero, down * 0.28f, 0.05f, 2.5f, 80, 30),
            Bone("LowerArm.R", "UpperArm.R", Vector3.Zero, down * 0.27f, 0.045f, 1.8f, 130, 10, Vector3.UnitX),
            Bone("UpperLeg.L", "Hips", Vector3.Zero, down * 0.42f, 0.075f, 8, 60, 20),
            Bone("LowerLeg.L", "UpperLeg.L", Vector3.Zero, down * 0.42f, 0.06f, 4, 130, 10, Vector3.UnitX),
            Bone("UpperLeg.R", "Hips", Vector3.Zero, down * 0.42f, 0.075f, 8, 60, 20),
            Bone("LowerLeg.R", "UpperLeg.R", Vector3.Zero, down * 0.42f, 0.06f, 4, 130, 10, Vector3.UnitX),
        ]);
    }
}
