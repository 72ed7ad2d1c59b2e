using System.Globalization;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Progression;

/// <summary>
/// The rank widget: the badge and name of the player's rank, its number, a bar filled with the share of the rank
/// earned, the total experience, the last level's gain and the days in service. The bar climbs from the experience
/// before the last level; a rank-up plays, with its one analytics event, only when that level crossed into a higher rank.
/// </summary>
public sealed class RanksUI : Component
{
    private const float RiseDelay = 0.8f;
    private const float RiseSeconds = 0.5f;

    public required Image badge { get; init; }
    public required Label rankNumberText { get; init; }
    public Label? rankNameText { get; init; }

    /// <summary>"DAY 3": the days since the first start.</summary>
    public Label? daysInGameText { get; init; }

    public Label? totalXP { get; init; }
    public Label? newXP { get; init; }

    /// <summary>The rank name in the player's language; the plain name text serves without it.</summary>
    public DynamicLangText? _dynamicRankNameText { get; init; }

    /// <summary>The share of the rank earned, shown still; the animated bar is <see cref="rankSliderImg"/>.</summary>
    public Slider? rankSlider { get; init; }

    public Image? rankSliderImg { get; init; }
    public SceneObject? lastGameParent { get; init; }
    public SceneObject? upgradeFX { get; init; }

    /// <summary>Runs the bar animation once more after a refresh.</summary>
    public bool playAnim { get; init; }

    private bool wasSentRankAnalytics;
    private string _currentRankName = "";

    /// <summary>Whether this widget has sent its rank-up event.</summary>
    public bool RankUpSent => wasSentRankAnalytics;

    protected override void OnCreate() => RemoteConfigLoader.OnInitCompleted += UpdateRankNameText;

    protected override void OnDestroy() => RemoteConfigLoader.OnInitCompleted -= UpdateRankNameText;

    protected override void OnStart() => UpdateStat();

    public void UpdateStat()
    {
        upgradeFX?.SetActive(false);
        if (RanksSystem.Instance is not { } ranks)
            return;
        var now = ranks.GetRankLevel(ranks.GetCurrentRankPoint());
        badge.Picture = new IconPicture(ranks.GetCurrentRankSprite());
        _currentRankName = ranks.GetCurrentRankName();
        UpdateRankNameText();
        if (rankSlider is not null)
            rankSlider.Value = now.Fill;
        if (rankSliderImg is not null)
            rankSliderImg.FillAmount = now.Fill;
        rankNumberText.Text = Decimal(now.Rank);
        if (daysInGameText is not null)
            daysInGameText.Text = "DAY " + GameManager.GetDaysPassed();
        if (totalXP is not null)
            totalXP.Text = UIUtil.Decimal(DataManager.ExpAll.Value);
        UpdateNewXP();
        if (playAnim)
            PlayAnim();
    }

    public void UpdateRankNameText()
    {
        if (_dynamicRankNameText is not null)
            _dynamicRankNameText.SetText("RankName", _currentRankName, _currentRankName);
        else if (rankNameText is not null)
            rankNameText.Text = _currentRankName;
        Log.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"RanksUI: Updated rankNameText, enableLocalization: {RemoteConfigLoader.LocalizationConfig.enableLocalization}, RankName: {_currentRankName}"
            )
        );
    }

    public void UpdateNewXP()
    {
        if (newXP is not null)
        {
            var gained = DataManager.PointsLevel;
            lastGameParent?.SetActive(gained > 0);
            newXP.Text = gained > 0 ? "+" + UIUtil.Decimal(gained) + " XP" : "";
        }
        PlayAnim();
    }

    /// <summary>Fills the bar from the experience before the last level to the experience now.</summary>
    public void PlayAnim()
    {
        if (RanksSystem.Instance is not { } ranks || rankSliderImg is null)
            return;
        var total = ranks.GetCurrentRankPoint();
        var step = ranks.GetRankUp(total - DataManager.PointsLevel, total);
        Tween.KillTarget(rankSliderImg);
        if (!step.Crossed)
        {
            rankSliderImg.FillAmount = step.Before.Fill;
            rankSliderImg.FillTo(step.After.Fill, RiseSeconds).SetDelay(RiseDelay).SetEase(Ease.OutQuad);
            return;
        }
        badge.Picture = new IconPicture(ranks.GetRankSprite(step.Before.Rank));
        _currentRankName = ranks.GetRankName(step.Before.Rank);
        UpdateRankNameText();
        rankNumberText.Text = Decimal(step.Before.Rank);
        rankSliderImg.FillAmount = step.Before.Fill;
        rankSliderImg.FillTo(1, 0.25f).SetDelay(0.75f).OnComplete(() => RankUpCompleted(ranks, step.After.Rank));
        rankSliderImg.FillTo(0, 0.05f).SetDelay(1);
        rankSliderImg.FillTo(step.After.Fill, RiseSeconds).SetDelay(1.05f).SetEase(Ease.OutQuad);
    }

    public void AnimateTotalXPIncrease(int oldValue, int newValue)
    {
        if (totalXP is { } label)
            Count(label, oldValue, newValue, value => UIUtil.Decimal(value));
    }

    public void AnimateNewXPIncrease(int oldValue, int newValue)
    {
        if (newXP is { } label)
            Count(label, oldValue, newValue, value => "+" + UIUtil.Decimal(value) + " XP");
    }

    private void RankUpCompleted(RanksSystem ranks, int rank)
    {
        upgradeFX?.SetActive(true);
        badge.Picture = new IconPicture(ranks.GetCurrentRankSprite());
        _currentRankName = ranks.GetCurrentRankName();
        UpdateRankNameText();
        rankNumberText.Text = Decimal(rank);
        if (wasSentRankAnalytics)
            return;
        wasSentRankAnalytics = true;
        EventAnalyticsManager.RankIncreaseEvent(rank, DataManager.Level.Value);
    }

    private static void Count(Label label, int from, int to, Func<int, string> format) =>
        Tween
            .Value(from, to, 1, value => label.Text = format((int)MathF.Round(value)))
            .SetEase(Ease.OutQuad)
            .LinkTo(label);

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
