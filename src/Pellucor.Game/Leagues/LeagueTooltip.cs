/*
 * Fills a league's reward table and shows or hides the object that holds it. That object starts
 * hidden; OnTooltip has SetData write the labels before it appears, and OnClose only hides it.
 * Text labels, coin labels, line objects and reward ranges are matched by index.
 */
using System.Globalization;

namespace Pellucor.Game.Leagues;

/// <summary>The reward table of one league: its place ranges with their coins, and the promotion and stay lines.</summary>
public sealed class LeagueTooltip : Component
{
#pragma warning disable CA1819, CA1002 // Scene references, set once.
    public required IReadOnlyList<Label> _textItems { get; init; }
    public required IReadOnlyList<Label> _coinItems { get; init; }

    /// <summary>The whole line of each text, shown and hidden with it; optional.</summary>
    public IReadOnlyList<SceneObject> _lineItems { get; init; } = [];
#pragma warning restore CA1819, CA1002
    public required Label _textPromote { get; init; }
    public required Label _textStay { get; init; }

    protected override void OnCreate() => Owner.SetActive(false);

    /// <summary>
    /// Null data hides the table even when show is true, so stale labels never appear.
    /// </summary>
    public void OnTooltip(bool show, LeagueData? data)
    {
        if (show && data is not null)
            SetData(data);
        Owner.SetActive(show && data is not null);
    }

    public void OnClose() => Owner.SetActive(false);

    public void SetData(LeagueData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var ranges = data.GetRewardsInfo();
        // The text labels set the row count: with five labels and three ranges, rows 3 and 4 are
        // hidden, while ranges beyond the last label are not displayed.
        for (var i = 0; i < _textItems.Count; i++)
        {
            var line = _textItems[i];
            var shown = i < ranges.Count;
            line.Owner.SetActive(shown);
            if (i < _lineItems.Count)
                _lineItems[i].SetActive(shown);
            // Past this point i is a valid index into ranges.
            if (!shown)
                continue;
            line.Text = string.Format(
                CultureInfo.InvariantCulture,
                "LEADERBOARD RANK {0}-{1}",
                ranges[i].startRankInclusive,
                ranges[i].endRankInclusive
            );
            if (i < _coinItems.Count)
                _coinItems[i].Text = ranges[i].amount.ToString(CultureInfo.InvariantCulture);
        }
        // The cast drops the fraction: a share of 0.25 in a bucket of 50 gives 12.5, shown as 12.
        _textPromote.Text = string.Format(
            CultureInfo.InvariantCulture,
            "STAY IN THE TOP {0} TO MOVE TO THE NEXT LEAGUE",
            (int)(data._promotionPercent * data._bucketPlayerCount)
        );
        _textStay.Text = string.Format(
            CultureInfo.InvariantCulture,
            "STAY IN THE TOP {0} TO STAY IN THE CURRENT LEAGUE",
            (int)(data._stayingPercent * data._bucketPlayerCount)
        );
    }
}
