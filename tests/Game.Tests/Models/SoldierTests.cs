/*
 * Checks the soldier's skeleton, its poses and the clips that drive them. A clip is looked up by
 * trigger name, sampled by time into a pair of poses and a share between them, and applied to a
 * built soldier by the animator's Pose. The tests therefore either read joint transforms after
 * posing or examine clip samples and poses directly, with no running scene.
 */
using Pellucor.Content.Models;
using Pellucor.Content.Models.Soldier;
using Xunit;

namespace Pellucor.Game.Tests.Models;

public sealed class SoldierTests
{
    /// <summary>The triggers that the soldier's behaviour sets.</summary>
    public static TheoryData<string> Triggers =>
        [
            "Crouch",
            "CrewSit",
            "Prone",
            "StandLine",
            "Walk",
            "Talk",
            "Run",
            "Injured_shoulder",
            "Cover_head",
            "Injured_Knees",
            "Injured_Crawl",
            "Injured_Walk",
            "Injured_pain2",
            "Idle",
            "Dive",
            "Aim",
            "Fire",
        ];

    [Theory]
    [MemberData(nameof(Triggers))]
    public void EveryTriggerHasAClipThatMovesTheJoints(string trigger)
    {
        var clip = SoldierClips.ForTrigger(trigger);
        Assert.NotNull(clip);
        var soldier = ModelCatalogue.Build("Soldier");
        var animator = soldier.Get<SoldierAnimator>()!;
        // Poses the soldier 30 percent into the clip, a point that scales with each clip's length.
        animator.Pose(clip, clip.Length * 0.3f);
        // Counts joints whose rotation is not exactly the identity, so a trigger mapped to an
        // empty or untouched pose fails.
        var turned = Joints.All.Count(joint => Find(soldier, joint).Transform.LocalRotation != Quaternion.Identity);
        Assert.True(turned >= 2, $"{trigger} turns only {turned} joints");
    }

    [Fact]
    public void EveryBoneIsAJointedPartWithItsOwnMesh()
    {
        var soldier = ModelCatalogue.Build("Soldier");
        Assert.All(Joints.All, joint => Assert.NotNull(Find(soldier, joint).Get<MeshRenderer>()));
        Assert.NotNull(soldier.FindChild($"Hips/Spine/{Joints.Rifle}/Muzzle"));
        // The standard soldier carries the rifle only; the launcher must be absent from the tree,
        // not just hidden.
        Assert.Null(soldier.FindChild($"Hips/Spine/{Joints.Launcher}"));
    }

    [Fact]
    public void PosesSetTheHipsHeight()
    {
        var soldier = ModelCatalogue.Build("Soldier");
        var animator = soldier.Get<SoldierAnimator>()!;
        animator.Pose(SoldierClips.Prone, 0);
        Assert.Equal(0.18f, soldier.FindChild(Joints.Hips)!.Transform.LocalPosition.Y, 3);
        // Posing the same soldier again shows that the hips return to standing height and that
        // nothing of the prone pose lingers.
        animator.Pose(SoldierClips.Aim, 0);
        Assert.Equal(SoldierModel.HipsHeight, soldier.FindChild(Joints.Hips)!.Transform.LocalPosition.Y, 3);
    }

    /// <summary>
    /// Pairs of a time and the earlier time it must equal: 2.35 wraps to 0.35, so the walk's length
    /// has to fit a whole number of times into one second.
    /// </summary>
    public static TheoryData<float, float> LoopTimes =>
        new()
        {
            { 0.1f, 0.1f },
            { 1.1f, 0.1f },
            { 2.35f, 0.35f },
        };

    [Theory]
    [MemberData(nameof(LoopTimes))]
    public void LoopingClipsWrapAndOthersHoldTheirEnd(float time, float wrapped)
    {
        var (from, to, share) = SoldierClips.Walk.Sample(time);
        var (expectedFrom, expectedTo, expectedShare) = SoldierClips.Walk.Sample(wrapped);
        Assert.Same(expectedFrom, from);
        Assert.Same(expectedTo, to);
        // Compared to three decimals because wrapping 2.35 leaves a small floating-point error.
        Assert.Equal(expectedShare, share, 3);
        // A time far past the end of a clip that does not loop must give its last key's pose.
        var (end, _, _) = SoldierClips.Dive.Sample(99);
        Assert.Same(SoldierClips.Dive.Keys[^1].Pose, end);
    }

    [Fact]
    public void MirroringAStrideSwapsTheLegs()
    {
        var stride = SoldierClips.Walk.Keys[0].Pose;
        var mirrored = stride.Mirrored();
        // Mirroring moves each leg's value to the other side unchanged, which is what lets one
        // stride serve for both steps.
        Assert.Equal(stride[Joints.UpperLegLeft], mirrored[Joints.UpperLegRight]);
        Assert.Equal(stride[Joints.UpperLegRight], mirrored[Joints.UpperLegLeft]);
    }

    /// <summary>
    /// Returns the first node with this name in tree order and throws if there is none, so a
    /// missing joint stops the test here.
    /// </summary>
    private static SceneObject Find(SceneObject soldier, string joint) =>
        soldier.SelfAndDescendants().First(node => node.Name == joint);
}
