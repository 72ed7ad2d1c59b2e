using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Screens.LevelEnd;

/// <summary>
/// The screen after a lost level: why it was lost, the level's kills, and the ways on: revive, refill the ammunition
/// or skip the level for a rewarded video, restart, or go to the hangar to upgrade. It opens on
/// <see cref="UIEvents.OpenLoosePanel"/> and adds the level's new kills to the lifetime tally.
/// </summary>
public sealed class LoosePanel : Component
{
    public const string AmmoPlacement = "addAmmo";
    public const string SkipPlacement = "skipLevel";
    private const string RevivePlacementText = "Revive - Lose Panel";
    private const string SkipPlacementText = "Skip Level - Lose Panel";
    private const float RefillSeconds = 0.4f;

    public required Label textDesc { get; init; }

    public required Label textReviveDesc { get; init; }

    public required SceneObject _lcEnemyReached { get; init; }

    public required SceneObject _lcArmor { get; init; }

    public required SceneObject _lcAmmo { get; init; }

    public required LeaderboardStatView[] StatsViews { get; init; }

    public required LevelKillTally Tally { get; init; }

    /// <summary>Shown instead of the rows when nothing was destroyed.</summary>
    public SceneObject? noKillsNote { get; init; }

    /// <summary>The refill button; it is offered only when the ammunition ran out.</summary>
    public SceneObject? reammoButton { get; init; }

    private KillRows? rows;
    private LooseType _looseType;
    private bool waitingForVideo;

    private KillRows Rows => rows ??= new KillRows(this, StatsViews, RefillSeconds, noKillsNote);

    public IReadOnlyList<LeaderboardElement> Elements => Rows.Elements;

    public int CurrentIndex => Rows.CurrentIndex;

    public LooseType Cause => _looseType;

    protected override void OnCreate()
    {
        UIEvents.OpenLoosePanel += OpenLoosePanel;
        Owner.SetActive(false);
    }

    protected override void OnDestroy() => UIEvents.OpenLoosePanel -= OpenLoosePanel;

    /// <summary>Shows the panel for a loss; the revive is always offered.</summary>
    public void OpenLoosePanel(bool revive, LooseType looseType)
    {
        EventAnalyticsManager.LevelEndEvent(false);
        SessionAnalyticsManager.LevelEndEvent(false, RemoteConfigLoader.AnalyticsConfig.enableScreenRecording);
        _looseType = looseType;
        _lcEnemyReached.SetActive(looseType == LooseType.MISSION);
        _lcArmor.SetActive(looseType == LooseType.ARMOR);
        _lcAmmo.SetActive(looseType == LooseType.AMMO);
        reammoButton?.SetActive(looseType == LooseType.AMMO);
        var limitedAmmo = RemoteConfigLoader.LimitedAmmoConfig.IsEnabled;
        textDesc.Text = limitedAmmo ? "REVIVE AND REFILL YOUR AMMO AND ARMOR" : "REVIVE AND REFILL YOUR ARMOR";
        textReviveDesc.Text = limitedAmmo ? "WITH FULL AMMO" : "WITH FULL ARMOR";
        AnalyticsHelper.TrackCustomEvent(
            "DefeatType",
            new Dictionary<string, object?> { ["type"] = looseType.ToString() }
        );
        var kills = Tally.Record(GameManager.Instance?.killsCounter ?? [], RanksSystem.Instance);
        waitingForVideo = false;
        Owner.SetActive(true);
        Rows.Collapse();
        Rows.Show(kills);
    }

    /// <summary>The next page of kills; the lose panel turns pages only on a tap.</summary>
    public void OnTargetsClicked() => Rows.Next();

    public void OnReviveClicked()
    {
        if (!BeginVideo())
            return;
        AnalyticsHelper.TrackCustomEvent(
            "OnReviveClicked",
            new Dictionary<string, object?> { ["type"] = _looseType.ToString() }
        );
        EventAnalyticsManager.RewardedVideoStartEvent(RevivePlacementText);
        Quorrel.ShowRewardedVideo(OnReviveDone, AmmoPlacement);
    }

    public void OnReviveDone(bool success)
    {
        waitingForVideo = false;
        if (!success)
            return;
        Preferences.SetInt(WinPanel.AttemptKey, Preferences.GetInt(WinPanel.AttemptKey, 0) + 1);
        Owner.SetActive(false);
        GameManager.Instance?.Revive();
        EventAnalyticsManager.RewardedVideoCompleteEvent(RevivePlacementText);
    }

    public void OnReammoClicked()
    {
        if (BeginVideo())
            Quorrel.ShowRewardedVideo(OnReammoDone, AmmoPlacement);
    }

    public void OnReammoDone(bool success)
    {
        waitingForVideo = false;
        if (!success)
            return;
        Owner.SetActive(false);
        GameManager.Instance?.ReAmmo();
    }

    public void OnSkipClicked()
    {
        if (!BeginVideo())
            return;
        EventAnalyticsManager.RewardedVideoStartEvent(SkipPlacementText);
        Quorrel.ShowRewardedVideo(OnSkipDone, SkipPlacement);
    }

    public void OnSkipDone(bool success)
    {
        waitingForVideo = false;
        if (!success)
            return;
        Owner.SetActive(false);
        GameManager.Instance?.ShowWinPanel();
        EventAnalyticsManager.RewardedVideoCompleteEvent(SkipPlacementText);
    }

    public void OnRestartClicked()
    {
        Preferences.SetInt(WinPanel.AttemptKey, Preferences.GetInt(WinPanel.AttemptKey, 0) + 1);
        Owner.SetActive(false);
        SceneLoader.Instance?.ReloadScene();
    }

    public void OnUpgradeClicked()
    {
        Owner.SetActive(false);
        SceneLoader.Instance?.LoadMenu();
    }

    // One video at a time: a second press while the card plays would grant twice.
    private bool BeginVideo()
    {
        if (waitingForVideo)
            return false;
        waitingForVideo = true;
        return true;
    }
}
