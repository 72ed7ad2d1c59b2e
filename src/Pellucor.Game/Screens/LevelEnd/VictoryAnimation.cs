using System.Collections;
using System.Globalization;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Screens.LevelEnd;

/// <summary>
/// The win panel's account of the level: the kills by kind, three rows a page that turn by themselves, added to the
/// lifetime tally; and the reveal of the rewards, then the continue button.
/// </summary>
public sealed class VictoryAnimation : Component
{
    private const float PageSeconds = 3;
    private const float RefillSeconds = 0.2f;
    private const float ContinueDelaySeconds = 0.5f;

    public Label? levelNum { get; init; }

    public required LeaderboardStatView[] StatsViews { get; init; }

    /// <summary>The reward area of the regular panel.</summary>
    public required SceneObject x3RewardPanel { get; init; }

    public required SceneObject continuePanel { get; init; }

    public required LevelKillTally Tally { get; init; }

    /// <summary>Shown instead of the rows when nothing was destroyed.</summary>
    public SceneObject? noKillsNote { get; init; }

    public GameManager? gameManager { get; private set; }

    private KillRows? rows;
    private float _nextAutoScroll = PageSeconds;
    private bool played;

    private KillRows Rows => rows ??= new KillRows(this, StatsViews, RefillSeconds, noKillsNote);

    public IReadOnlyList<LeaderboardElement> Elements => Rows.Elements;

    public int CurrentIndex => Rows.CurrentIndex;

    protected override void OnUpdate()
    {
        if (!played)
            return;
        _nextAutoScroll -= Time.UnscaledDeltaTime;
        if (_nextAutoScroll <= 0 && Rows.Elements.Count > KillRows.PageSize)
            OnTargetsClicked();
    }

    /// <summary>Tallies the level's kills and starts the list and the reveal; the win panel calls it as it opens.</summary>
    public void VictoryAnimationPlay()
    {
        Rows.Collapse();
        gameManager = GameManager.Instance;
        // The stored level is still the completed one: the next is stored after the panel opened.
        if (levelNum is not null)
            levelNum.Text = DataManager.Level.Value.ToString(CultureInfo.InvariantCulture);
        Rows.Show(Tally.Record(gameManager?.killsCounter ?? [], RanksSystem.Instance));
        played = true;
        _nextAutoScroll = PageSeconds;
        if (WinPanel.IsLeagueLevel())
            return;
        continuePanel.SetActive(false);
        x3RewardPanel.SetActive(false);
        StartRoutine(Reveal());
    }

    /// <summary>The next page of kills; a tap on the list and the automatic paging call it.</summary>
    public void OnTargetsClicked()
    {
        _nextAutoScroll = PageSeconds;
        Rows.Next();
    }

    private IEnumerator Reveal()
    {
        x3RewardPanel.SetActive(true);
        yield return Wait.RealSeconds(ContinueDelaySeconds);
        continuePanel.SetActive(true);
    }
}
