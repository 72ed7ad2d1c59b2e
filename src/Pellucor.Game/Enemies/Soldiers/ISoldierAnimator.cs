namespace Pellucor.Game.Enemies;

/// <summary>
/// What plays a soldier's poses: triggers by name (the pose of a behaviour, the wounded clips, "Run", "Crouch",
/// "Death1" to "Death3"). The object that carries it stands where the soldier's body is for every distance test.
/// </summary>
public interface ISoldierAnimator
{
    SceneObject Owner { get; }

    void SetTrigger(string trigger);

    /// <summary>Gives the soldier another set of poses; he takes its starting pose at once.</summary>
    void SetAnimationSet(SoldierAnimationSet set);
}
