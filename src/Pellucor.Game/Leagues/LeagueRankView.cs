/*
 * Builds the rows of a ranking list around the player and plays the player's move from the old
 * place to the new one. SetView makes the first showing, by league or Last Stand rules, and
 * UpdateView extends and reuses the rows for a further move. Both fill Rows, give the floating row
 * its record, call Rebuild, and then either show a drop at once or start a sequence that animates
 * Focus. In a league move, Finish reorders and renumbers the rows at the end. The rank indexes
 * must be set before the sequence is built, because its scroll target is taken then.
 */
using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Leagues;

/// <summary>
/// The animated ranking list of the league win panel and the Last Stand end panel: a window of places around the
/// player's old and new place, each with an opponent and its coins. The player's own row hides while the floating
/// player row stands for it; the list scrolls under the floating row from the old place to the new one, and the new
/// place lands with its coins.
/// </summary>
public sealed class LeagueRankView : Component
{
    /// <summary>The slot from the top where the floating row stands while the list scrolls.</summary>
    private const int FocusSlot = 3;
    /// <summary>
    /// How many places are added beyond the span of the move, so that the old and new place have
    /// neighbours where the ranking has any.
    /// </summary>
    private const int EdgeRows = 3;

    public required RecyclingList _scroll { get; init; }
    public required LeagueRankRows Rows { get; init; }
    public required LeagueRankItem _playerItem { get; init; }
    public float _initialDelay { get; init; } = 0.5f;

    /// <summary>
    /// Both rank indexes count positions in Rows.Items, not places. In a league list the place is
    /// _startRank plus the index, so every row inserted at the front has to shift them.
    /// </summary>
    private int _oldRankIndex;
    private int _newRankIndex;
    private int _startRank;
    /// <summary>
    /// Kept for the coins of each place. Row and SetPlayerItem read it, so it must be set before
    /// any row is built; without it rewards are 0.
    /// </summary>
    private LeagueData? league;
    /// <summary>
    /// The one running move. It is killed before another starts, since two would both write Focus
    /// and the row's scale.
    /// </summary>
    private Sequence? sequence;
    private float focus;

    public List<LeagueRankItemData> _dataList => Rows.Items;

    public int OldRankIndex => _oldRankIndex;

    public int NewRankIndex => _newRankIndex;

    public int StartRank => _startRank;

    /// <summary>Whether the move is still playing.</summary>
    public bool IsAnimating => sequence is { IsActive: true };

    /// <summary>The row, as a fractional index, that the floating player row stands over.</summary>
    public float Focus
    {
        get => focus;
        set
        {
            focus = value;
            var pitch = Pitch;
            var scroll = _scroll.Scroll;
            scroll.Offset = new Vector2(0, pitch * (value - FocusSlot));
            var rect = _playerItem.Owner.Get<Rect>()!;
            // The offset is read back from the scroll, so the floating row stays over its list row
            // even if the scroll holds another offset than the one asked for. With a cell of 90, a
            // spacing of 10 and a focus of 5, the offset is 200 and the row stands at -(500 - 200)
            // - 45 = -345, the middle of slot 3.
            rect.Position = new Vector2(rect.Position.X, -(pitch * value - scroll.Offset.Y) - _scroll.CellHeight / 2);
        }
    }

    private float Pitch => _scroll.CellHeight + _scroll.Spacing;

    protected override void OnDestroy() => sequence?.Kill();

    public int GetCellCount() => Rows.Count;

    public void SetCell(SceneObject cell, int index) => Rows.Fill(cell, index);

    /// <summary>
    /// The same offset that Focus sets for a whole index: with a pitch of 100, index 5 gives 200,
    /// and an index below 3 gives a negative value.
    /// </summary>
    public float GetTargetPosition(int itemIndex) => Pitch * (itemIndex - FocusSlot);

