/*
 * Fills one row of a kill list from a LeaderboardElement and keeps its name line in step with the
 * localization state. Setup stores the element's name, and RefreshName builds the label from that
 * stored copy, so a language switch or the end of remote config loading can redraw the text
 * without the element. Picture, count and scale change only in Setup.
 */
using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Menus;

/// <summary>One row of a kill list: the kind's picture, its name followed by "Destroyed", and the count.</summary>
public sealed class LeaderboardStatView : Component
{
    private const string Placement = "VehicleName";

    public required Image Icon { get; init; }

    public required Label NameLabel { get; init; }

    public DynamicLangText? _dynamicName { get; init; }

    public required Label Amount { get; init; }

    /// <summary>Turns an element's icon name into the picture the row shows; without it the row keeps its picture.</summary>
    public Func<string, UiPicture?>? Pictures { get; init; }

    private string _currentVehicleName = "";
    /// <summary>
    /// Records whether OnCreate subscribed to language switches, so OnDestroy undoes exactly that
    /// even if the setting has changed since.
    /// </summary>
    private bool followsLanguage;

    protected override void OnCreate()
    {
        RemoteConfigLoader.OnInitCompleted += DelayedLocalization;
        followsLanguage = RemoteConfigLoader.LocalizationConfig.enableLocalization;
        if (followsLanguage)
            LocalizationManager.OnLanguageSwitched += UpdateVehicleNameText;
    }

    protected override void OnDestroy()
    {
        RemoteConfigLoader.OnInitCompleted -= DelayedLocalization;
        if (followsLanguage)
            LocalizationManager.OnLanguageSwitched -= UpdateVehicleNameText;
    }

    /// <summary>The name of the element shown last.</summary>
    public string CurrentVehicleName => _currentVehicleName;

    public void Setup(LeaderboardElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (Pictures?.Invoke(element.Icon) is { } picture)
            Icon.Picture = picture;
        _currentVehicleName = element.Name;
        RefreshName();
        Amount.Text = element.KillAmount.ToString(CultureInfo.InvariantCulture);
        // A zero on either axis would collapse the picture, so the icon then keeps the scale it
        // has.
        if (element.Scale.X != 0 && element.Scale.Y != 0)
            Icon.Rect.Scale = element.Scale;
    }

    public void UpdateVehicleNameText(SystemLanguage language) => RefreshName();

    /// <summary>
    /// RefreshName reads the localization setting afresh, so a row filled before the config arrived
    /// picks it up here.
    /// </summary>
    public void DelayedLocalization() => RefreshName();

    private void RefreshName()
    {
        var fallback = _currentVehicleName + " Destroyed";
        if (_dynamicName is null || !RemoteConfigLoader.LocalizationConfig.enableLocalization)
        {
            NameLabel.Text = fallback;
            return;
        }
        _dynamicName.SetText(Placement, _currentVehicleName, fallback);
        // A lookup that returns the key itself counts as untranslated: for "Tank", getting
        // "VehicleName_Tank" back shows "Tank Destroyed".
        var key = Placement + "_" + _currentVehicleName;
        var text = LocalizationManager.GetLocalizedString(key);
        NameLabel.Text = text == key ? fallback : text;
    }
}
