/*
 * Turns text messages, already split into fields, into the state of one building's panel, and
 * button presses into events that carry the panel's id. Init takes the starting type, name and
 * level from index 0 on, while SetData picks a setter by the word at index 1 and passes it the
 * fields after that. The building type set by SetType is kept and read later by SetProgress, so it
 * has to arrive before the progress. Field, Fraction and Number turn missing or unreadable text
 * into an empty string or 0, so a short message does not throw.
 */
using System.Globalization;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Base;

/// <summary>
/// The panel that floats over one building of the building base: its name and level, the build button of a free plot
/// with its hammer price, the timer of a running construction with its gem skip and video speed-up, and the oil rig's
/// coins to collect. It shows what the "WORLD" messages tell it and raises "BASE" messages from its buttons.
/// </summary>
#pragma warning disable IDE1006 // Fields under the names of the scene's wiring.
public sealed class BuildingPanel : KXUIWorldPanelController
{
    public required KXEvents _events { get; init; }

    public required SceneObject _btnSkip { get; init; }

    public required SceneObject _btnSkipForRW { get; init; }

    public required SceneObject _btnCollect { get; init; }

    public required SceneObject _btnConstruct { get; init; }

    public required SceneObject _infoBuilding { get; init; }

    public required SceneObject _infoBuildingUpgradeIcon { get; init; }

    public required SceneObject _btnUpgrade { get; init; }

    public required SceneObject _contentUpgrade { get; init; }

    public required Label _textSkip { get; init; }

    public required Label _textConstruct { get; init; }

    public required Label _textConstructName { get; init; }

    public required Label _textInfoBuilding { get; init; }

    public required SliderWithText _sliderCollect { get; init; }

    public required SliderWithText _sliderUpgrade { get; init; }

    /// <summary>
    /// Stays HQ until SetType accepts a name, so a panel without a valid type does not show the
    /// collect button.
    /// </summary>
    private BaseBuildingContainer.BaseBuildingType _buildingType = BaseBuildingContainer.BaseBuildingType.HQ;

    public BaseBuildingContainer.BaseBuildingType BuildingType => _buildingType;

