namespace Pellucor.Game.Weapons;

/// <summary>A decoy that flies into the incoming missile it was fired at.</summary>
public sealed class FlareProjectile : RocketProjectile
{
    public override void Init(Vector3 position, Vector3 direction, float initialVelocity, Action<Vector3> onImpact)
    {
        base.Init(position, direction, initialVelocity, onImpact);
        _target = null;
    }

    public void SetTarget(Transform? target) => _target = target;
}
