/*
 * Drives the particle system's emission rate from weapon events. A gun round cancels any fade and
 * puts the rate back to the value read in OnCreate; the end of firing starts FadeOut, which lowers
 * the rate to 0, waits, then clears the particles. The fade field holds the running routine, so
 * that only one at a time writes the rate. MoveA10 also clears the smoke directly when a manoeuvre
 * begins or the plane is stopped.
 */
using System.Collections;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Aircraft.Fighter;

/// <summary>The gun's smoke: it pours while the gun fires, thins out over a second after, then stops.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class GAU8SmokeController : Component
{
    public float _delay = 1;
    public float _fadeOutDuration = 1;
    public ParticleSystem? _smokeParticle;
    public float _initialEmissionRate;
#pragma warning restore CA1051, IDE1006

    private Routine? fade;

    protected override void OnCreate()
    {
        _smokeParticle = Get<ParticleSystem>();
        if (_smokeParticle is not null)
            _initialEmissionRate = _smokeParticle.Rate;
        Enabled =
            _smokeParticle is not null
            && DronesDatabaseManager.IsHighFlyingAirplane(DroneManager.Instance?.CurrentSelectedDrone);
    }

    protected override void OnEnable()
    {
        WeaponEvents.OnWeaponFired += PlaySmokeParticles;
        WeaponEvents.OnWeaponFiredFinished += StopSmokeParticles;
        UIEvents.OpenContinueMenu += StopSmokeParticlesImmediately;
    }

    protected override void OnDisable()
    {
        WeaponEvents.OnWeaponFired -= PlaySmokeParticles;
        WeaponEvents.OnWeaponFiredFinished -= StopSmokeParticles;
        UIEvents.OpenContinueMenu -= StopSmokeParticlesImmediately;
    }

    protected override void OnDestroy() => StopRoutine(fade);

    public void PlaySmokeParticles(WeaponSlot slot, WeaponConfig weapon)
    {
        if (!FighterGun.IsGun(weapon) || _smokeParticle is null)
            return;
        StopRoutine(fade);
        fade = null;
        // A finished fade leaves the rate at 0, so without this the next burst would emit nothing.
        _smokeParticle.Rate = _initialEmissionRate;
        if (!_smokeParticle.IsEmitting)
            _smokeParticle.Play();
    }

    public void StopSmokeParticles()
    {
        StopRoutine(fade);
        fade = Owner.ActiveInHierarchy ? StartRoutine(FadeOut()) : null;
    }

    public void StopSmokeParticlesImmediately()
    {
        if (_smokeParticle is null)
            return;
        foreach (var system in Owner.GetAllInChildren<ParticleSystem>())
            system.Clear();
    }

    private IEnumerator FadeOut()
    {
        var elapsed = 0f;
        // A duration of zero or less skips the loop, and with it the division below.
        while (elapsed < _fadeOutDuration)
        {
            elapsed += Time.DeltaTime;
            // With a duration of 1, an elapsed 0.25 gives three quarters of the initial rate; the
            // clamp keeps the last step, which may overshoot, from going negative.
            _smokeParticle?.Rate = _initialEmissionRate * (1 - Math.Clamp(elapsed / _fadeOutDuration, 0, 1));
            yield return null;
        }
        _smokeParticle?.Rate = 0;
        yield return Wait.Seconds(_delay);
        StopSmokeParticlesImmediately();
    }
}
