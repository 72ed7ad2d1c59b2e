using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Publisher;

namespace Pellucor.Game.Base;

/// <summary>
/// The hammer-built home base: a row of dioramas, raised piece by piece and one at a time. It keeps a record of each,
/// shows one diorama, spends the wallet's hammers on it, runs the fades between dioramas and the completion of one,
/// and sums the experience bonus that the dioramas built so far add to each won level.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that the screens read.
public sealed class BaseManager : Component
{
    public const string RecordKey = "Diorama_";
    public const int LeastStep = 70;
    public const int MostStep = 150;
    public const float CompletionWaitSeconds = 1.5f;

    public required IReadOnlyList<BaseSO> _baseSOs { get; init; }

    /// <summary>The template of each diorama, in the order of <see cref="_baseSOs"/>.</summary>
    public required IReadOnlyList<Template<BaseContainer>> _containerTemplates { get; init; }

    public required BaseAdopter _baseAdopter { get; init; }

    private BaseContainer? _baseContainer;
    private int _currentBaseContainerIndex;
    private List<BaseObjectData> _baseObjectDatas = [];

    public Action<Action>? OnFadeIn;
    public Action<Action>? OnFadeOut;
    public Action? OnInit;
    public Action<float>? OnProgressChanged;

    public bool IsFading { get; private set; }

    public bool IsCompleting { get; private set; }

    public int remainHammerCount { get; private set; } = 600;

    public BaseContainer? Shown => _baseContainer is { } shown && shown.Owner.Exists() ? shown : null;

    public IReadOnlyList<BaseObjectData> Records => _baseObjectDatas;

    protected override void OnCreate()
    {
        _baseAdopter.OnHammerUpdated = () => remainHammerCount = BaseAdopter.GetHammer();
        remainHammerCount = BaseAdopter.GetHammer();
        LoadRecords();
    }

    /// <summary>
    /// Leaving the base ends a fade or a completion under way: the record is already saved, and the next opening
    /// shows the diorama to build.
    /// </summary>
    protected override void OnDisable()
    {
        CancelInvoke();
        IsFading = false;
        IsCompleting = false;
    }

    public void HandleEvent(string action, string paramString)
    {
        _ = paramString.Split('|');
        switch (action.ToUpperInvariant())
        {
            case "BASE_INIT":
                InitBase();
                break;
            case "BASE_HAMMER":
                SpendStep();
                break;
        }
    }

    /// <summary>Reads the records again, shows the diorama to build and reports its progress.</summary>
    public void InitBase()
    {
        LoadRecords();
        _currentBaseContainerIndex = GetCurrentIndex();
        SetBase(_currentBaseContainerIndex);
        UpdateProgress();
    }

    /// <summary>The first diorama that is not complete, or the last one when all are.</summary>
    public int GetCurrentIndex()
    {
        if (_baseObjectDatas.Count == 0)
            return _currentBaseContainerIndex;
        for (var i = 0; i < _baseObjectDatas.Count - 1; i++)
            if (!_baseObjectDatas[i].IsComplete)
                return i;
        return _baseObjectDatas.Count - 1;
    }

    public int GetCurrentContainerIndex() => _currentBaseContainerIndex;

    public string GetBaseName() =>
        _currentBaseContainerIndex < _baseSOs.Count ? _baseSOs[_currentBaseContainerIndex].baseName : "";

    /// <summary>
    /// The bonus of every diorama up to the one under construction, that one included; none while the building base
    /// stands in place of the dioramas, since the player builds no diorama there.
    /// </summary>
    public float GetBaseXPBonus()
    {
        if (_baseSOs.Count == 0 || RemoteConfigLoader.Base2Config.IsEnabled)
            return 0;
        var last = Math.Min(GetCurrentIndex(), _baseSOs.Count - 1);
        var sum = 0f;
        for (var i = 0; i <= last; i++)
            sum += _baseSOs[i].bonusXP;
        return sum;
    }

    public BaseObject? GetBaseObject() => Shown?.GetCurrentObject();

    public void UpdateProgress() => Shown?.UpdateProgress();

    public void SetNextBase()
    {
        if (_currentBaseContainerIndex >= GetCurrentIndex())
            return;
        SetFadeIn(() => Switch(1));
    }

    public void SetPrevBase() => SetFadeIn(() => Switch(-1));

