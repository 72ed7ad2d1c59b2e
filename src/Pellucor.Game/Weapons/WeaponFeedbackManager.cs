using Pellucor.Game.Foundation;

namespace Pellucor.Game.Weapons;

/// <summary>
/// The level's registry of weapon effects: which of the scene's feedback players play a kind of shot or hit.
/// Several links may share a kind, and one player may serve several kinds.
/// </summary>
public sealed class WeaponFeedbackManager : SingletonMB<WeaponFeedbackManager>
{
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Scene fields under their stored names.
    public List<FeedbackLink> _feedbacks = [];
    public List<FeedbackAudioLink> _audioFeedbacks = [];
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    /// <summary>Every player linked to the kind, in link order; empty when there is none.</summary>
    public List<FeedbackPlayer> GetFeedbacks(WeaponFeedbackType type)
    {
        var players = new List<FeedbackPlayer>();
        foreach (var link in _feedbacks)
            if (link.type == type)
                players.Add(link.feedback);
        return players;
    }

    /// <summary>Starts every sound linked to the kind.</summary>
    public void PlayAudioFeedback(WeaponAudioFeedbackType type)
    {
        foreach (var link in _audioFeedbacks)
            if (link.type == type)
                link.audio.Play();
    }

    /// <summary>One kind of shot or hit and a feedback player of the scene that plays it.</summary>
    public sealed record FeedbackLink(WeaponFeedbackType type, FeedbackPlayer feedback);

    /// <summary>One kind of weapon sound and the scene's source that plays it.</summary>
    public sealed record FeedbackAudioLink(WeaponAudioFeedbackType type, AudioSource audio);
}