    /// <summary>
    /// Falls back to "0" while no panel is attached.
    /// </summary>
    private string Id => (_panel?.id ?? 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>The start text: type name, display name, level.</summary>
    public override void Init(string[] fields)
    {
        SetType(Field(fields, 0));
        SetName(Field(fields, 1), Field(fields, 2));
    }

    public override void SetData(string[] fields)
    {
        // A word that matches no case leaves the panel as it was.
        switch (Field(fields, 1))
        {
            case "price":
                SetConstructionPrice(Field(fields, 2));
                break;
            case "progress":
                SetProgress(Field(fields, 2));
                break;
            case "time":
                SetBuildTime(Field(fields, 2), Field(fields, 3));
                // A "time" message sets the skip price too, so one without a field 4 blanks the
                // price text.
                SetSkipPrice(Field(fields, 4));
                break;
            case "collect":
                SetResourceCollect(Field(fields, 2), Field(fields, 3));
                break;
            case "onCollect":
                BuildingMenuController.FlyCoins(Number(Field(fields, 2)), _sliderCollect.Owner.Get<Rect>());
                break;
            case "upgradeCheck":
                // The match is exact and is the text that bool.ToString gives; "true" or a missing
                // field hides the icon.
                _infoBuildingUpgradeIcon.SetActive(Field(fields, 2) == "True");
                break;
            case "name":
                SetName(Field(fields, 2), Field(fields, 3));
                break;
            case "skipPrice":
                SetSkipPrice(Field(fields, 2));
                break;
        }
    }

    public void SetType(string type)
    {
        // Enum.TryParse also accepts numbers such as "1", and IsDefined passes those that match a
        // member, so the int check is what turns them away. Rejected text keeps the earlier type
        // and object name.
        if (
            Enum.TryParse<BaseBuildingContainer.BaseBuildingType>(type, ignoreCase: false, out var parsed)
            && Enum.IsDefined(parsed)
            && !int.TryParse(type, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)
        )
        {
            _buildingType = parsed;
            // Named for its building, so that a player's script can tell the panels apart.
            Owner.Name = parsed + "Panel";
        }
    }

    /// <summary>The name with its level, except at level 0, where the name stands alone.</summary>
    public void SetName(string name, string level)
    {
        // Level "3" gives the name followed by " LVL3". The level is compared as text, so an empty
        // one still adds " LVL".
        _textInfoBuilding.Text = level == "0" ? name : name + " LVL" + level;
        _textConstructName.Text = "BUILD " + name;
    }

    public void SetProgress(string progress)
    {
        // Everything is hidden first, so each state switches on just what it needs; an unknown
        // state leaves the panel blank.
        HideAll();
        switch (progress)
        {
            case "AVAILABLE":
                _btnConstruct.SetActive(true);
                break;
            case "CONSTRUCTION":
                _infoBuilding.SetActive(true);
                _btnSkip.SetActive(true);
                _btnSkipForRW.SetActive(true);
                _btnUpgrade.SetActive(true);
                // HideAll does not touch this content, so both states that show _btnUpgrade must
                // set it themselves, or it would keep the value of the state before.
                _contentUpgrade.SetActive(false);
                break;
            case "PLACED":
                _infoBuilding.SetActive(true);
                _btnCollect.SetActive(_buildingType == BaseBuildingContainer.BaseBuildingType.OILRIG);
                break;
            case "UPGRADING":
                _btnSkip.SetActive(true);
                _btnSkipForRW.SetActive(true);
                _btnUpgrade.SetActive(true);
                _contentUpgrade.SetActive(true);
                break;
        }
    }

    public void SetResourceCollect(string coins, string fraction)
    {
        _sliderCollect.SetText("COLLECT " + coins);
        // Fraction parses with the current culture, unlike Number, so the sender must write the
        // decimal separator of that culture.
        _sliderCollect.SetBar(Fraction(fraction));
    }

    public void SetBuildTime(string time, string fraction)
    {
        _sliderUpgrade.SetText(time);
        _sliderUpgrade.SetBar(Fraction(fraction));
    }

    public void SetConstructionPrice(string price) => _textConstruct.Text = price;

    public void SetSkipPrice(string price) => _textSkip.Text = price;

    public void HideAll()
    {
        _btnSkip.SetActive(false);
        _btnSkipForRW.SetActive(false);
        _btnCollect.SetActive(false);
        _btnConstruct.SetActive(false);
        _infoBuilding.SetActive(false);
        _btnUpgrade.SetActive(false);
    }

    /// <summary>
    /// Building on a free plot goes out as the same "UPGRADE" action, with the id telling which
    /// building is meant.
    /// </summary>
    public void OnBtnConstruct() => _events.TriggerEvent("BASE", "UPGRADE", Id);

    public void OnBtnSkip() => _events.TriggerEvent("BASE", "SKIP", Id);

    public void OnBtnSkipRW()
    {
        // The close request is raised before the timer request, so whatever the latter opens is
        // not closed by it.
        _events.TriggerEvent("UI", "CLOSE", "");
        _events.TriggerEvent("BASE", "RVREDUCETIMER", Id);
    }

    public void OnBtnCollect() => _events.TriggerEvent("BASE", "COLLECT", Id);

    internal static string Field(string[] fields, int index) => index < fields.Length ? fields[index] : "";

    /// <summary>A share sent as text; what does not read as a number, such as an empty storage's 0 of 0, is 0.</summary>
    internal static float Fraction(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out var value) && float.IsFinite(value)
            ? value
            : 0;

    /// <summary>
    /// Whole numbers only: "12" gives 12, while "1.5", empty text or a value beyond the int range
    /// gives 0.
    /// </summary>
    internal static int Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
