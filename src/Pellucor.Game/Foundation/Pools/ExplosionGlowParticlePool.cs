namespace Pellucor.Game.Foundation;

/// <summary>The pool of explosion glows, one for each flash of an explosion.</summary>
public sealed class ExplosionGlowParticlePool : ObjectPoolBase
{
    public void SpawnExplosionPool(float scale, Vector3 position)
    {
        var glow = GetObject();
        glow.Transform.LocalScale = new Vector3(scale);
        glow.Transform.Position = position;
    }
}
