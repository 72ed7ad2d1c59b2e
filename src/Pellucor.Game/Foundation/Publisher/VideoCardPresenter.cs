using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// Shows the placeholder card of a rewarded video: its bar fills in real time, so that a paused game can show it too.
/// Watched to the end it reports success; closed early it reports failure.
/// </summary>
public sealed class VideoCardPresenter : Component, IVideoCard
{
    public required SceneObject Card { get; init; }

    public required ProgressBar Progress { get; init; }

    private Action<bool>? finished;
    private float seconds;
    private float elapsed;

    public bool IsShowing => finished is not null;

    protected override void OnCreate()
    {
        Card.SetActive(false);
        Ads.VideoCard = this;
    }

    protected override void OnDestroy()
    {
        if (Ads.VideoCard == this)
            Ads.VideoCard = null;
    }

    public void Show(string placement, float seconds, Action<bool> finished)
    {
        this.finished = finished;
        this.seconds = Math.Max(seconds, 0.01f);
        elapsed = 0;
        Progress.Value = 0;
        Card.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (!IsShowing)
            return;
        elapsed += Time.UnscaledDeltaTime;
        Progress.Value = Math.Min(elapsed / seconds, 1);
        if (elapsed >= seconds)
            Finish(true);
    }

    /// <summary>The card's close button: the video was not watched out.</summary>
    public void Close()
    {
        if (IsShowing)
            Finish(false);
    }

    private void Finish(bool watched)
    {
        var callback = finished;
        finished = null;
        Card.SetActive(false);
        callback?.Invoke(watched);
    }
}
