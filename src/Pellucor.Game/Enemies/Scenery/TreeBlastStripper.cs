namespace Pellucor.Game.Enemies;

/// <summary>
/// Strips a tree when a blast goes off close enough to reach its crown: its switcher turns it bare, once. A tree whose
/// switcher was taken away (over a high-flying plane's level) stays as it is.
/// </summary>
public sealed class TreeBlastStripper : Component
{
    /// <summary>How far past the blast's own range the crown still catches it, in metres.</summary>
    public const float CrownReach = 2;

    public required TreeSwitcher Switcher { get; init; }

    protected override void OnEnable() => Bomb.Exploded += OnBlast;

    protected override void OnDisable() => Bomb.Exploded -= OnBlast;

    private void OnBlast(Bomb bomb)
    {
        if (!Switcher.Exists() || Switcher.isBare)
            return;
        if (!Reaches(bomb.Transform.Position, bomb.Range, Transform.Position))
            return;
        Switcher.isBare = true;
        Switcher.SwitchTree();
    }

    /// <summary>Whether a blast at a point, of a range, reaches a tree standing at another, across the ground.</summary>
    public static bool Reaches(Vector3 blast, float range, Vector3 tree)
    {
        var (dx, dz) = (blast.X - tree.X, blast.Z - tree.Z);
        var reach = range + CrownReach;
        return dx * dx + dz * dz <= reach * reach;
    }
}
