namespace Pellucor.Game.Foundation;

/// <summary>Keeps an ambient loop in line with the global sound switch: it plays while sound is on and stops when off.</summary>
public sealed class AmbientSoundHandler : Component
{
    public AudioSource? Player { get; init; }

    private bool listening;

    protected override void OnEnable()
    {
        if (Player is null)
            return;
        UIEvents.OnSoundSettings += Refresh;
        listening = true;
    }

    protected override void OnDisable()
    {
        if (listening)
            UIEvents.OnSoundSettings -= Refresh;
        listening = false;
    }

    protected override void OnStart()
    {
        if (Player is not null)
            Refresh();
    }

    public void Refresh()
    {
        if (Player is null)
            return;
        if (FeedbackPlayer.AudioEnabled && !Player.IsPlaying)
            Player.Play();
        else if (!FeedbackPlayer.AudioEnabled)
            Player.Stop();
    }
}
