/*
 * Shows one league in the tier list and marks it when it is the player's current one. LeagueTier
 * creates the rows, calls SetData on creation and at each opening, and SetTime on every countdown
 * step. SetData also stores the title key and the share, from which the language handlers rebuild
 * the texts without new data. Those handlers are attached in OnCreate only when localization is
 * enabled.
 */
using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Leagues;

/// <summary>
/// One row of the league tier list: the league's icon, colour, number and title, a full bar once passed, and on the
/// current league the player's share of the bucket and the countdown.
/// </summary>
public sealed class LeagueTierItem : Component
{
    public required Image _icon { get; init; }
    public required Image _panel { get; init; }
    public required SceneObject _tooltip { get; init; }
    public required SceneObject _playerInfo { get; init; }
    public required SceneObject _selected { get; init; }
    public required SceneObject _selectedBoarder { get; init; }
    public required SceneObject _selectedEffect { get; init; }
    public required Label _textTime { get; init; }
    public required Label _textPosition { get; init; }
    public DynamicLangText? _dynamicTextPosition { get; init; }
    public required Label _textLeague { get; init; }
    public required Label _textTitle { get; init; }
    public DynamicLangText? _dynamicTextTitle { get; init; }
    public required Image _slider { get; init; }
    public string localizationPlacement { get; init; } = "LeagueName";
    public string positionLocalizationPlacement { get; init; } = "Leagues";

    /// <summary>Raised by the row's button with its league index.</summary>
    public Action<int>? OnToolTip { get; set; }

    private int _currentLeagueIndex;
    private bool _isLocalizationEnabled;
    /// <summary>
    /// Empty until the first SetData, which lets UpdateTitleText skip a row that has no league yet.
    /// </summary>
    private string _currentLeagueNameKey = "";
    /// <summary>
    /// Empty until the row has first been the current league; UpdatePositionText then has no share
    /// to rewrite.
    /// </summary>
    private string _currentPositionNumber = "";

    public int LeagueIndex => _currentLeagueIndex;

    protected override void OnCreate()
    {
        // Kept for the life of the row, so that OnDestroy undoes exactly what was subscribed here.
        _isLocalizationEnabled = RemoteConfigLoader.LocalizationConfig.enableLocalization;
        if (!_isLocalizationEnabled)
            return;
        LocalizationManager.OnLanguageSwitched += UpdateTitleText;
        LocalizationManager.OnLanguageSwitched += UpdatePositionText;
    }

    protected override void OnDestroy()
    {
        if (!_isLocalizationEnabled)
            return;
        LocalizationManager.OnLanguageSwitched -= UpdateTitleText;
        LocalizationManager.OnLanguageSwitched -= UpdatePositionText;
    }

    /// <summary>
    /// An empty share means that this is not the current league, and the fraction is then ignored.
    /// For place 5 in a bucket of 20, LeagueTier passes the share 25 and the fraction 0.25.
    /// </summary>
    public void SetData(int index, Color color, string icon, string name, string share, bool complete, float fraction)
    {
        // The same rows are filled again at each opening, so the marks go off first; otherwise a
        // league that is no longer current would keep them.
        foreach (var part in (SceneObject[])[_selected, _selectedBoarder, _selectedEffect, _tooltip, _playerInfo])
            part.SetActive(false);
        _panel.Color = color;
        _icon.Picture = new IconPicture(icon);
        // The index starts at 0 and the number shown at 1.
        _textLeague.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        _currentLeagueIndex = index;
        _currentLeagueNameKey = "LeagueName_" + name;
        if (_isLocalizationEnabled && _dynamicTextTitle is { } title)
            title.SetText(localizationPlacement, name, LeagueEnd.Lookup(_currentLeagueNameKey, name + " League"));
        else
            _textTitle.Text = name + " League";
        // A passed league has a full bar and one still ahead an empty bar; the current league's
        // value is replaced below.
        _slider.FillAmount = complete ? 1 : 0;
        if (share.Length == 0)
            return;
        foreach (var part in (SceneObject[])[_selected, _selectedBoarder, _selectedEffect, _tooltip, _playerInfo])
            part.SetActive(true);
        // Stored before ShowShare, which reads it, and kept for later language switches.
        _currentPositionNumber = share;
        ShowShare();
        // A better place fills more of the bar: place 5 of 20 gives 0.75, and the last place gives
        // 0.
        _slider.FillAmount = 1 - fraction;
    }

    /// <summary>
    /// Expects finished text; LeagueTier formats the time left and sends it to each row, not just
    /// the current one.
    /// </summary>
    public void SetTime(string text) => _textTime.Text = text;

    public void OnButton() => OnToolTip?.Invoke(_currentLeagueIndex);

    public void UpdateTitleText(SystemLanguage language)
    {
        if (_dynamicTextTitle is not { } title || _currentLeagueNameKey.Length == 0)
            return;
        // Recovers the bare league name by dropping the prefix that SetData put in front, so both
        // must use the same prefix.
        var name = _currentLeagueNameKey["LeagueName_".Length..];
        var text = LeagueEnd.Lookup(_currentLeagueNameKey, name + " League");
        title.SetText(localizationPlacement, name, text);
        Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "LeagueTierItem: Updated _dynamicTextTitle for language {0}, key={1}, text={2}",
                language,
                _currentLeagueNameKey,
                text
            )
        );
    }

    public void UpdatePositionText(SystemLanguage language)
    {
        if (_dynamicTextPosition is null || _currentPositionNumber.Length == 0)
            return;
        ShowShare();
    }

    /// <summary>
    /// Puts the sentence together from two looked-up words around the stored number, so a share of
    /// 25 reads "Top 25% Players" in the plain form. Because the words are looked up on each call,
    /// a language switch only needs to call this again.
    /// </summary>
    private void ShowShare()
    {
        if (_isLocalizationEnabled && _dynamicTextPosition is { } position)
        {
            var top = LeagueEnd.Lookup(positionLocalizationPlacement + "_Top", "Top");
            var players = LeagueEnd.Lookup(positionLocalizationPlacement + "_Players", "Players");
            position.SetText(top + " " + _currentPositionNumber + "% " + players);
        }
        else
            _textPosition.Text = "Top " + _currentPositionNumber + "% Players";
    }
}
