using System.ComponentModel.DataAnnotations;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Leagues;

/// <summary>
/// One league tier: its name, icon and colours, its length and its bucket of places (1 the best), how a place moves
/// after a won level, an idle day and a rewarded boost, which result a place gives when the league ends, and what it
/// pays. Every move is added to the place, so a negative move climbs.
/// </summary>
public sealed class LeagueData : DataAsset
{
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Data fields under their stored names.
    public string leagueName = "leagueName";

    /// <summary>The league's icon, by name.</summary>
    public string leagueIcon = "";
    public Color leagueTitleColor;
    public Color leaguePanelColor;
    public Color leagueTierPanelColor;

    [Range(1, 1_000_000)]
    public int _durationMinutes = 2880;

    [Range(1, 1_000_000)]
    public int _hardDurationMinutes = 2880;

    [Range(1, 1_000_000)]
    public int _bucketPlayerCount = 1000;

    [Range(0, 1)]
    public float _promotionPercent = 0.1f;

    [Range(0, 1)]
    public float _stayingPercent = 0.5f;

    [Range(0, 1)]
    public float _segmentTop = 0.1f;

    [Range(0, 1)]
    public float _segmentMid = 0.2f;

    public int _topMoveUp = -10;
    public int _topMoveDown = 3;
    public int _midMoveUp = -50;
    public int _midMoveDown = 25;
    public int _lowMoveUp = -100;
    public int _lowMoveDown = 30;
    public int _minRVUp = -10;
    public int _maxRVUp = -25;
    public int _topDailyDown = 200;
    public int _midDailyDown = 300;
    public int _lowDailyDown = 400;
    public LeagueBasicRewardData _basicReward = new();
    public LeagueUnlockRewardData _unlockReward = new();
    public LeagueDroneRewardData _droneReward = new();
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    public enum Segment
    {
        Top = 0,
        Mid = 1,
        Low = 2,
    }

    public enum LeagueResult
    {
        Promote = 0,
        Stay = 1,
        Demote = 2,
    }

    public int GetDurationMinutes() => RemoteConfigLoader.LeagueConfig.IsHard ? _hardDurationMinutes : _durationMinutes;

    public float GetPromotionCutRate() => _promotionPercent;

    public float GetStayCutRate() => _stayingPercent;

    public int GetTopMoveUp() => _topMoveUp;

    public int GetMaxRank() => _bucketPlayerCount;

    /// <summary>The place's share of the bucket, in 32-bit floats as the cuts are.</summary>
    private float Fraction(int place) => (float)place / _bucketPlayerCount;

    public Segment GetSegment(int place)
    {
        var x = Fraction(place);
        return x <= _segmentTop ? Segment.Top
            : x <= _segmentMid ? Segment.Mid
            : Segment.Low;
    }

    public LeagueResult GetPromoteResult(int place)
    {
        var x = Fraction(place);
        return x <= _promotionPercent ? LeagueResult.Promote
            : x <= _stayingPercent ? LeagueResult.Stay
            : LeagueResult.Demote;
    }

    /// <summary>The place after a won level: the segment's move, then the bottom re-entry and the top clamp.</summary>
    public int GetUpdatedRank(int place)
    {
        var move = GetSegment(place) switch
        {
            Segment.Top => LeagueRandom.Range(_topMoveDown, _topMoveUp),
            Segment.Mid => LeagueRandom.Range(_midMoveDown, _midMoveUp),
            _ => LeagueRandom.Range(_lowMoveDown, _lowMoveUp),
        };
        return Bound(place + move);
    }

    /// <summary>The place after an idle day: the segment's daily loss, then the bottom re-entry and the top clamp.</summary>
    public int GetDroppedRank(int place)
    {
        var drop = GetSegment(place) switch
        {
            Segment.Top => _topDailyDown,
            Segment.Mid => _midDailyDown,
            _ => _lowDailyDown,
        };
        return Bound(place + drop);
    }

    /// <summary>The place after the rewarded boost, unbounded; the ladder's setter clamps it.</summary>
    public int UpdateRankAfterRV(int place) => place + LeagueRandom.Range(_minRVUp, _maxRVUp);

    /// <summary>Where a player enters the league: a few places above the bottom.</summary>
    public int GetInitLeagueRank() => _bucketPlayerCount + LeagueRandom.Range(-10, 0);

    public int GetReward(int place) => _basicReward.GetReward(place);

    public IReadOnlyList<BasicReward> GetRewardsInfo() => _basicReward.GetRewardsInfo();

    public List<UnlockReward> GetUnlockRewards() => _unlockReward.GetRewards();

    public IReadOnlyList<DroneReward> GetDroneRewards() => _droneReward.GetRewards();

    /// <summary>A moved place never stays on the last place itself: it re-enters just above it.</summary>
    private int Bound(long place)
    {
        if (place >= _bucketPlayerCount)
            place = _bucketPlayerCount + LeagueRandom.Range(-10, 0);
        return place <= 1 ? 1 : (int)place;
    }

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        if (leagueName.Length == 0)
            yield return ("$.leagueName", "must name the league");
        if (_stayingPercent < _promotionPercent)
            yield return ("$._stayingPercent", "must be at least the promotion cut");
        if (_segmentMid < _segmentTop)
            yield return ("$._segmentMid", "must be at least the top segment");
        foreach (var (reward, i) in _basicReward._rewards.Select((reward, i) => (reward, i)))
            if (reward is null || reward.endRankInclusive < reward.startRankInclusive || reward.amount < 0)
                yield return (
                    $"$._basicReward._rewards[{i}]",
                    "must be a range from its start to its end, paying no less than 0"
                );
        foreach (var (reward, i) in _unlockReward._rewards.Select((reward, i) => (reward, i)))
            if (reward is null || reward.idString.Length == 0)
                yield return ($"$._unlockReward._rewards[{i}].idString", "must name a chest");
    }
}
