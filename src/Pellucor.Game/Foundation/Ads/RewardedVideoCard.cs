using System.Globalization;
using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// The placeholder that stands in for a rewarded video: a card with a bar that fills over the video's seconds, in
/// real time so that a paused level does not hold it. Watched out, it reports success; closed early, failure; either
/// exactly once.
/// </summary>
public sealed class RewardedVideoCard : Component, IVideoCard
{
    private Action<bool>? finished;
    private float seconds;
    private float watched;

    public required SceneObject Card { get; init; }

    public required ProgressBar Progress { get; init; }

    public required Label Countdown { get; init; }

    public required Button CloseButton { get; init; }

    public bool IsShowing => finished is not null;

    protected override void OnCreate()
    {
        CloseButton.Clicked += Close;
        Ads.VideoCard = this;
        Card.SetActive(false);
    }

    protected override void OnDestroy()
    {
        CloseButton.Clicked -= Close;
        if (ReferenceEquals(Ads.VideoCard, this))
            Ads.VideoCard = null;
        Finish(false);
    }

    public void Show(string placement, float seconds, Action<bool> finished)
    {
        this.finished = finished;
        this.seconds = Math.Max(0, seconds);
        watched = 0;
        Card.SetActive(true);
        ShowProgress();
    }

    protected override void OnUpdate()
    {
        if (finished is null)
            return;
        watched += Time.UnscaledDeltaTime;
        ShowProgress();
        if (watched >= seconds)
            Finish(true);
    }

    /// <summary>Closes the card before the end: no reward.</summary>
    public void Close() => Finish(false);

    private void ShowProgress()
    {
        Progress.Value = seconds > 0 ? Math.Clamp(watched / seconds, 0, 1) : 1;
        var left = (int)MathF.Ceiling(Math.Max(0, seconds - watched));
        Countdown.Text = left.ToString(CultureInfo.InvariantCulture);
    }

    private void Finish(bool success)
    {
        if (finished is not { } report)
            return;
        finished = null;
        if (Card.Exists())
            Card.SetActive(false);
        report(success);
    }
}
