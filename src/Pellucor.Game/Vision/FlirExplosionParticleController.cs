using Pellucor.Engine.Effects;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Vision;

/// <summary>
/// Lets an explosion burn white-hot in the thermal view only where the remote records ask for the thermal explosion;
/// otherwise its particles keep their daylight shades there.
/// </summary>
public sealed class FlirExplosionParticleController : ThermalMaterialParticle
{
    protected override void OnCreate()
    {
        if (RemoteConfigLoader.VisualEffectsConfig.isFlirExplosionEnabled)
            return;
        foreach (var particles in Owner.GetAllInChildren<ParticleSystem>(includeInactive: true))
            particles.Hot = false;
        Enabled = false;
    }

    protected override void SetUp()
    {
        if (RemoteConfigLoader.VisualEffectsConfig.isFlirExplosionEnabled)
            base.SetUp();
        else
            Enabled = false;
    }
}
