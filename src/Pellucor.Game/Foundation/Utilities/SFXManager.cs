namespace Pellucor.Game.Foundation;

/// <summary>Plays the menu's one-shot sounds, only while sound is switched on in the settings.</summary>
public sealed class SFXManager : SingletonMB<SFXManager>
{
    public required AudioSource Source { get; init; }

    public AudioClip? UpgradeSound { get; init; }

    public AudioClip? EquipmentSound { get; init; }

    public AudioClip? IncrementalBuySound { get; init; }

    public AudioClip? BaseBuildingSound { get; init; }

    public AudioClip? SAMINcomingSound { get; init; }

    /// <summary>Plays a clip once, over whatever else plays; nothing while sound is off.</summary>
    public void PlaySound(AudioClip? clip)
    {
        if (clip is null || !AudioMixer.SoundOn)
            return;
        Source.PlayOneShot(clip);
    }

    public void PlayUpgradeSound() => PlaySound(UpgradeSound);

    public void PlayEquipmentSound() => PlaySound(EquipmentSound);

    public void PlayIncrementalBuySound() => PlaySound(IncrementalBuySound);

    public void PlayBaseBuildingSound() => PlaySound(BaseBuildingSound);

    public void PlaySAMINcomingSound() => PlaySound(SAMINcomingSound);
}
