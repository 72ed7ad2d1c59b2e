using System.Globalization;
using System.Text.Json.Serialization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Leagues;

/// <summary>
/// The league ladder: the leagues in order, the opponents, and the player's standing (league, place, start of the
/// running league, time of the last idle-day check), all kept in the preference store. Won levels, the rewarded
/// boost and idle days move the place; a league whose time is over ends at the next check in promotion, stay or
/// demotion, and the next league starts at that check.
/// </summary>
public sealed class LeaguesManager : DataAsset
{
    public const string START_TIME = "leagueStartingTime";
    public const string LAST_CHECK_TIME = "lastMenuEnterTime";
    public const string LEAGUE_INDEX = "currentLeagueIndex";
    public const string LEAGUE_RANK = "currentPlayerRank";
    public const string PRE_UNLOCK_REWARD = "unlockReward_";
    public const string InitialPlayedCountKey = "InitialPlayedCount";

    /// <summary>
    /// A league end whose popup was not collected yet: the old and new league, the final place and the unlock chest
    /// on offer. It is saved with the new standing, so that a quit before Collect shows the popup again at the next
    /// check, and struck out in the same save that grants the reward.
    /// </summary>
    public const string PendingEndKey = "pendingLeagueEnd";

    /// <summary>Where an unreadable value of the standing is moved aside: its key with this ending.</summary>
    public const string SetAsideSuffix = ".unreadable";

    /// <summary>The first won league levels climb by the first-games move, whatever the segment.</summary>
    private const int FirstGames = 11;

#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Data fields under their stored names.
    public List<LeagueData> _leagues = [];
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    private readonly BotsProvider _botsProvider = new();
    private List<ProfileData>? _profiles;
    private DateTime _leagueStartingTime;
    private DateTime _lastMenuEnterTime;
    private int _currentLeagueIndex;
    private int _currentPlayerRank = 1000;

    // The standing lives in the preference store, never in the asset's file: none of it is read or written with it.
    [JsonIgnore]
    public BotsProvider Bots => _botsProvider;

    [JsonIgnore]
    public DateTime leagueStartingTime
    {
        get => ReadTime(START_TIME, ref _leagueStartingTime);
        set => WriteTime(START_TIME, ref _leagueStartingTime, value);
    }

    [JsonIgnore]
    public DateTime lastMenuEnterTime
    {
        get => ReadTime(LAST_CHECK_TIME, ref _lastMenuEnterTime);
        set => WriteTime(LAST_CHECK_TIME, ref _lastMenuEnterTime, value);
    }

    [JsonIgnore]
    public int currentLeagueIndex
    {
        get => _currentLeagueIndex = Preferences.GetInt(LEAGUE_INDEX, 0);
        set
        {
            var index = value >= _leagues.Count ? _leagues.Count - 1 : value;
            _currentLeagueIndex = Math.Max(0, index);
            Preferences.SetInt(LEAGUE_INDEX, _currentLeagueIndex);
        }
    }

    [JsonIgnore]
    public int currentPlayerRank
    {
        get => _currentPlayerRank = Preferences.GetInt(LEAGUE_RANK, 1000);
        set
        {
            var index = Preferences.GetInt(LEAGUE_INDEX, 0);
            var most = index >= 0 && index < _leagues.Count ? _leagues[index]._bucketPlayerCount : 1000;
            _currentPlayerRank = value <= 1 ? 1 : Math.Min(value, most);
            Preferences.SetInt(LEAGUE_RANK, _currentPlayerRank);
        }
    }

    [JsonIgnore]
    public bool IsLeagueTimeEnded => _leagues.Count > 0 && GetCurrentLeagueRemainTime().TotalSeconds <= 0;

    public bool IsLeagueOver() => IsLeagueTimeEnded;

    /// <summary>Builds the opponents once per run, and sets aside a standing that cannot be read.</summary>
    public void Init()
    {
        _profiles ??= _botsProvider.GetProfiles();
        SetAsideUnreadable();
    }

    /// <summary>The shared opponents, shuffled in place; built on first use, so a list that leagues never set up works.</summary>
    public List<ProfileData> GetBots()
    {
        _profiles ??= _botsProvider.GetProfiles();
        return _profiles.Shuffle();
    }

    public IReadOnlyList<LeagueData> GetLeagues() => _leagues;

    /// <summary>The current league; a stored index outside the list reads as the nearest league.</summary>
    public LeagueData GetCurrentLeagueData() => _leagues[Math.Clamp(currentLeagueIndex, 0, _leagues.Count - 1)];

    /// <summary>The time to the league's end; an end past the calendar's last day stands at that day.</summary>
    public TimeSpan GetCurrentLeagueRemainTime()
    {
        var minutes = (double)GetCurrentLeagueData().GetDurationMinutes();
        var start = leagueStartingTime;
        var end = (DateTime.MaxValue - start).TotalMinutes <= minutes ? DateTime.MaxValue : start.AddMinutes(minutes);
        return end - Clock.UtcNow.UtcDateTime;
    }

