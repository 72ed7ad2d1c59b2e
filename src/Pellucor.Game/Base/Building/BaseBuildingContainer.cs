using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Base;

/// <summary>
/// One building of the building base: its saved record and its tables, its life from locked plot through
/// construction to built and upgrading, the construction timer with its gem price, the oil rig's coins against the
/// silo's capacity, and the scene objects that show each state. It reports to the panel over it ("WORLD"), to the
/// building menu ("UI") and to the base's handler ("BASE"); the manager decides on requests and pays.
/// </summary>
#pragma warning disable CA1051, CA1034, IDE1006 // Scene fields under the names of the base's wiring; nested kinds.
public sealed class BaseBuildingContainer : Component
{
    public enum BaseBuildingType
    {
        HQ,
        HANGAR,
        AIRPAD,
        OILSILO,
        OILRIG,
        RESEARCH,
    }

    public enum Progress
    {
        NOT_AVAILABLE,
        AVAILABLE,
        CONSTRUCTION,
        PLACED,
        UPGRADING,
    }

    public int id = -1;

    public Action<BaseBuildingContainer, bool>? OnUpgradeRequest;

    public Action<string>? OnCollect;

    public Action<BaseBuildingContainer, int>? OnBuildingUpdate;

    public required SceneObject _building { get; init; }

    public required SceneObject _constructionSite { get; init; }

    public required SceneObject _constructionMark { get; init; }

    public required SceneObject _constructionEffect { get; init; }

    public required SceneObject _constructionDoneEffect { get; init; }

    /// <summary>The airpad's supply delivery; the other buildings have none.</summary>
    public SceneObject? _additionalAnimationContainer { get; init; }

    public required BaseDataSO _data { get; init; }

    public required BaseHQDataSO _HQData { get; init; }

    private BuildingProgressData _progressData = new();
    private KXEvents? _events;
    public float elapsedTime;
    public float timeLimit = 0.5f;

    public BaseDataSO data => _data;

    public BaseBuildingType _buildingType => _data.buildingType;

    public BaseBuildingType buildingType => _data.buildingType;

    public Progress _currentProgress
    {
        get => _progressData.progress;
        set => _progressData.progress = value;
    }

    public int level => _progressData.level;

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    private string Id => Text(id);

    protected override void OnCreate()
    {
        _HQData.OnHQUpdated += OnHQUpdated;
        _HQData.OnSiloUpdated += OnSiloUpdated;
        var key = BuildingProgressData.Key(_data.buildingType);
        if (BuildingProgressData.Load(key) is { } stored)
            _progressData = stored;
        else
        {
            _progressData = new BuildingProgressData();
            _progressData.buildingType = _data.buildingType;
            switch (_data.buildingType)
            {
                case BaseBuildingType.HQ:
                case BaseBuildingType.HANGAR:
                    _progressData.level = 0;
                    _progressData.progress = Progress.PLACED;
                    break;
                case BaseBuildingType.AIRPAD:
                    _additionalAnimationContainer?.SetActive(false);
                    break;
            }
        }
        // A record read under another building's key still belongs to this one.
        if (_progressData.buildingType != _data.buildingType)
            _progressData.buildingType = _data.buildingType;
        _progressData.SaveData();
        UpdateVisual();
    }

    protected override void OnEnable() => _constructionDoneEffect.SetActive(false);

    protected override void OnDestroy()
    {
        _HQData.OnHQUpdated -= OnHQUpdated;
        _HQData.OnSiloUpdated -= OnSiloUpdated;
    }

    protected override void OnUpdate()
    {
        elapsedTime += Time.UnscaledDeltaTime;
        if (elapsedTime < timeLimit)
            return;
        elapsedTime = 0;
        UpdateCheck();
    }

    public void Init(int id, KXEvents events)
    {
        this.id = id;
        _events = events;
        Announce();
        Send("WORLD", Id + "|price|" + Text(_data.upgradePrice[0]));
        UpdateVisual();
    }

    /// <summary>A scene control's request to build or upgrade; the manager decides.</summary>
    public void Upgrade()
    {
        _constructionDoneEffect.SetActive(false);
        OnUpgradeRequest?.Invoke(this, false);
    }

    /// <summary>Starts the first construction or the next upgrade; the manager has accepted and paid.</summary>
    public void UpgradeStart()
    {
        OnCollect?.Invoke(Id);
        _currentProgress = level == -1 ? Progress.CONSTRUCTION : Progress.UPGRADING;
        UpdateVisual();
        _progressData.constructionStarted = Now;
        Log.Info("Upgrade started. Progress set to: " + _currentProgress);
    }

    public void SkipUpgrade(int gemAmount)
    {
        if (IsWorking)
            OnUpgradeComplete(gemAmount);
    }

