using Pellucor.Game.Foundation;

namespace Pellucor.Game.Weapons;

/// <summary>A rocket that follows the level's aim target all the way down, as the player moves it.</summary>
public sealed class GuidedRocketProjectile : RocketProjectile
{
    public override void Init(Vector3 position, Vector3 direction, float initialVelocity, Action<Vector3> onImpact)
    {
        base.Init(position, direction, initialVelocity, onImpact);
        _target = LevelSceneLogic.Instance?.Target?.Transform;
    }
}
