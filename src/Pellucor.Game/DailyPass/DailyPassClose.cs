namespace Pellucor.Game.DailyPass;

/// <summary>The pass panel's close control: it puts the panel away through the menu entry that opened it.</summary>
public sealed class DailyPassClose : Component
{
    public required Button CloseButton { get; init; }

    private DailyBattlePassPanelCaller? caller;

    protected override void OnEnable() => CloseButton.Clicked += Close;

    protected override void OnDisable() => CloseButton.Clicked -= Close;

    /// <summary>The entry that made the panel, which the close goes back through.</summary>
    public void Bind(DailyBattlePassPanelCaller entry) => caller = entry;

    private void Close() => caller?.HideDailyBattlePassPanel();
}