    /// <summary>Takes a span off the running work; work whose time is used up completes at once.</summary>
    public void SpeedUpConstructionTimer(TimeSpan span)
    {
        if (IsWorking)
        {
            var remaining = GetRemainTime() - span;
            _progressData.constructionStarted = Now + remaining - Duration;
            if (remaining <= TimeSpan.Zero)
            {
                OnUpgradeComplete(-1);
                return;
            }
        }
        else
            _progressData.SaveData();
        UpdateVisual();
        Send("BASE", Id + "|upgradeCheck");
    }

    /// <summary>Takes a span and a quarter of an hour more off the running work, without completing it.</summary>
    public void SetRemainTime(TimeSpan span)
    {
        if (!IsWorking)
            return;
        var remaining = GetRemainTime() - span - TimeSpan.FromMinutes(15);
        _progressData.constructionStarted = remaining < TimeSpan.Zero ? Now : Now + remaining - Duration;
    }

    /// <summary>Pays out the oil rig's coins: they are returned for the manager to credit; other buildings give 0.</summary>
    public int Collect()
    {
        if (_data.buildingType != BaseBuildingType.OILRIG)
            return 0;
        var amount = GetProducedResource();
        _progressData.lastCollectTime = Now;
        _progressData.produced = 0;
        _HQData.producedCoin = 0;
        return amount;
    }

    /// <summary>Hammers for the next level; for a free plot, the construction price.</summary>
    public int GetUpgradePrice() => _data.upgradePrice[level + 1];

    public int GetSkipPrice() => IsWorking ? SkipPrice(GetRemainTime(), Minutes, _data.skipPrice[level + 1]) : 0;

    public TimeSpan GetRemainTime() =>
        IsWorking ? Remaining(_progressData.constructionStarted, Minutes, Now) : TimeSpan.Zero;

    public float GetCompletePercent() => IsWorking ? CompleteFraction(GetRemainTime(), Minutes) : 1;

    public int GetProducedResource()
    {
        if (_progressData.progress != Progress.PLACED || level < 0 || level >= _data.productionRate.Count)
            return 0;
        return Production(
            Now - _progressData.lastCollectTime,
            _data.productionRate[level],
            _progressData.produced,
            _progressData.storage
        );
    }

    public void PlayAdditionalAnimation(bool show, float seconds)
    {
        if (_additionalAnimationContainer is not { } delivery)
            return;
        delivery.SetActive(show);
        if (show)
            Tween.DelayedCall(seconds, () => delivery.SetActive(false), unscaled: true).LinkTo(delivery);
    }

    public bool IsIntractable() =>
        _building.ActiveSelf
        || _constructionSite.ActiveSelf
        || _constructionMark.ActiveSelf
        || _constructionEffect.ActiveSelf;

    public Progress GetProgress() => _progressData.progress;

    public int GetProduced() => _progressData.produced;

    public int GetStorage() => _progressData.storage;

    public BuildingProgressData GetProgressData() => _progressData;

    public BaseDataSO GetData() => _data;

    public void OnHQUpdated(int hqLevel)
    {
        if (_data.buildingType == BaseBuildingType.HQ)
            return;
        if (_currentProgress == Progress.NOT_AVAILABLE && hqLevel >= _data.unlockHQLevel)
        {
            _currentProgress = Progress.AVAILABLE;
            UpdateVisual();
        }
    }

    public void OnSiloUpdated(int capacity)
    {
        if (_data.buildingType != BaseBuildingType.OILRIG)
            return;
        _progressData.produced = GetProducedResource();
        _progressData.lastCollectTime = Now;
        _progressData.storage = capacity;
    }

    // ---- Timer values, as plain functions of the record ----

    /// <summary>
    /// The time left of work that began at a start and lasts the minutes. It is kept between nothing and the whole
    /// duration: a clock set forward finishes the work as waiting would, one set back never makes it longer than it
    /// was, so no paid work is lost.
    /// </summary>
    public static TimeSpan Remaining(DateTime started, int minutes, DateTime now)
    {
        var whole = TimeSpan.FromMinutes(minutes);
        var left = started + whole - now;
        return left < TimeSpan.Zero ? TimeSpan.Zero
            : left > whole ? whole
            : left;
    }

    public static float CompleteFraction(TimeSpan remaining, int minutes) =>
        minutes <= 0 ? 1 : 1 - (float)remaining.TotalSeconds / (minutes * 60f);

    /// <summary>
    /// The gems for the time left: the whole price in proportion, rounded up, never below 0. The share is worked in
    /// double precision and trimmed to a ten-thousandth of a gem before rounding up, so that half the time of a
    /// 20-gem build costs 10 and not the 11 that single-precision dust would make of it.
    /// </summary>
    public static int SkipPrice(TimeSpan remaining, int minutes, float wholePrice)
    {
        if (minutes <= 0 || remaining <= TimeSpan.Zero)
            return 0;
        var share = remaining.TotalSeconds * wholePrice / (minutes * 60.0);
        return Math.Max(0, (int)Math.Ceiling(Math.Round(share, 4)));
    }