    private void Switch(int step)
    {
        _currentBaseContainerIndex = Math.Clamp(_currentBaseContainerIndex + step, 0, _baseObjectDatas.Count - 1);
        SetBase(_currentBaseContainerIndex);
        OnInit?.Invoke();
        SetFadeOut(null);
    }

    public void SetFadeIn(Action callback)
    {
        if (IsFading)
            return;
        IsFading = true;
        if (OnFadeIn is null)
            callback();
        else
            OnFadeIn(callback);
    }

    public void SetFadeOut(Action? callback)
    {
        if (OnFadeOut is null)
        {
            // Without a screen to fade, the step is over at once, so that building is not refused for good.
            callback?.Invoke();
            IsFading = false;
            return;
        }
        OnFadeOut(() =>
        {
            callback?.Invoke();
            IsFading = false;
        });
    }

    public static void Save(string key, BaseObjectData record)
    {
        Preferences.SetString(key, JsonRecords.Write(record));
        Preferences.Save();
    }

    public static string Load(string key) => Preferences.GetString(key, "");

    public static string Key(int number) => RecordKey + number.ToString(CultureInfo.InvariantCulture);

    public void AddAllBaseNamesToEnglishLocalization() =>
        Log.Warning("BaseManager: the diorama names are added to the localization table by hand.");

    private void LoadRecords()
    {
        _baseObjectDatas = [];
        for (var n = 1; n <= _baseSOs.Count; n++)
            _baseObjectDatas.Add(ReadRecord(Key(n), _baseSOs[n - 1].hammer.Count));
    }

    /// <summary>A stored record, or a fresh one when there is none or it cannot be read.</summary>
    public static BaseObjectData ReadRecord(string key, int pieces)
    {
        var json = Load(key);
        if (json.Length == 0)
            return new BaseObjectData();
        try
        {
            var record = JsonRecords.Read<BaseObjectData>(json, $"preference {key}");
            if (record.currentBaseIndex < pieces)
                return record;
            Log.Warning($"BaseManager: {key} names piece {record.currentBaseIndex} of {pieces}; it starts afresh.");
        }
        catch (RecordException exception)
        {
            Log.Warning($"BaseManager: {exception.Message}; the diorama starts afresh.");
        }
        return new BaseObjectData();
    }

    private void SetBase(int index)
    {
        if (_baseContainer is { } old)
        {
            old.OnProgressChanged = null;
            if (old.Owner.Exists())
                old.Owner.DestroyImmediate();
            _baseContainer = null;
        }
        if (index < 0 || index >= _containerTemplates.Count || index >= _baseObjectDatas.Count)
            return;
        var shown = _containerTemplates[index].Spawn(Transform);
        shown.Init(_baseObjectDatas[_currentBaseContainerIndex], _baseSOs[_currentBaseContainerIndex]);
        shown.OnProgressChanged = OnProgressChanged;
        _baseContainer = shown;
    }

    /// <summary>One press of the build button: a handful of hammers spent on the piece under construction.</summary>
    private void SpendStep()
    {
        if (remainHammerCount <= 0 || IsFading || IsCompleting || Shown is not { } shown)
            return;
        var record = shown.baseObjectData;
        if (record.IsComplete)
            return;
        var amount = Math.Min(Rand.Range(LeastStep, MostStep), remainHammerCount);
        var used = shown.UseHammer(amount);
        BaseAdopter.SetHammer(remainHammerCount - used);
        Save(Key(_currentBaseContainerIndex + 1), record);
        if (!record.IsComplete)
            return;
        EventAnalyticsManager.BaseConstructionCompletionEvent(_currentBaseContainerIndex, DataManager.Level.Value);
        IsCompleting = true;
        SetComplete();
    }

    private void SetComplete()
    {
        Haptics.Play(HapticPreset.Success);
        Invoke(AfterCompletionWait, CompletionWaitSeconds, realTime: true);
    }

    /// <summary>
    /// After the pause, the next diorama fades in. A fade that the player started meanwhile is let finish first, so
    /// that the completion is never lost and building is not refused afterwards.
    /// </summary>
    private void AfterCompletionWait()
    {
        if (IsFading)
        {
            Invoke(AfterCompletionWait, 0.1f, realTime: true);
            return;
        }
        IsFading = true;
        void Next()
        {
            InitBase();
            OnInit?.Invoke();
            SetFadeOut(() => IsCompleting = false);
        }
        if (OnFadeIn is null)
            Next();
        else
            OnFadeIn(Next);
    }
}
