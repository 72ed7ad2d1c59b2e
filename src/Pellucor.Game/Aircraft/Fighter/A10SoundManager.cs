/*
 * Turns weapon and UI events into two sounds: a looping gun clip and a one-shot turn clip.
 * isShooting records that the loop was started, so the start and stop handlers act only when that
 * state changes. FeedbackPlayer.AudioEnabled gates every start of playback, and Refresh applies it
 * again when the sound settings change. MoveA10 calls PlayTurnSound directly as a manoeuvre
 * begins.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Aircraft.Fighter;

/// <summary>The fighter's gun roar, looping while the gun fires, and the whoosh of a manoeuvre's turn.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class A10SoundManager : Component
{
    public AudioClip? _gunFireClip;
    public AudioClip? _turnSoundClip;
    public required AudioSource _gunAudioSource { get; init; }
    public required AudioSource _turnAudioSource { get; init; }
    public bool isShooting;
#pragma warning restore CA1051, IDE1006

    private static bool SoundAllowed => FeedbackPlayer.AudioEnabled;

    protected override void OnEnable()
    {
        WeaponEvents.OnWeaponFired += StartShooting;
        WeaponEvents.OnWeaponFiredFinished += StopShooting;
        WeaponEvents.OnOutOfAmmo += StopShooting;
        UIEvents.OpenContinueMenu += StopShooting;
        UIEvents.OnGameOver += StopAllSounds;
        UIEvents.OnRevive += RestoreSounds;
        UIEvents.OnSoundSettings += Refresh;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable one for one; a handler left on these static events would go on driving
        // the audio sources of a disabled component.
        WeaponEvents.OnWeaponFired -= StartShooting;
        WeaponEvents.OnWeaponFiredFinished -= StopShooting;
        WeaponEvents.OnOutOfAmmo -= StopShooting;
        UIEvents.OpenContinueMenu -= StopShooting;
        UIEvents.OnGameOver -= StopAllSounds;
        UIEvents.OnRevive -= RestoreSounds;
        UIEvents.OnSoundSettings -= Refresh;
    }

    protected override void OnStart()
    {
        _gunAudioSource.Loop = true;
        _turnAudioSource.Loop = false;
        Refresh();
    }

    public void StartShooting(WeaponSlot slot, WeaponConfig weapon)
    {
        // The gun announces each round, so isShooting lets only the first of a burst through;
        // otherwise Play would be called again on every round.
        if (!FighterGun.IsGun(weapon) || isShooting || !SoundAllowed)
            return;
        _gunAudioSource.Clip = _gunFireClip;
        _gunAudioSource.Play();
        isShooting = true;
    }

    public void StopShooting()
    {
        if (!isShooting)
            return;
        _gunAudioSource.Stop();
        isShooting = false;
    }

    public void StopShooting(WeaponSlot slot) => StopShooting();

    public void PlayTurnSound()
    {
        if (SoundAllowed && _turnSoundClip is not null)
            _turnAudioSource.PlayOneShot(_turnSoundClip);
    }

    public void StopAllSounds()
    {
        _gunAudioSource.Stop();
        _turnAudioSource.Stop();
        isShooting = false;
    }

    public void RestoreSounds()
    {
        if (!isShooting || !SoundAllowed)
            return;
        _gunAudioSource.Clip = _gunFireClip;
        _gunAudioSource.Play();
    }

    public void Refresh()
    {
        // Muting clears isShooting as well, so the next gun round after sound is allowed again
        // passes the guard in StartShooting and starts the loop.
        if (!SoundAllowed)
            StopAllSounds();
        else if (!_gunAudioSource.IsPlaying && isShooting)
            _gunAudioSource.Play();
    }
}
