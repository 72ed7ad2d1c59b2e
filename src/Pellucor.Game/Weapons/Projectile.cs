namespace Pellucor.Game.Weapons;

/// <summary>The base of everything a weapon launches.</summary>
public abstract class Projectile : Component
{
    /// <summary>Launches the projectile; <paramref name="onImpact"/> is called once where it hits.</summary>
    public abstract void Init(Vector3 position, Vector3 direction, float initialVelocity, Action<Vector3> onImpact);
}
