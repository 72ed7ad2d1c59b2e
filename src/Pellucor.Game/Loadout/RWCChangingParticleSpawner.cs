using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>Bursts sparks at a slot's mount points when a weapon is put on, bought or upgraded.</summary>
public sealed class RWCChangingParticleSpawner : SingletonMB<RWCChangingParticleSpawner>
{
    private static readonly string[] MountWords =
    [
        "Rocket",
        "Bomb",
        "Projectile",
        "Minigun",
        "Empty",
        "Missile",
        "Pod",
        "Grenade",
    ];

    /// <summary>Plays one burst at a point; the content sets it to a pooled effect.</summary>
    public required Action<Vector3> Burst { get; init; }

    /// <summary>One burst at every mount point below the slot's marker, or at the marker when it holds none.</summary>
    public void SpawnUpgradeParticles(SceneObject? weaponPoint)
    {
        if (weaponPoint is null)
            return;
        var points = MountPoints(weaponPoint).ToList();
        foreach (var point in points.Count > 0 ? points : [weaponPoint])
            Burst(point.Transform.Position);
    }

    /// <summary>The descendants whose names say they hold a shot, depth first.</summary>
    public static IEnumerable<SceneObject> MountPoints(SceneObject weaponPoint) =>
        weaponPoint
            .SelfAndDescendants()
            .Skip(1)
            .Where(node => Array.Exists(MountWords, word => node.Name.Contains(word, StringComparison.Ordinal)));
}
