namespace Pellucor.Game.Foundation;

/// <summary>
/// The gear button: asks for the settings panel through the event hub. It answers Esc only while no other control
/// takes it, so that a screen's own back or close button keeps Esc and its key cap is the only one that says so.
/// </summary>
public sealed class SettingsButton : Component
{
    public required Button Button { get; init; }

    /// <summary>The key cap that shows Esc on the gear, hidden while the gear yields the key.</summary>
    public SceneObject? KeyHint { get; init; }

    protected override void OnEnable() => Button.Clicked += OnClicked;

    protected override void OnDisable() => Button.Clicked -= OnClicked;

    protected override void OnUpdate()
    {
        var yields = Selectable.IsBoundElsewhere(Key.Escape, Button);
        Button.BoundKey = yields ? Key.None : Key.Escape;
        if (KeyHint is not null && KeyHint.ActiveSelf == yields)
            KeyHint.SetActive(!yields);
    }

    public static void OnClicked() => UIEvents.OpenSettings?.Invoke();
}