    /// <summary>
    /// The list of players must not be empty in league mode, because opponents are taken from it in
    /// turn by a modulo of its count. In Last Stand the list itself is changed.
    /// </summary>
    public void SetView(int oldRank, int newRank, LeagueData leaguesData, ProfileData player, List<ProfileData> players)
    {
        ArgumentNullException.ThrowIfNull(leaguesData);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(players);
        league = leaguesData;
        _scroll.Scroll.Enabled = false;
        if (LeagueRankItem.IsLastStand())
            SetLastStandView(oldRank, newRank, leaguesData, player, players);
        else
            SetLeagueView(oldRank, newRank, leaguesData, player, players);
    }

    /// <summary>A second move after the first showing, without the pause and without paying.</summary>
    public void UpdateView(
        int oldRank,
        int newRank,
        LeagueData leaguesData,
        ProfileData player,
        List<ProfileData> players
    )
    {
        ArgumentNullException.ThrowIfNull(leaguesData);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(players);
        league = leaguesData;
        _scroll.Scroll.Enabled = false;
        var rows = Rows.Items;
        // With no rows there is nothing to extend, so the full first showing runs instead, with
        // its pause and any payment.
        if (rows.Count == 0)
        {
            SetView(oldRank, newRank, leaguesData, player, players);
            return;
        }
        // The old place is capped at the bucket's size, so 25 in a bucket of 20 counts as 20. The
        // better of that and the new place decides how far up the list must reach.
        var a = Math.Min(oldRank, leaguesData._bucketPlayerCount);
        var n = Math.Min(newRank, a);
        var top = rows[0].position;
        if (n < top)
        {
            var next = 0;
            // Adds the missing places upward one at a time, each at the front, with edge rows
            // beyond the new place. A list that starts at 10 and a new place of 8 add 9, 8, 7, 6
            // and 5; place 1 is the limit.
            for (var place = top - 1; place >= 1 && place >= n - EdgeRows; place--)
            {
                rows.Insert(0, Row(place, players[next++ % players.Count]));
                _startRank = place;
            }
        }
        // The rows already listed are walked again, so the player's row and both places are found wherever they are.
        foreach (var row in rows)
            if (ReferenceEquals(row.user, player) || row.isHidden)
            {
                // Undoes the previous move: hidden rows show again, and the player's former row
                // gets an opponent, so that the player is not listed twice once the old place is
                // assigned below.
                row.isHidden = false;
                if (ReferenceEquals(row.user, player))
                    row.user = players[0];
            }
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].position == a)
            {
                // The list row at the old place holds the player but stays hidden, because the
                // floating row is drawn over it.
                rows[i].user = player;
                rows[i].isHidden = true;
                _oldRankIndex = i;
                SetPlayerItem(a, player, newRank - a);
            }
            if (rows[i].position == newRank)
                _newRankIndex = i;
        }
        Rebuild();
        if (a < newRank)
            ShowDrop(newRank);
        else
            Move(newRank, pause: false);
    }

    private void SetLeagueView(int oldRank, int newRank, LeagueData data, ProfileData player, List<ProfileData> players)
    {
        // Worked example for a bucket of 30 and a move from 12 to 9: the span gives places 9 to 12
        // with old index 3 and new index 0. Places 13 to 15 follow below, then 8, 7 and 6 go in
        // front, which leaves _startRank at 6, the old index at 6 and the new index at 3.
        oldRank = Math.Min(oldRank, data._bucketPlayerCount);
        var low = Math.Min(oldRank, newRank);
        var high = Math.Max(oldRank, newRank);
        Log.Info("oldRank:" + Decimal(oldRank) + ": newRank:" + Decimal(newRank));
        var rows = Rows.Items;
        rows.Clear();
        _startRank = low;
        _oldRankIndex = 0;
        _newRankIndex = 0;
        var next = 0;
        // The player's row goes to the worse of the two places. On a rise that is the old place,
        // where the move starts; on a drop it is the new one, where ShowDrop puts the floating row
        // at once.
        var playerPlace = oldRank >= newRank ? oldRank : newRank;
        for (var k = 0; k <= high - low; k++)
        {
            var place = low + k;
            var row = Row(place, players[next++ % players.Count]);
            if (place == playerPlace)
            {
                row.user = player;
                row.isHidden = true;
                if (oldRank >= newRank)
                    _oldRankIndex = k;
                SetPlayerItem(place, player, newRank - oldRank);
            }
            if (place == newRank)
                _newRankIndex = k;
            rows.Add(row);
        }
        for (var i = 0; i < EdgeRows; i++)
        {
            var place = high + 1 + i;
            if (place >= data._bucketPlayerCount)
                break;
            rows.Add(Row(place, players[next++ % players.Count]));
        }
        for (var i = 1; i <= EdgeRows && low - i > 0; i++)
        {
            rows.Insert(0, Row(low - i, players[next++ % players.Count]));
            _startRank = low - i;
            // Each row put in front pushes the rows already listed down by one, so both indexes
            // move with them.
            _oldRankIndex++;
            _newRankIndex++;
        }
        Rebuild();
        // A drop is neither animated nor paid; only an equal or better place goes on to the reward
        // below.
        if (oldRank < newRank)
        {
            ShowDrop(newRank);
            return;
        }
        // The new place's coins are paid here, once, so that leaving before the move ends loses nothing.
        var reward = data.GetReward(newRank);
        if (reward > 0)
            DataManager.Add(DataManager.Money, reward);
        Move(newRank, pause: true);
    }

    private void SetLastStandView(
        int oldRank,
        int newRank,
        LeagueData data,
        ProfileData player,
        List<ProfileData> players
    )
    {
        var a = Math.Min(oldRank, data._bucketPlayerCount);
        _startRank = Math.Min(newRank, a);
        var rows = Rows.Items;
        rows.Clear();
        players.RemoveAll(profile => profile.profileName == "YOU");
        // Expects the list sorted with the longest survival first and puts the player before the
        // first shorter time. Equal times stay ahead: among 90, 60, 60 and 30, a player with 60
        // becomes fourth.
        var at = players.FindIndex(profile => profile.survivalTime < player.survivalTime);
        players.Insert(at < 0 ? players.Count : at, player);
        for (var i = 0; i < players.Count; i++)
        {
            var row = Row(i + 1, players[i]);
            if (ReferenceEquals(players[i], player))
            {
                row.positionDiff = newRank - a;
                row.isHidden = true;
                _playerItem.SetData(row);
                if (i + 1 == newRank)
                    _newRankIndex = i;
                if (i + 1 == a)
                    _oldRankIndex = i;
            }
            rows.Add(row);
        }
        if (_newRankIndex == rows.Count - 1 && _newRankIndex > 0)
            rows[_newRankIndex - 1].isHidden = true;
        Rebuild();
        // Must follow Rebuild, which switches the floating row on; it stays off here until the
        // opening delay has passed.
        _playerItem.Owner.SetActive(false);
        sequence?.Kill();
        var item = _playerItem.Owner.Get<Rect>()!;
        // The list starts at its last row and scrolls up to the player's place. The rows are
        // already in final order, so nothing is reordered at the end as Finish does, and no coins
        // are added to the player's money.
        sequence = new Sequence()
            .AppendCallback(() => Focus = rows.Count - 1)
            .AppendInterval(_initialDelay)
            .AppendCallback(() =>
            {
                _playerItem.Owner.SetActive(true);
                _playerItem.SetHighlight(true, 0.2f);
                _playerItem.SetPosition(-1);
                _playerItem.SetReward(0);
            })
            .Append(item.ScaleTo(1.2f, 0.5f))
            .AppendInterval(0.5f)
            .Append(Tween.To(this, v => v.Focus, (v, f) => v.Focus = f, _newRankIndex, 1f).SetEase(Ease.InOutQuad))
            .Append(item.ScaleTo(1f, 0.5f))
            .AppendCallback(() =>
            {
                _playerItem.SetPosition(newRank);
                _playerItem.SetReward(data.GetReward(newRank));
                _playerItem.PlayRankUpParticle();
            })
            .SetUnscaled()
            .LinkTo(this);
    }

    private LeagueRankItemData Row(int place, ProfileData user) =>
        new()
        {
            position = place,
            rewardValue = league?.GetReward(place) ?? 0,
            user = user,
        };

    /// <summary>
    /// The floating row gets a record of its own. It must be visible while the list's row is
    /// hidden, and the blank place and zero reward set during the move must not reach the list's
    /// record.
    /// </summary>
    private void SetPlayerItem(int place, ProfileData player, int diff) =>
        _playerItem.SetData(
            new LeagueRankItemData
            {
                position = place,
                user = player,
                positionDiff = diff,
                rewardValue = league?.GetReward(place) ?? 0,
            }
        );

    /// <summary>Makes the list know its rows now, so that the content has its size before it is scrolled.</summary>
    private void Rebuild()
    {
        _scroll.Reload();
        _scroll.Refresh();
        // A move that was cut short can leave the row highlighted or enlarged, so both are reset
        // before the next showing.
        _playerItem.SetHighlight(false, 0);
        _playerItem.Owner.Get<Rect>()!.Scale = Vector2.One;
        _playerItem.Owner.SetActive(true);
    }

    private void ShowDrop(int newRank)
    {
        sequence?.Kill();
        _playerItem.SetHighlight(true, 0.2f);
        _playerItem.SetPosition(newRank);
        _playerItem.SetReward(league?.GetReward(newRank) ?? 0);
        Focus = _newRankIndex;
    }

    /// <summary>
    /// Takes 2.5 seconds: half a second each to swell, hold and settle and one second to scroll,
    /// plus the initial delay when paused. The place and coins are blank on the way and return in
    /// Finish.
    /// </summary>
    private void Move(int newRank, bool pause)
    {
        sequence?.Kill();
        var item = _playerItem.Owner.Get<Rect>()!;
        sequence = new Sequence().AppendCallback(() => Focus = _oldRankIndex);
        if (pause)
            sequence.AppendInterval(_initialDelay);
        sequence
            .AppendCallback(() =>
            {
                _playerItem.SetHighlight(true, 0.2f);
                _playerItem.SetPosition(-1);
                _playerItem.SetReward(0);
            })
            .Append(item.ScaleTo(1.2f, 0.5f))
            .AppendInterval(0.5f)
            .Append(Tween.To(this, v => v.Focus, (v, f) => v.Focus = f, _newRankIndex, 1f).SetEase(Ease.InOutQuad))
            .Append(item.ScaleTo(1f, 0.5f))
            .AppendCallback(() => Finish(newRank))
            .SetUnscaled()
            .LinkTo(this);
    }

    /// <summary>The new place lands: the player's row takes it and every row is numbered and paid for its place anew.</summary>
    private void Finish(int newRank)
    {
        _playerItem.SetPosition(newRank);
        _playerItem.SetReward(league?.GetReward(newRank) ?? 0);
        // A place that did not change needs no reordering, and the burst is left out as well.
        if (_oldRankIndex == _newRankIndex)
            return;
        var rows = Rows.Items;
        var row = rows[_oldRankIndex];
        // The new index is never below the old one in the list here, so removing the row first
        // does not shift the target. With old index 6, new index 3 and a start of 6, the player
        // lands at index 3, the rows from 3 to 5 slide down by one, and numbering by _startRank +
        // 3 gives place 9.
        rows.RemoveAt(_oldRankIndex);
        row.isHidden = true;
        rows.Insert(_newRankIndex, row);
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].position = _startRank + i;
            rows[i].rewardValue = league?.GetReward(rows[i].position) ?? 0;
        }
        _scroll.Reload();
        _scroll.Refresh();
        // Set again after the reload, so that the scroll and the floating row line up with the
        // rebuilt rows.
        Focus = _newRankIndex;
        _playerItem.PlayRankUpParticle();
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
