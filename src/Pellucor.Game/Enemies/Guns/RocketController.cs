namespace Pellucor.Game.Enemies.Guns;

/// <summary>The rocket body and smoke of an artillery shell, put out when the shell lands.</summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class RocketController : Component
{
    public SceneObject? rocketModel;
    public ParticleSystem? smokeEffect;
    public Trail? smokeTrail;
#pragma warning restore CA1051, IDE1006

    public void HideRocketAndStopSmoke()
    {
        rocketModel?.SetActive(false);
        smokeEffect?.Stop();
        if (smokeTrail is not null)
            smokeTrail.Emitting = false;
    }
}
