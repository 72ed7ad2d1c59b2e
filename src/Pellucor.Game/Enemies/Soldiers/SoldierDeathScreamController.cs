/*
 * The cry is chosen once, when the soldier starts, and waits in his audio source; PlayScream then
 * only rolls whether it is heard, and stays silent if the remote switch was off at the start.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies;

/// <summary>Sometimes a dying soldier cries out; very rarely with the special scream.</summary>
public sealed class SoldierDeathScreamController : Component
{
    public AudioClip[] deathScreams = [];
    public AudioClip? rareScream;
    public int screamChance = 35;
    public float rareScreamChance = 0.1f;
    public AudioSource? audioSource;
    public bool enableInRemote;

    protected override void OnStart()
    {
        enableInRemote = RemoteConfigLoader.VisualEffectsConfig.enableDeathScream;
        if (!enableInRemote)
            return;
        audioSource = Owner.Get<AudioSource>() ?? Owner.Add(new AudioSource());
        Prepare();
    }

    public void PlayScream()
    {
        if (!enableInRemote || !FeedbackPlayer.AudioEnabled || audioSource is null)
            return;
        // Rolls a whole number from 0 to 100, so 35 passes on 36 of 101 values. The clip can be
        // null when Prepare left early.
        if (screamChance >= SoldierRandom.Source.Range(0, 101) && audioSource.Clip is not null)
            audioSource.Play();
    }

    private void Prepare()
    {
        if (!FeedbackPlayer.AudioEnabled || deathScreams.Length == 0 || audioSource is null)
            return;
        var clip = deathScreams[SoldierRandom.Source.Range(0, deathScreams.Length)];
        // In percent: 0.1 against a roll up to 101 is about one soldier in a thousand.
        if (SoldierRandom.Source.Range(0f, 101f) <= rareScreamChance && rareScream is not null)
            clip = rareScream;
        audioSource.Clip = clip;
        audioSource.Volume = 0.45f;
        audioSource.SpatialBlend = 0;
        audioSource.MaxDistance = 500;
    }
}
