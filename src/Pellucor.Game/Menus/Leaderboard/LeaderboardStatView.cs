using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Menus;

/// <summary>One row of a destroyed-targets list: the kind's picture, its name with "Destroyed", and the count.</summary>
public sealed class LeaderboardStatView : Component
{
    public required Image Icon { get; init; }
    public required Label NameText { get; init; }
    public required Label Amount { get; init; }

    private string _currentVehicleName = "";

    protected override void OnCreate() => RemoteConfigLoader.OnInitCompleted += DelayedLocalization;

    protected override void OnDestroy() => RemoteConfigLoader.OnInitCompleted -= DelayedLocalization;

    public void Setup(LeaderboardElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        Icon.Picture = new IconPicture(element.Icon);
        _currentVehicleName = element.Name;
        UpdateVehicleNameText();
        Amount.Text = element.KillAmount.ToString(CultureInfo.InvariantCulture);
        if (element.Scale.X != 0 && element.Scale.Y != 0)
            Icon.Owner.Get<Rect>()!.Scale = element.Scale;
    }

    public void UpdateVehicleNameText() => NameText.Text = NameOf(_currentVehicleName);

    public void DelayedLocalization() => UpdateVehicleNameText();

    /// <summary>The row's name: the kind's text in the current language when localization is on, else "n Destroyed".</summary>
    public static string NameOf(string name)
    {
        var fallback = name + " Destroyed";
        if (!RemoteConfigLoader.LocalizationConfig.enableLocalization)
            return fallback;
        var key = "VehicleName_" + name;
        var text = LocalizationManager.GetLocalizedString(key);
        return text == key ? fallback : text;
    }
}