    /// <summary>The oil rig's coins: what was banked and what the rate made since, between 0 and the storage.</summary>
    public static int Production(TimeSpan since, float ratePerSecond, int banked, int storage)
    {
        var value = since.TotalSeconds * ratePerSecond + banked;
        if (value > storage)
            value = storage;
        if (value < 0)
            value = 0;
        return (int)value;
    }

    // ---- Inner workings ----

    private static DateTime Now => Clock.UtcNow.UtcDateTime;

    private bool IsWorking => _currentProgress is Progress.CONSTRUCTION or Progress.UPGRADING;

    private int Minutes => _data.constructionTime[level + 1];

    private TimeSpan Duration => TimeSpan.FromMinutes(Minutes);

    private void OnUpgradeComplete(int gemAmount)
    {
        _progressData.level = level + 1;
        _currentProgress = Progress.PLACED;
        UpdateVisual();
        Announce();
        _progressData.lastCollectTime = Now;
        _constructionDoneEffect.SetActive(true);
        OnBuildingUpdate?.Invoke(this, gemAmount);
        Log.Info("Upgrade completed. Progress set to: " + _currentProgress);
    }

    private void Announce()
    {
        switch (_data.buildingType)
        {
            case BaseBuildingType.HQ:
                _HQData.OnHQUpdated?.Invoke(level);
                break;
            case BaseBuildingType.HANGAR:
                _HQData.SetHangarBuildingLevel(level);
                break;
            case BaseBuildingType.RESEARCH:
                _HQData.SetResearchBuildingLevel(level);
                break;
            case BaseBuildingType.OILSILO when _currentProgress == Progress.PLACED:
                _HQData.OnSiloUpdated?.Invoke(_data.storageAmount[level]);
                break;
        }
    }

    private void UpdateVisual()
    {
        _building.SetActive(false);
        _constructionSite.SetActive(false);
        _constructionMark.SetActive(false);
        _constructionEffect.SetActive(false);
        switch (_currentProgress)
        {
            case Progress.AVAILABLE:
                _constructionSite.SetActive(true);
                _constructionMark.SetActive(true);
                break;
            case Progress.CONSTRUCTION:
            case Progress.UPGRADING:
                _constructionSite.SetActive(true);
                _constructionEffect.SetActive(true);
                break;
            case Progress.PLACED:
                _building.SetActive(true);
                break;
        }
        if (_events is not null && id != -1)
            Send("WORLD", Id + "|progress|" + _currentProgress);
    }

    private void UpdateCheck()
    {
        switch (_currentProgress)
        {
            case Progress.CONSTRUCTION:
            case Progress.UPGRADING:
                Send("WORLD", Id + "|time|" + TimeText());
                Send("UI", Id + "|time|" + TimeText());
                if (_data.buildingType == BaseBuildingType.OILSILO && level >= 0)
                    SendCollect(_HQData.producedCoin, _data.storageAmount[level]);
                else if (_data.buildingType == BaseBuildingType.OILRIG)
                    SendCollect(_HQData.producedCoin, _progressData.storage);
                var started = _progressData.constructionStarted;
                if (Remaining(started, Minutes, Now) <= TimeSpan.Zero)
                {
                    // The instant the work ended, which may lie in a time the game was closed.
                    var ended = started + Duration;
                    OnUpgradeComplete(-1);
                    if (_data.buildingType == BaseBuildingType.OILRIG)
                        _progressData.lastCollectTime = ended < Now ? ended : Now;
                }
                break;
            case Progress.PLACED when _data.buildingType == BaseBuildingType.OILSILO:
                SendCollect(_HQData.producedCoin, _data.storageAmount[level]);
                break;
            case Progress.PLACED when _data.buildingType == BaseBuildingType.OILRIG:
                var production = GetProducedResource();
                _HQData.producedCoin = production;
                Send(
                    "WORLD",
                    Id + "|collect|" + Text(production) + "|" + Text(Fill(production, _progressData.storage))
                );
                SendCollect(production, _progressData.storage);
                break;
        }
        Send("BASE", Id + "|upgradeCheck");
    }

    /// <summary>The filled share of a storage; an empty storage shows as empty rather than 0/0.</summary>
    public static float Fill(int coins, int storage) => storage <= 0 ? 0 : (float)coins / storage;

    private void SendCollect(int coins, int capacity) =>
        Send("UI", Id + "|collect|" + Text(coins) + "|" + Text(capacity));

    private string TimeText()
    {
        var remaining = GetRemainTime();
        var clock = string.Format(
            CultureInfo.InvariantCulture,
            "{0:D2}:{1:D2}:{2:D2}",
            remaining.Days * 24 + remaining.Hours,
            remaining.Minutes,
            remaining.Seconds
        );
        return clock + "|" + Text(GetCompletePercent()) + "|" + Text(GetSkipPrice());
    }

    private void Send(string type, string parameter) => _events?.TriggerEvent(type, "SET_DATA", parameter);
}
