/*
 * Shows one league's icon, colours, number and name, and keeps the name in step with the language.
 * SetPanel fills the header and, when localization is on and a DynamicLangText is attached,
 * remembers the name's key. UpdateTitleText uses that key to look the title up again after a
 * language switch. Without localization the plain label gets the English title.
 */
using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Leagues;

/// <summary>The league header of the league win panel: the icon, the league's colours, its number and its title.</summary>
public sealed class LeaguePanel : Component
{
    public required Image _leagueIcon { get; init; }
    public required Image _leagueBar { get; init; }
    public required Image _leagueBG { get; init; }
    public required Label _leagueNumber { get; init; }
    public required Label _leagueTitle { get; init; }
    public DynamicLangText? _dynamicLeagueTitle { get; init; }
    public string localizationPlacement { get; init; } = "LeagueName";

    /// <summary>
    /// Read once in OnCreate, so that OnDestroy unsubscribes exactly when OnCreate subscribed.
    /// </summary>
    private bool _isLocalizationEnabled;
    /// <summary>
    /// Stays empty until SetPanel takes its localized branch, and UpdateTitleText does nothing
    /// until then.
    /// </summary>
    private string _currentLeagueNameKey = "";

    protected override void OnCreate()
    {
        _isLocalizationEnabled = RemoteConfigLoader.LocalizationConfig.enableLocalization;
        if (_isLocalizationEnabled)
            LocalizationManager.OnLanguageSwitched += UpdateTitleText;
    }

    protected override void OnDestroy()
    {
        if (_isLocalizationEnabled)
            LocalizationManager.OnLanguageSwitched -= UpdateTitleText;
    }

    /// <summary>Fills the header; the title format is the league's own, so the one passed is not read.</summary>
    public void SetPanel(int index, LeagueData data, string title)
    {
        ArgumentNullException.ThrowIfNull(data);
        _leagueIcon.Picture = new IconPicture(data.leagueIcon);
        _leagueBar.Color = data.leagueTitleColor;
        _leagueBG.Color = data.leaguePanelColor;
        _leagueNumber.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        if (_isLocalizationEnabled && _dynamicLeagueTitle is { } localized)
        {
            _currentLeagueNameKey = "LeagueName_" + data.leagueName;
            // For a league named "Gold" the key is "LeagueName_Gold". A found translation is used
            // as it is, and only the fallback "Gold LEAGUE" carries the suffix.
            var text = LeagueEnd.Lookup(_currentLeagueNameKey, data.leagueName + " LEAGUE");
            localized.SetText(localizationPlacement, _currentLeagueNameKey, text);
            Log.Info(
                "LeaguePanel: Set _dynamicLeagueTitle with placement="
                    + localizationPlacement
                    + ", key="
                    + _currentLeagueNameKey
                    + ", text="
                    + text
            );
            // The localized branch ends here, without assigning the plain label itself.
            return;
        }
        _leagueTitle.Text = data.leagueName + " LEAGUE";
        Log.Info("LeaguePanel: Set _leagueTitle.text=" + _leagueTitle.Text);
    }

    public void UpdateTitleText(SystemLanguage language)
    {
        // With no localized text or no remembered key there is nothing to translate again.
        if (_dynamicLeagueTitle is not { } localized || _currentLeagueNameKey.Length == 0)
            return;
        // Lookup reads the current language from LocalizationManager; the language argument only
        // goes into the log line.
        var text = LeagueEnd.Lookup(_currentLeagueNameKey, _leagueTitle.Text);
        localized.SetText(localizationPlacement, _currentLeagueNameKey, text);
        Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "LeaguePanel: Updated _dynamicLeagueTitle for language {0}, key={1}, text={2}",
                language,
                _currentLeagueNameKey,
                text
            )
        );
    }
}
