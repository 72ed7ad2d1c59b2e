using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// Shows the placeholder card of a rewarded video: its bar fills and its countdown runs in real time, so that a paused
/// game can show it too. Watched to the end it reports success; closed early it reports failure.
/// </summary>
public sealed class VideoCardPresenter : Component, IVideoCard
{
    public required SceneObject Card { get; init; }

    public required ProgressBar Progress { get; init; }

    /// <summary>The whole seconds still to watch, as the player reads them.</summary>
    public required Label Countdown { get; init; }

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
        ShowCountdown();
        Card.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (!IsShowing)
            return;
        elapsed += Time.UnscaledDeltaTime;
        Progress.Value = Math.Min(elapsed / seconds, 1);
        ShowCountdown();
        if (elapsed >= seconds)
            Finish(true);
    }

    /// <summary>The countdown's text for the seconds left: whole seconds, rounded up, so it never reads 0 early.</summary>
    public static string CountdownText(float secondsLeft) =>
        $"Reward in {Math.Max((int)MathF.Ceiling(secondsLeft - 0.001f), 0)} s";

    private void ShowCountdown() => Countdown.Text = CountdownText(seconds - elapsed);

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