    public int GetReward() => GetCurrentLeagueData().GetReward(currentPlayerRank);

    /// <summary>The place after a won level: the first games climb 10 to 20 places, later ones by the segment's move.</summary>
    public void UpdateRank()
    {
        var played = Preferences.GetInt(InitialPlayedCountKey, 0);
        var league = GetCurrentLeagueData();
        if (played >= FirstGames)
        {
            currentPlayerRank = league.GetUpdatedRank(currentPlayerRank);
            return;
        }
        Preferences.SetInt(InitialPlayedCountKey, played + 1);
        currentPlayerRank = currentPlayerRank + LeagueRandom.Range(league._topMoveUp, -20);
    }

    /// <summary>The place after the rewarded boost.</summary>
    public void UpdateRankAfterRV() => currentPlayerRank = GetCurrentLeagueData().UpdateRankAfterRV(currentPlayerRank);

    /// <summary>
    /// The league check of the menu and of the tier list's timer: ends a league whose time is over, else promotes a
    /// first place when the remote switch asks it and applies the idle-day drop.
    /// </summary>
    public void UpdatePlayerStat()
    {
        if (_leagues.Count == 0)
            return;
        SetAsideUnreadable();
        // An end not yet collected is shown again, and no further league ends until it is.
        if (TryGetPendingEnd(out var pending))
        {
            if (SceneManager.FindFirst<LeagueEnd>() is null)
                ShowEnd(pending);
            return;
        }
        if (!Preferences.HasKey(START_TIME))
            StartLeague();
        // Each check ends at most one league and starts the next from now, so a clock that jumps weeks ends one;
        // a clock turned back only leaves the running league longer until it comes forward again.
        if (IsLeagueTimeEnded)
        {
            ProcessLeagueEnd(false);
            return;
        }
        CheckForTopRankPromotion();
        DropPlayerRank();
    }

    public bool CheckForTopRankPromotion()
    {
        if (
            !RemoteConfigLoader.LeagueConfig.jumpToNextLeagueOnFirstPlace
            || currentPlayerRank != 1
            || currentLeagueIndex >= _leagues.Count - 1
        )
            return false;
        ProcessLeagueEnd(true);
        return true;
    }

    /// <summary>One drop per check once a day has passed, however many; the day count restarts at the check.</summary>
    public void DropPlayerRank()
    {
        var now = Clock.UtcNow.UtcDateTime;
        if (!Preferences.HasKey(LAST_CHECK_TIME))
            lastMenuEnterTime = now;
        if ((now - lastMenuEnterTime).TotalDays < 1.0)
            return;
        currentPlayerRank = GetCurrentLeagueData().GetDroppedRank(currentPlayerRank);
        lastMenuEnterTime = now;
    }

    public void StartLeague()
    {
        var now = Clock.UtcNow.UtcDateTime;
        leagueStartingTime = now;
        lastMenuEnterTime = now;
    }

    /// <summary>Back to the first league near its bottom, with every one-time chest available again.</summary>
    public void Reset()
    {
        StartLeague();
        currentLeagueIndex = 0;
        currentPlayerRank = _leagues[0].GetInitLeagueRank();
        for (var league = 0; league < _leagues.Count; league++)
        {
            var rewards = _leagues[league].GetUnlockRewards();
            for (var i = 0; i < rewards.Count; i++)
                if (rewards[i].IsOnetimeReward)
                    Preferences.SetInt(UnlockKey(league, i), 0);
        }
    }

