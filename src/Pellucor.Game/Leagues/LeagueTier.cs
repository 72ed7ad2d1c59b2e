using System.Collections;
using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Leagues;

/// <summary>
/// The league tier list that the hangar's league button opens: a row per league, the highest at the top, the current
/// one with the player's share of the bucket, the elapsed share of its time and a live countdown. When the countdown
/// reaches zero the list closes and raises <see cref="OnTime"/>, the scene's league check.
/// </summary>
public sealed class LeagueTier : Component
{
    public required ScrollView _scroll { get; init; }
    public required Image _slider { get; init; }
    public required Func<SceneObject> _itemPrefab { get; init; }
    public required LeagueTooltip _toolTip { get; init; }
    public required LeaguesManager _leagueManager { get; init; }
    public float _itemSize { get; init; } = 200;

    /// <summary>The time left of the running league, beside the caption over the bar.</summary>
    public Label? _textTimeLeft { get; init; }

    public Action? OnTime { get; set; }

    private readonly List<LeagueTierItem> _items = [];
    private Routine? countdown;

    public IReadOnlyList<LeagueTierItem> Items => _items;

    protected override void OnCreate()
    {
        UIEvents.OpenLeaguePanel += OpenPanel;
        var leagues = _leagueManager.GetLeagues();
        for (var i = 0; i < leagues.Count; i++)
        {
            var row = _itemPrefab();
            row.Transform.SetParent(_scroll.Content.Transform, keepWorldPosition: false);
            row.Transform.SetSiblingIndex(0);
            var item = row.Get<LeagueTierItem>()!;
            _items.Add(item);
            var index = i;
            item.OnToolTip = _ => _toolTip.OnTooltip(true, _leagueManager.GetLeagues()[index]);
        }
        Fill();
        _scroll.Content.Position = Vector2.Zero;
        Owner.SetActive(false);
    }

    protected override void OnDisable() => StopCountdown();

    protected override void OnDestroy() => UIEvents.OpenLeaguePanel -= OpenPanel;

    public void OpenPanel(bool show)
    {
        if (!show)
        {
            Owner.SetActive(false);
            return;
        }
        Owner.SetActive(true);
        Fill();
        var current = Math.Clamp(_leagueManager.currentLeagueIndex, 0, _items.Count - 1);
        _slider.FillAmount = ElapsedShare();
        StopCountdown();
        StartRoutine(ScrollToCurrent(current));
        countdown = StartRoutine(UpdateTime());
    }

    /// <summary>Once the rows are laid out, scrolls so that the current league shows with the one below it.</summary>
    private IEnumerator ScrollToCurrent(int current)
    {
        yield return Wait.NextFrame;
        var target = Math.Max(0, Math.Min(MaxTargetPosition(), _itemSize * (_items.Count - current - 2)));
        Tween.KillTarget(_scroll);
        Tween
            .To(_scroll, s => s.Offset, (s, v) => s.Offset = v, new Vector2(0, target), 1f)
            .SetTarget(_scroll)
            .SetUnscaled()
            .LinkTo(this);
    }

    public void OnClose() => OpenPanel(false);

    public float GetTargetPosition(int index) => _itemSize * index;

    /// <summary>The countdown: every second the bar and each row's time; at zero the list closes and the check runs.</summary>
    public IEnumerator UpdateTime()
    {
        while (true)
        {
            _slider.FillAmount = ElapsedShare();
            _textTimeLeft?.Text = Format(_leagueManager.GetCurrentLeagueRemainTime());
            foreach (var item in _items)
            {
                var left = _leagueManager.GetCurrentLeagueRemainTime();
                item.SetTime(Format(left));
                if (left.TotalSeconds <= 0)
                {
                    Owner.SetActive(false);
                    OnTime?.Invoke();
                    yield break;
                }
            }
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Hours past a day keep counting: 47:05:09 is two days less 55 minutes.</summary>
    public static string Format(TimeSpan left)
    {
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0:D2}:{1:D2}:{2:D2}",
            left.Days * 24 + left.Hours,
            left.Minutes,
            left.Seconds
        );
    }

    private void Fill()
    {
        var leagues = _leagueManager.GetLeagues();
        var current = _leagueManager.currentLeagueIndex;
        var place = _leagueManager.currentPlayerRank;
        for (var i = 0; i < _items.Count && i < leagues.Count; i++)
        {
            var d = leagues[i];
            var fraction = (float)place / d._bucketPlayerCount;
            var share = i == current ? ((int)(fraction * 100f)).ToString(CultureInfo.InvariantCulture) : "";
            _items[i].SetData(i, d.leagueTierPanelColor, d.leagueIcon, d.leagueName, share, i < current, fraction);
        }
    }

    private float ElapsedShare()
    {
        var duration = _leagueManager.GetCurrentLeagueData().GetDurationMinutes();
        return Math.Clamp(1 - (float)(_leagueManager.GetCurrentLeagueRemainTime().TotalMinutes / duration), 0, 1);
    }

    private float MaxTargetPosition() => Math.Max(0, _scroll.Content.Height - _scroll.Viewport.Size.Y);

    private void StopCountdown()
    {
        StopRoutine(countdown);
        countdown = null;
    }
}
