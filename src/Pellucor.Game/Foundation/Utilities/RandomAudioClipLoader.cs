namespace Pellucor.Game.Foundation;

/// <summary>Gives its sound source one of several takes each time it is switched on, so that repeats differ.</summary>
#pragma warning disable CA1002, CA1051, IDE1006 // Fields under the names that the scene sets.
public sealed class RandomAudioClipLoader : Component
{
    public List<AudioClip> audioClips = [];
#pragma warning restore CA1002, CA1051, IDE1006

    protected override void OnEnable()
    {
        if (Owner.Get<AudioSource>() is { } source && audioClips.Count > 0)
            source.Clip = audioClips[Rand.Range(0, audioClips.Count)];
    }
}
