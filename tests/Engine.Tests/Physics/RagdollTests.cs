/*
 * Checks the ragdoll in its animated, dead and frozen states on a humanoid skeleton. Soldier
 * builds the skeleton out of nested Bone calls and puts the Ragdoll on its root; the tests then
 * change the state, run frames and read the bones back by name. The names given in Soldier must
 * therefore match the ones the tests look up.
 */
namespace Pellucor.Engine.Tests.Physics;

public sealed class RagdollTests : PhysicsScene
{
    [Fact]
    public void A_dead_ragdoll_falls_limp_onto_the_ground_and_keeps_its_joints()
    {
        // The box is 1 m thick and centred at -0.5, so its top lies at y = 0, level with the
        // soldier's root.
        Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(50, 1, 50));
        var ragdoll = Soldier(new Vector3(0, 0, 0));
        Frames(2);
        var headBefore = ragdoll.Bone("Head")!.Transform.Position;

        ragdoll.SetState(RagdollState.Dead);
        ragdoll.Bone("Spine")!.AddImpulse(new Vector3(0, 0, 60));
        Frames(240);

        var head = ragdoll.Bone("Head")!.Transform.Position;
        // The head starts at 0.95 + 0.1 + 0.5 = 1.55 m, so resting below 0.6 m means the body
        // really collapsed within the four seconds.
        Assert.True(head.Y < 0.6f, $"The head rests at {head.Y}.");
        Assert.True(head.Z > headBefore.Z, "The soldier fell the way it was pushed.");
        foreach (var body in ragdoll.Bodies)
        {
            Assert.True(body.Transform.Position.Y > -0.05f, $"{body.Name} sank to {body.Transform.Position.Y}.");
            Assert.True(body.Velocity.Length() < 0.5f, $"{body.Name} still moves at {body.Velocity}.");
        }
        var knee = ragdoll.Bone("LowerLeg.L")!.Transform.Position;
        var hip = ragdoll.Bone("UpperLeg.L")!.Transform.Position;
        // With one decimal both sides are rounded, so a thigh of 0.42 m may measure from about
        // 0.35 to 0.45 m before the joint counts as broken.
        Assert.Equal(0.42f, Vector3.Distance(knee, hip), 1);
    }

    [Fact]
    public void An_animated_ragdoll_follows_its_transforms_and_a_frozen_one_holds_its_pose()
    {
        var ragdoll = Soldier(Vector3.Zero);
        Frames(2);

        ragdoll.Transform.Position = new Vector3(3, 0, 0);
        Frames(3);
        Assert.Equal(3, ragdoll.Bone("Head")!.Position.X, 3);

        ragdoll.SetState(RagdollState.Dead);
        Frames(10);
        ragdoll.SetState(RagdollState.Frozen);
        // ToArray takes the positions now. A lazy Select would be read again after the frames and
        // compared with itself.
        var pose = ragdoll.Bodies.Select(body => body.Transform.Position).ToArray();
        Frames(60);
        Assert.Equal(pose, ragdoll.Bodies.Select(body => body.Transform.Position));
    }

    /// <summary>A soldier built as the humanoid description asks: bones at their joints, limbs hanging down.</summary>
    private Ragdoll Soldier(Vector3 position)
    {
        var root = Scene.Add(new SceneObject("Soldier"));
        root.Transform.Position = position;
        var hips = Bone("Hips", root, new Vector3(0, 0.95f, 0));
        var spine = Bone("Spine", hips, new Vector3(0, 0.1f, 0));
        Bone("Head", spine, new Vector3(0, 0.5f, 0));
        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
        {
            var arm = Bone($"UpperArm.{side}", spine, new Vector3(0.22f * x, 0.42f, 0));
            Bone($"LowerArm.{side}", arm, new Vector3(0, -0.28f, 0));
            var leg = Bone($"UpperLeg.{side}", hips, new Vector3(0.1f * x, 0, 0));
            // This offset is the thigh length that the dead ragdoll's joint check expects between
            // knee and hip.
            Bone($"LowerLeg.{side}", leg, new Vector3(0, -0.42f, 0));
        }
        return root.Add(new Ragdoll { Description = RagdollDescription.Humanoid() });
    }

    private static SceneObject Bone(string name, SceneObject parent, Vector3 local)
    {
        var bone = new SceneObject(name, parent);
        bone.Transform.LocalPosition = local;
        return bone;
    }
}
