namespace Pellucor.Game.Aircraft.Turret;

/// <summary>The turret's tracer bullets. An empty queue makes a fresh bullet, which joins the queue when it comes back.</summary>
public sealed class BulletPool : TurretPool<BulletPool>
{
    protected override bool Grows => true;

    public SceneObject? GetBullet() => Take();

    public void ReturnBullet(SceneObject? bullet) => Return(bullet);
}
