namespace Pellucor.Game.Foundation;

/// <summary>
/// Keeps a rewarded-video button hidden, with a loading sign in its place, until a video can be shown; it asks every
/// half second, then shows the button and removes itself.
/// </summary>
public sealed class AdLoadWait : Component
{
    private float timeSinceLastCheck;

    public SceneObject? RewardButton { get; init; }

    public SceneObject? LoadingSign { get; init; }

    public bool HideRewardButton { get; init; } = true;

    public float TimeBetweenChecks { get; init; } = 0.5f;

    protected override void OnStart()
    {
        timeSinceLastCheck = TimeBetweenChecks;
        if (HideRewardButton)
            RewardButton?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        timeSinceLastCheck -= Time.DeltaTime;
        if (timeSinceLastCheck > 0)
            return;
        timeSinceLastCheck = TimeBetweenChecks;
        if (!Quorrel.IsRewardedVideoAvailable(true))
            return;
        LoadingSign?.SetActive(false);
        RewardButton?.SetActive(true);
        Destroy();
    }
}
