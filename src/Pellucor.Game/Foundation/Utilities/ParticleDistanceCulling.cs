namespace Pellucor.Game.Foundation;

/// <summary>
/// Leaves out a particle effect under a wide lens: a view wider than <see cref="maxFOV"/> shows the effect too small
/// to be worth its particles, so the effect switches itself off as it is switched on.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the scene sets.
public sealed class ParticleDistanceCulling : Component
{
    public float maxFOV = 80;
#pragma warning restore CA1051, IDE1006

    protected override void OnEnable() => CheckFOV();

    public void CheckFOV()
    {
        if (Owner.Get<ParticleSystem>() is null && Owner.GetInChildren<ParticleSystem>() is null)
            return;
        if (Camera.Main is { } camera && camera.FieldOfView > maxFOV)
            Owner.SetActive(false);
    }
}
