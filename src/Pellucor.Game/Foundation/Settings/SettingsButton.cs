namespace Pellucor.Game.Foundation;

/// <summary>The gear button: asks for the settings panel through the event hub.</summary>
public sealed class SettingsButton : Component
{
    public required Button Button { get; init; }

    protected override void OnEnable() => Button.Clicked += OnClicked;

    protected override void OnDisable() => Button.Clicked -= OnClicked;

    public static void OnClicked() => UIEvents.OpenSettings?.Invoke();
}
