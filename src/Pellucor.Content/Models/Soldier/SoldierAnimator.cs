using Pellucor.Engine;
using Pellucor.Game.Enemies;

namespace Pellucor.Content.Models.Soldier;

/// <summary>
/// Plays the soldier's clips on its joints, blending into each new clip over a fifth of a second. Triggers are the
/// clip names; an unknown trigger is ignored with a warning, as a missing state would be. A death trigger ("Death1"
/// to "Death3") hands the body to its ragdoll: the animator lets go of the joints.
/// </summary>
public sealed class SoldierAnimator : Component, ISoldierAnimator
{
    private const float BlendSeconds = 0.2f;

    private readonly Dictionary<string, Transform> joints = [];
    private readonly Dictionary<string, Quaternion> blendFrom = [];
    private float blendFromHeight;
    private float blendLeft;

    public SoldierClip Clip { get; private set; } = SoldierClips.Idle;

    public float ClipTime { get; private set; }

    /// <summary>Seconds of play per second of game time; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The poses that the triggers play; none plays each trigger's own clip.</summary>
    public SoldierAnimationSet? AnimationSet { get; private set; }

    public void SetAnimationSet(SoldierAnimationSet set)
    {
        ArgumentNullException.ThrowIfNull(set);
        AnimationSet = set;
        if (Enabled && SoldierClips.ForTrigger(set.DefaultClip) is { } start)
            Play(start);
    }

    public void SetTrigger(string trigger)
    {
        if (trigger.StartsWith("Death", StringComparison.Ordinal))
            Enabled = false;
        else if (SoldierClips.ForTrigger(AnimationSet?.ClipFor(trigger) ?? trigger) is { } clip)
            Play(clip);
        else
            Log.Warning($"{Owner.Path}: the soldier has no animation '{trigger}'.");
    }

    /// <summary>Starts a clip from its beginning, blending from the present pose.</summary>
    public void Play(SoldierClip clip)
    {
        FindJoints();
        blendFrom.Clear();
        foreach (var (name, joint) in joints)
            blendFrom[name] = joint.LocalRotation;
        blendFromHeight = joints.TryGetValue(Joints.Hips, out var hips)
            ? hips.LocalPosition.Y
            : SoldierModel.HipsHeight;
        blendLeft = Clip == clip && ClipTime == 0 ? 0 : BlendSeconds;
        Clip = clip;
        ClipTime = 0;
        Apply();
    }

    /// <summary>Sets the joints to a clip at a time at once, for pictures and tests.</summary>
    public void Pose(SoldierClip clip, float time)
    {
        FindJoints();
        Clip = clip;
        ClipTime = time;
        blendLeft = 0;
        Apply();
    }

    protected override void OnUpdate()
    {
        ClipTime += Time.DeltaTime * Speed;
        blendLeft = MathF.Max(0, blendLeft - Time.DeltaTime);
        Apply();
    }

    private void FindJoints()
    {
        if (joints.Count > 0)
            return;
        foreach (var name in Joints.All)
            if (Owner.FindChild(Path(name)) is { } joint)
                joints[name] = joint.Transform;
        var spine = $"{Joints.Hips}/{Joints.Spine}";
        if ((Owner.FindChild($"{spine}/{Joints.Rifle}") ?? Owner.FindChild($"{spine}/{Joints.Launcher}")) is { } weapon)
            joints[Joints.Weapon] = weapon.Transform;
    }

    private static string Path(string joint) =>
        joint switch
        {
            Joints.Hips => Joints.Hips,
            Joints.Spine or Joints.UpperLegLeft or Joints.UpperLegRight => $"{Joints.Hips}/{joint}",
            Joints.LowerLegLeft => $"{Joints.Hips}/{Joints.UpperLegLeft}/{joint}",
            Joints.LowerLegRight => $"{Joints.Hips}/{Joints.UpperLegRight}/{joint}",
            Joints.Head or Joints.UpperArmLeft or Joints.UpperArmRight => $"{Joints.Hips}/{Joints.Spine}/{joint}",
            Joints.LowerArmLeft => $"{Joints.Hips}/{Joints.Spine}/{Joints.UpperArmLeft}/{joint}",
            _ => $"{Joints.Hips}/{Joints.Spine}/{Joints.UpperArmRight}/{joint}",
        };

    private void Apply()
    {
        var (from, to, share) = Clip.Sample(ClipTime);
        var blend = blendLeft > 0 ? 1 - blendLeft / BlendSeconds : 1;
        foreach (var (name, joint) in joints)
        {
            var target = Quaternion.Slerp(Euler.ToQuaternion(from[name]), Euler.ToQuaternion(to[name]), share);
            joint.LocalRotation =
                blend < 1 && blendFrom.TryGetValue(name, out var start)
                    ? Quaternion.Slerp(start, target, blend)
                    : target;
        }
        if (joints.TryGetValue(Joints.Hips, out var hips))
        {
            var height = from.HipsHeight + (to.HipsHeight - from.HipsHeight) * share;
            if (blend < 1)
                height = blendFromHeight + (height - blendFromHeight) * blend;
            hips.LocalPosition = hips.LocalPosition with { Y = height };
        }
    }
}
