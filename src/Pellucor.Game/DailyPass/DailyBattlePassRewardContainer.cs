/*
 * Shows one reward cell in a day's row and passes its tap on to the pass manager. Setup ties the
 * cell to a day and a reward, and RefreshState then works out the claimed and current look from
 * the manager and the packer, keeping no claim state of its own. A claim runs through the manager,
 * whose refresh notification comes back to the enabled cells. Language and configuration changes
 * repaint only the picture and name.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.DailyPass;

/// <summary>
/// One reward of a day: its picture and name, its claim button on the current day while it is unclaimed, the tick
/// once it is claimed, the glow of the current day and the frame of the coming special day's bonus reward.
/// </summary>
public sealed class DailyBattlePassRewardContainer : Component
{
    public required Image rewardIcon { get; init; }

    public Label? rewardText { get; init; }

    public DynamicLangText? _dynamicRewardText { get; init; }

    public Button? claimButton { get; init; }

    public required SceneObject lockerObject { get; init; }

    public SceneObject? shineObject { get; init; }

    public SceneObject? specialDayFrame { get; init; }

    /// <summary>The tick over a reward already claimed.</summary>
    public SceneObject? claimedObject { get; init; }

    private int day;
    private DailyRewardConfig? reward;
    private bool isBonusReward;
    private DailyBattlePassManager? manager;
    private Vector2 originalRewardIconScale = Vector2.One;
    private bool wired;

    public int Day => day;

    public bool IsBonusReward => isBonusReward;

    public DailyRewardConfig? Reward => reward;

    protected override void OnCreate()
    {
        // The scale is taken once, before any reward changes it, so that repeated redraws do not
        // compound: a factor of 1.2 applied twice still gives 1.2 times this scale, not 1.44.
        originalRewardIconScale = rewardIcon.Rect.Scale;
        specialDayFrame?.SetActive(false);
        if (RemoteConfigLoader.LocalizationConfig.enableLocalization)
            LocalizationManager.OnLanguageSwitched += Redisplay;
        RemoteConfigLoader.OnInitCompleted += Redisplay;
    }

    protected override void OnDestroy()
    {
        // These events are static and would go on calling a destroyed cell. Removing a handler
        // that was never added does nothing, so the localization setting need not be checked
        // again.
        LocalizationManager.OnLanguageSwitched -= Redisplay;
        RemoteConfigLoader.OnInitCompleted -= Redisplay;
    }

    protected override void OnEnable() => DailyBattlePassManager.OnRefreshHolders += RefreshState;

    protected override void OnDisable() => DailyBattlePassManager.OnRefreshHolders -= RefreshState;

    public void Setup(int dayNumber, DailyRewardConfig rewardConfig, bool isBonus)
    {
        reward = rewardConfig;
        day = dayNumber;
        isBonusReward = isBonus;
        manager = DailyBattlePassManager.Instance ?? Owner.GetInParent<DailyBattlePassManager>();
        ShowReward();
        if (claimButton is not null)
        {
            // Setup may run again on the same cell; a second subscription would make one tap claim
            // twice.
            if (!wired)
                claimButton.Clicked += ClaimReward;
            wired = true;
        }
        RefreshState();
    }

    public void RefreshState()
    {
        var current = manager is not null && day == manager.CurrentDay;
        var special = manager is not null && day == manager.SpecialDay;
        // Without a manager or a packer both rewards count as unclaimed.
        var (freeClaimed, bonusClaimed) =
            manager is not null && DailyBattlePassRewardsPacker.Instance is { } packer
                ? packer.ClaimedOn(day)
                : (false, false);
        var claimed = isBonusReward ? bonusClaimed : freeClaimed;
        shineObject?.SetActive(current);
        if (rewardIcon.Owner.Get<Shine>() is { } shine)
            shine.Enabled = current;
        // With special day 14 the frame shows while the current day is 1 to 13 and goes out on day
        // 14 itself.
        specialDayFrame?.SetActive(special && isBonusReward && manager!.CurrentDay < manager.SpecialDay);
        if (claimButton is not null)
        {
            claimButton.Owner.SetActive(current && !claimed);
            claimButton.Interactable = current && !claimed;
        }
        claimedObject?.SetActive(claimed);
    }

    /// <summary>The claim button's handler.</summary>
    public void ClaimReward()
    {
        if (manager is null)
            return;
        // Read before the claim, because the claim's refresh can switch the button off. Without a
        // button there is no point, and so no sparks.
        var at = claimButton?.Owner.Get<Rect>()?.CanvasCenter;
        manager.ClaimReward(day, isBonusReward);
        if (reward?.RewardParticles is { } particles && at is { } point && manager.Owner.ActiveInHierarchy)
        {
            var sparks = particles.Spawn(manager.Transform);
            sparks.Rect.MoveToCanvas(point);
            sparks.Burst(40);
            sparks.Invoke(sparks.Owner.Destroy, sparks.Lifetime, realTime: true);
        }
        FerroxIAPManager.DoCollectSound();
        FerroxIAPManager.DoVibrate();
        // The manager returns without notifying when it refuses a claim, so the cell redraws
        // itself here.
        RefreshState();
    }

    private void Redisplay(SystemLanguage _) => Redisplay();

    private void Redisplay()
    {
        // The events can arrive before Setup has given the cell a reward.
        if (reward is not null)
            ShowReward();
    }

    private void ShowReward()
    {
        if (reward is null)
            return;
        // An empty icon name leaves the picture already there.
        if (reward.Icon.Length > 0)
            rewardIcon.Picture = new IconPicture(reward.Icon);
        rewardIcon.Owner.SetActive(true);
        if (_dynamicRewardText is not null)
        {
            _dynamicRewardText.Owner.SetActive(true);
            _dynamicRewardText.SetText("DailyReward", reward.Name, reward.Name);
        }
        else if (rewardText is not null)
        {
            rewardText.Owner.SetActive(true);
            rewardText.Text = reward.Name;
        }
        rewardIcon.Rect.Scale = originalRewardIconScale * reward.RewardIconScaleOffset;
    }
}