    /// <summary>Ends the running league and starts the next, then tells the end popup and the hangar.</summary>
    public void ProcessLeagueEnd(bool isTopRankPromotion)
    {
        var oldIndex = Math.Clamp(currentLeagueIndex, 0, _leagues.Count - 1);
        var finalRank = currentPlayerRank;
        var oldLeague = _leagues[oldIndex];
        if (isTopRankPromotion)
        {
            currentLeagueIndex = oldIndex + 1;
            currentPlayerRank = GetCurrentLeagueData().GetInitLeagueRank();
        }
        else
            UpdateLeague();
        var newIndex = currentLeagueIndex;
        StartLeague();
        var newLeague = GetCurrentLeagueData();
        Log.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"League ended: league {oldIndex + 1} at place {finalRank}, now league {newIndex + 1} at place {currentPlayerRank}"
            )
        );

        var end = new LeagueEndReport(oldIndex, newIndex, finalRank, oldLeague, newLeague, null, -1);
        if (oldIndex < newIndex)
            end = WithFirstReward(end, oldIndex);
        else if (
            newIndex == oldIndex
            && newIndex == _leagues.Count - 1
            && oldLeague.GetPromoteResult(finalRank) == LeagueData.LeagueResult.Promote
        )
            end = WithFirstReward(end, newIndex);
        Preferences.SetString(PendingEndKey, EncodeEnd(end));
        Preferences.Save();
        ShowEnd(end);
    }

    /// <summary>Opens the end popup for a league end and refreshes the hangar's league button.</summary>
    private static void ShowEnd(LeagueEndReport end)
    {
        UIEvents.OpenLeagueEndPanel?.Invoke(true);
        if (SceneManager.FindFirst<LeagueEnd>(includeInactive: true) is { } popup)
        {
            if (end.OldIndex < end.NewIndex)
                popup.RankUp(end);
            else if (end.NewIndex < end.OldIndex)
                popup.RankDown(end);
            else
                popup.RankStay(end);
        }
        SceneManager.FindFirst<Menus.UpgradePanelScreen>()?.RefreshLeagueButton();
    }

    /// <summary>
    /// The league end saved until its popup is collected. A record that cannot be read, or that names a league or
    /// a chest the ladder no longer holds, is logged and moved aside under its key with <see cref="SetAsideSuffix"/>.
    /// </summary>
    public bool TryGetPendingEnd(out LeagueEndReport end)
    {
        end = null!;
        var text = Preferences.GetString(PendingEndKey, "");
        if (text.Length == 0)
            return false;
        if (DecodeEnd(text) is { } found)
        {
            end = found;
            return true;
        }
        Log.Warning("The league end waiting to be collected cannot be read (" + text + "); it is set aside");
        Preferences.SetString(PendingEndKey + SetAsideSuffix, text);
        Preferences.DeleteKey(PendingEndKey);
        Preferences.Save();
        return false;
    }

    /// <summary>Strikes out the saved league end; its caller grants the reward before the next save.</summary>
    public static void ClearPendingEnd() => Preferences.DeleteKey(PendingEndKey);

    /// <summary>"old,new,place,rewardLeague,rewardPosition", the last two -1 when no chest is on offer.</summary>
    private string EncodeEnd(LeagueEndReport end)
    {
        var position =
            end.Reward is { } reward && end.RewardLeague >= 0
                ? _leagues[end.RewardLeague].GetUnlockRewards().IndexOf(reward)
                : -1;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{end.OldIndex},{end.NewIndex},{end.FinalRank},{(position >= 0 ? end.RewardLeague : -1)},{position}"
        );
    }

    private LeagueEndReport? DecodeEnd(string text)
    {
        var parts = text.Split(',');
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        if (numbers.Length != 5)
            return null;
        var (oldIndex, newIndex, rank, rewardLeague, position) = (
            numbers[0],
            numbers[1],
            numbers[2],
            numbers[3],
            numbers[4]
        );
        bool InList(int index) => index >= 0 && index < _leagues.Count;
        if (!InList(oldIndex) || !InList(newIndex) || rank < 1 || rank > _leagues[oldIndex]._bucketPlayerCount)
            return null;
        var end = new LeagueEndReport(oldIndex, newIndex, rank, _leagues[oldIndex], _leagues[newIndex], null, -1);
        if (rewardLeague == -1 && position == -1)
            return end;
        if (!InList(rewardLeague) || position < 0 || position >= _leagues[rewardLeague].GetUnlockRewards().Count)
            return null;
        var reward = _leagues[rewardLeague].GetUnlockRewards()[position];
        // A one-time chest given meanwhile is not offered twice.
        if (reward.IsOnetimeReward && Preferences.GetInt(UnlockKey(rewardLeague, position), 0) != 0)
            return end;
        return end with { Reward = reward, RewardLeague = rewardLeague };
    }

    /// <summary>Promotion, stay or demotion by the place; every league is entered near its bottom.</summary>
    public void UpdateLeague()
    {
        var index = Math.Clamp(currentLeagueIndex, 0, _leagues.Count - 1);
        switch (_leagues[index].GetPromoteResult(currentPlayerRank))
        {
            case LeagueData.LeagueResult.Demote:
                if (index - 1 >= RemoteConfigLoader.LeagueConfig.lockedMoveBackBelowLeagueX - 1)
                    currentLeagueIndex = index - 1;
                break;
            case LeagueData.LeagueResult.Promote:
                currentLeagueIndex = index + 1;
                break;
            default:
                currentLeagueIndex = index;
                break;
        }
        currentPlayerRank = GetCurrentLeagueData().GetInitLeagueRank();
    }

    /// <summary>
    /// The unlock chests that a league hands out now: every lasting one, and the one-time ones not yet given. Nothing
    /// is marked here; <see cref="MarkUnlockRewardGiven"/> marks the one that is actually granted.
    /// </summary>
    public List<UnlockReward> GetUnlockRewards(int league)
    {
        var found = new List<UnlockReward>();
        var rewards = _leagues[league].GetUnlockRewards();
        for (var i = 0; i < rewards.Count; i++)
            if (!rewards[i].IsOnetimeReward || Preferences.GetInt(UnlockKey(league, i), 0) == 0)
                found.Add(rewards[i]);
        return found;
    }

    /// <summary>Marks a one-time unlock chest of a league as given, when it is granted.</summary>
    public void MarkUnlockRewardGiven(int league, UnlockReward reward)
    {
        if (league < 0 || league >= _leagues.Count)
            return;
        var rewards = _leagues[league].GetUnlockRewards();
        var i = rewards.IndexOf(reward);
        if (i >= 0 && reward.IsOnetimeReward)
            Preferences.SetInt(UnlockKey(league, i), 1);
    }

    public static string UnlockKey(int league, int position) =>
        string.Create(CultureInfo.InvariantCulture, $"{PRE_UNLOCK_REWARD}{league}_{position}");

    /// <summary>Sets the league end in one minute, for the debug page.</summary>
    public void SetLeagueTimeForTest() =>
        leagueStartingTime = Clock.UtcNow.UtcDateTime.AddMinutes(1 - GetCurrentLeagueData().GetDurationMinutes());

    private LeagueEndReport WithFirstReward(LeagueEndReport end, int league)
    {
        var rewards = GetUnlockRewards(league);
        return rewards.Count == 0 ? end : end with { Reward = rewards[0], RewardLeague = league };
    }

    /// <summary>
    /// A standing that cannot be read (a time that is no number, a league outside the list, a place outside the
    /// bucket) is logged, moved aside under its key with <see cref="SetAsideSuffix"/>, and the player starts fresh
    /// in the first league.
    /// </summary>
    private void SetAsideUnreadable()
    {
        if (_leagues.Count == 0)
            return;
        var bad = new List<string>();
        foreach (var key in (string[])[START_TIME, LAST_CHECK_TIME])
        {
            var text = Preferences.GetString(key, "");
            if (text.Length > 0 && !TryDecode(text, out _))
                bad.Add(key);
        }
        var index = Preferences.GetInt(LEAGUE_INDEX, 0);
        if (Preferences.HasKey(LEAGUE_INDEX) && (index < 0 || index >= _leagues.Count))
            bad.Add(LEAGUE_INDEX);
        else if (Preferences.HasKey(LEAGUE_RANK))
        {
            var rank = Preferences.GetInt(LEAGUE_RANK, 1000);
            if (rank < 1 || rank > _leagues[Math.Clamp(index, 0, _leagues.Count - 1)]._bucketPlayerCount)
                bad.Add(LEAGUE_RANK);
        }
        if (bad.Count == 0)
            return;
        Log.Warning(
            "The league standing cannot be read ("
                + string.Join(", ", bad)
                + "); it is set aside and the first league starts"
        );
        foreach (var key in (string[])[START_TIME, LAST_CHECK_TIME, LEAGUE_INDEX, LEAGUE_RANK])
        {
            if (!Preferences.HasKey(key))
                continue;
            var text = key is LEAGUE_INDEX or LEAGUE_RANK
                ? Preferences.GetInt(key, 0).ToString(CultureInfo.InvariantCulture)
                : Preferences.GetString(key, "");
            Preferences.SetString(key + SetAsideSuffix, text);
            Preferences.DeleteKey(key);
        }
        Reset();
        Preferences.Save();
    }

    /// <summary>
    /// The stored time, or now when none is stored. Reading stores nothing, so that a look at the standing (the asset
    /// check at start, the tier list) starts no league; the first check does, and the first drop stores its own.
    /// </summary>
    private static DateTime ReadTime(string key, ref DateTime cache)
    {
        var text = Preferences.GetString(key, "");
        if (text.Length == 0 || !TryDecode(text, out var time))
            return Clock.UtcNow.UtcDateTime;
        return cache = time;
    }

    private static void WriteTime(string key, ref DateTime cache, DateTime value)
    {
        cache = DateTime.SpecifyKind(value, DateTimeKind.Utc);
        Preferences.SetString(key, cache.ToBinary().ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The stored date value: ticks since year 1 in the low 62 bits, the kind (UTC) above them.</summary>
    private static bool TryDecode(string text, out DateTime time)
    {
        time = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            return false;
        var ticks = value & 0x3FFF_FFFF_FFFF_FFFFL;
        if (ticks > DateTime.MaxValue.Ticks)
            return false;
        time = new DateTime(ticks, DateTimeKind.Utc);
        return true;
    }

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        if (_leagues.Count == 0)
            yield return ("$._leagues", "must hold at least one league");
    }
}
