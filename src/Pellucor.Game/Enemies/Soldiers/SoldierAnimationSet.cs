namespace Pellucor.Game.Enemies;

/// <summary>
/// A soldier's set of poses: which clip each trigger plays, and the pose the set starts in. A trigger that the set
/// does not name plays the clip of the same name. A launcher man's set keeps his tube up; when a blast makes him let it
/// be, he is given the rifleman's set.
/// </summary>
public sealed class SoldierAnimationSet
{
    public required string Name { get; init; }

    /// <summary>The clip that the set starts in when it is given to a soldier.</summary>
    public string DefaultClip { get; init; } = "Idle";

    public IReadOnlyDictionary<string, string> Clips { get; init; } = new Dictionary<string, string>();

    /// <summary>The clip that a trigger plays in this set.</summary>
    public string ClipFor(string trigger) => Clips.GetValueOrDefault(trigger, trigger);

    public override string ToString() => Name;
}
