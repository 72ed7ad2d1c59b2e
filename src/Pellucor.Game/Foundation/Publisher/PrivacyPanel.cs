using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// The privacy screen: one switch for analytics, off until the player turns it on. The answer is stored when the
/// screen closes, and then the opener hears that it closed.
/// </summary>
public sealed class PrivacyPanel : Component, IPrivacyScreen
{
    private Action? closed;

    public required SceneObject Panel { get; init; }

    public required Toggle AnalyticsToggle { get; init; }

    public required Button CloseButton { get; init; }

    protected override void OnCreate()
    {
        CloseButton.Clicked += Close;
        Privacy.Screen = this;
        Panel.SetActive(false);
    }

    protected override void OnDestroy()
    {
        CloseButton.Clicked -= Close;
        if (ReferenceEquals(Privacy.Screen, this))
            Privacy.Screen = null;
    }

    public bool IsOpen => Panel.ActiveSelf;

    public void Show(Action closed)
    {
        this.closed = closed;
        AnalyticsToggle.SetOn(Consent.AnalyticsGranted);
        Panel.SetActive(true);
    }

    public void Close()
    {
        Consent.AnalyticsGranted = AnalyticsToggle.IsOn;
        Panel.SetActive(false);
        var then = closed;
        closed = null;
        then?.Invoke();
    }
}
