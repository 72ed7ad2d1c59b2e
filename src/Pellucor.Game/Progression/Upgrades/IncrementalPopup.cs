namespace Pellucor.Game.Progression;

/// <summary>
/// A stat of the aircraft on display in a popup of its own: what the stat does, its level and the price of the next,
/// with the same buy button as the row. It starts hidden and shows the track that a row's info button hands it.
/// </summary>
public sealed class IncrementalPopup : IncrementalBuy
{
    private IncrementalPerDroneData? _data;

    /// <summary>The popup's root, shown and hidden.</summary>
    public required SceneObject Content { get; init; }

    public static IncrementalPopup? Instance { get; private set; }

    static IncrementalPopup() => Runtime.OnReset(() => Instance = null);

    public override IncrementalPerDroneData? GetLinkedIncremental() => _data;

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Hide();
    }

    public void Show(IncrementalPerDroneData? track)
    {
        _data = track;
        if (track is null)
            return;
        Refresh();
        Content.SetActive(true);
    }

    public void Hide()
    {
        Content.SetActive(false);
        _data = null;
    }

    public void OnCloseClicked() => Hide();
}
