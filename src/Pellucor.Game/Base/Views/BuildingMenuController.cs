/*
 * Turns text messages about one building into the state of the menu's labels, bars and blocks.
 * Messages come in through SetData as the building's id, a key and then the values. A "type"
 * message has to come first: it sets _id, which filters the later messages, and _buildingType,
 * which decides how several of them are shown. SetType hides the blocks and turns on those of the
 * new type, and SetProgress then swaps the upgrade block for the progress block and back. Button
 * handlers go the other way, through Raise, which sends the action with the same _id.
 */
using System.Globalization;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Base;

/// <summary>
/// The menu of the building on show in the building base, the "BuildingMenu" panel of the stack. It lays itself out
/// by the building's type (the headquarters' unlocks, the hangar's aircraft, the rig's production and storage, the
/// silo's capacity, the airpad's supplies, the lab's boosters), shows what the "UI" messages tell it for that building
/// and raises "BASE" messages from its buttons.
/// </summary>
#pragma warning disable IDE1006 // Fields under the names of the scene's wiring.
public sealed class BuildingMenuController : KXUIPanelController
{
    /// <summary>
    /// Takes the place of the rig's description while its storage is full; SetResourceCollect puts
    /// it there and removes it again.
    /// </summary>
    public const string FullStorage = "<align=\"center\">PRODUCING:<BR><color=red>NONE</color>";

    public required KXEvents _events { get; init; }

    /// <summary>The menu's own rectangle, put back in its place on every opening.</summary>
    public required Rect _menu { get; init; }

    /// <summary>Where the menu stands, and where it stands lower for the hangar, so that its aircraft shows above.</summary>
    public Vector2 MenuPosition { get; init; }

    public Vector2 HangarMenuPosition { get; init; }

    public required SceneObject _arrows { get; init; }

    /// <summary>
    /// The headquarters shows the first and second descriptions, the rig only the second and the
    /// hangar only the third.
    /// </summary>
    public required SceneObject _desc1 { get; init; }

    public required SceneObject _desc2 { get; init; }

    public required SceneObject _desc3 { get; init; }

    public required SceneObject _storage { get; init; }

    /// <summary>
    /// Three versions of the upgrade block, of which a type uses at most one: the first for the
    /// headquarters and the silo, the second for the rig, the third for the hangar and the lab.
    /// SetType and UpgradeBlock both hold this mapping and must agree.
    /// </summary>
    public required SceneObject _upgrade1 { get; init; }

    public required SceneObject _upgrade2 { get; init; }

    public required SceneObject _upgrade3 { get; init; }

    public required Label _textUpgrade3 { get; init; }

    public required SceneObject _upgradeProgress { get; init; }

    public required Label _textTitle { get; init; }

    public required Label _textLevel { get; init; }

    public required Label _textDesc1 { get; init; }

    public required Label _textDesc2 { get; init; }

    public required Label _textDesc3 { get; init; }

    public required SliderWithText _slideStorage { get; init; }

    public required Label _textStorageTitle { get; init; }

    public required Label _textUpgradeTitle { get; init; }

    public required Label _textUpgradeCost { get; init; }

    public required Label _textUpgrade2Title { get; init; }

    public required Label _textUpgrade2Cost { get; init; }

    public required Label _textUpgrade3Title { get; init; }

    public required Label _textUpgrade3Cost { get; init; }

    public required Label _textCollectCost { get; init; }

    public required SliderWithText _slideUpgrade { get; init; }

    public required Label _textSkip { get; init; }

    /// <summary>
    /// Switched by "droneLocked" messages alone; HideAll leaves it as it is.
    /// </summary>
    public required SceneObject _unlock { get; init; }

    public required Label _textUnlock { get; init; }

    public required Label _textDroneName { get; init; }

    public required Label _textMaxLevel { get; init; }

    public required SceneObject _airpadContent { get; init; }

    public required SceneObject _buttonAirpad { get; init; }

    public required Label _textAirpadContent { get; init; }

    public required Label _textAirpadButton { get; init; }

    public required Label _textAirpadButtonTitle { get; init; }

    public required Image _imageAirpad { get; init; }

    public required ChestsGlobalConfig _chestsGlobalConfig { get; init; }

    public required SceneObject _iconAirpadGem { get; init; }

    public required SceneObject _iconAirpadRV { get; init; }

    public required BoosterList _boosterList { get; init; }

    /// <summary>
    /// Empty until the first "type" message; after that, messages carrying another id are dropped.
    /// </summary>
    private string _id = "";
    private BaseBuildingContainer.BaseBuildingType _buildingType = BaseBuildingContainer.BaseBuildingType.HQ;
    /// <summary>
    /// The rig's last "desc2" text, kept because FullStorage overwrites the label and the
    /// description has to come back once coins are collected.
    /// </summary>
    private string _savedDesc = "";

    /// <summary>The id of the building on show.</summary>
    public string Id => _id;

    public BaseBuildingContainer.BaseBuildingType BuildingType => _buildingType;

    public override void SetData(string[] fields)
    {
        var key = BuildingPanel.Field(fields, 1);
        // Only "type" may carry a foreign id, since it is the message that changes the building on
        // show. Without this test a late update for the former building would overwrite the labels
        // of the present one.
        if (key != "type" && BuildingPanel.Field(fields, 0) != _id)
            return;
        // Indexes count from the start of the message, so 0 is the id, 1 the key and the values
        // begin at 2.
        string P(int i) => BuildingPanel.Field(fields, i);
        switch (key)
        {
            case "type":
                SetType(P(0), P(2));
                break;
            case "progress":
                SetProgress(P(2));
                break;
            case "initial":
                _textTitle.Text = P(2);
                // The airpad shows no level. This reads _buildingType, so the type must already be
                // set when "initial" arrives.
                _textLevel.Text = _buildingType == BaseBuildingContainer.BaseBuildingType.AIRPAD ? "" : "LEVEL " + P(3);
                // The title goes to all three blocks, so it is right whichever one the type or the
                // progress turns on.
                _textUpgradeTitle.Text = _textUpgrade2Title.Text = _textUpgrade3Title.Text = "UPGRADE " + P(2);
                break;
            case "price":
                SetConstructionPrice(P(2));
                break;
            case "time":
                SetBuildTime(P(2), P(3));
                SetSkipPrice(P(4));
                break;
            case "skipPrice":
                SetSkipPrice(P(2));
                break;
            case "collect":
                // The texts are passed on for display and their ratio for the bar: "50" and "200"
                // fill a quarter of it.
                SetResourceCollect(P(2), P(3), Ratio(P(2), P(3)));
                _textCollectCost.Text = P(2);
                break;
            case "onCollect":
                FlyCoins(BuildingPanel.Number(P(2)), _slideStorage.Owner.Get<Rect>());
                break;
            case "desc1":
                _textDesc1.Text = P(2);
                break;
            case "desc2":
                _textDesc2.Text = P(2);
                // A description that arrives while the rig is full replaces the notice until the
                // next "collect", so "desc2" belongs before "collect".
                if (_buildingType == BaseBuildingContainer.BaseBuildingType.OILRIG)
                    _savedDesc = P(2);
                break;
            case "desc3":
                _textDesc3.Text = P(2);
                break;
            case "droneName":
                _textDroneName.Text = P(2);
                break;
            case "droneMaxLevel":
                _textMaxLevel.Text = string.Format(CultureInfo.InvariantCulture, "Max Drone Stats: {0}", P(2));
                break;
            case "droneLocked":
                // A lone dash means that the aircraft is not locked; any other value is the text
                // to show on the lock.
                _unlock.SetActive(P(2) != "-");
                if (P(2) != "-")
                    _textUnlock.Text = P(2);
                break;
            case "airpad":
                // An unknown chest id blanks the name, while the picture changes only when the
                // chest has a closed icon and otherwise stays as it was.
                var chest = _chestsGlobalConfig.GetChestByID(P(2));
                _textAirpadContent.Text = (chest?.Name ?? "").ToUpperInvariant();
                if (chest is { IconClosed.Length: > 0 })
                    _imageAirpad.Picture = new IconPicture(chest.IconClosed);
                break;
            case "airpadButton":
                SetAirpadButton(P(2), P(3), P(4), P(5));
                break;
            case "reload":
                // The list is rebuilt only while the lab is on show, because no other type
                // displays it.
                if (_buildingType == BaseBuildingContainer.BaseBuildingType.RESEARCH)
                    _boosterList.Refresh();
                break;
        }
    }

    /// <summary>Takes the building on show and lays the menu out for its type.</summary>
    public void SetType(string id, string type)
    {
        _id = id;
        // Has to run before the switch, because each case only turns its own blocks on and relies
        // on the rest being off.
        HideAll();
        switch (type)
        {
            case "AIRPAD":
                _buildingType = BaseBuildingContainer.BaseBuildingType.AIRPAD;
                _airpadContent.SetActive(true);
                _buttonAirpad.SetActive(true);
                break;
            case "HANGAR":
                _buildingType = BaseBuildingContainer.BaseBuildingType.HANGAR;
                _arrows.SetActive(true);
                _desc3.SetActive(true);
                _upgrade3.SetActive(true);
                // The only type that moves the menu; HideAll moves it back when the next type is
                // set.
                _menu.Position = HangarMenuPosition;
                _textUpgrade3.Text = "MISSION";
                break;
            case "HQ":
                _buildingType = BaseBuildingContainer.BaseBuildingType.HQ;
                _desc1.SetActive(true);
                _desc2.SetActive(true);
                _upgrade1.SetActive(true);
                break;
            case "OILRIG":
                _buildingType = BaseBuildingContainer.BaseBuildingType.OILRIG;
                _desc2.SetActive(true);
                _storage.SetActive(true);
                // The bar has a switch of its own besides the storage block, and HideAll turned
                // both off.
                _slideStorage.Owner.SetActive(true);
                _upgrade2.SetActive(true);
                _textStorageTitle.Text = "STORAGE:";
                break;
            case "OILSILO":
                _buildingType = BaseBuildingContainer.BaseBuildingType.OILSILO;
                _storage.SetActive(true);
                _slideStorage.Owner.SetActive(true);
                _upgrade1.SetActive(true);
                _textStorageTitle.Text = "OIL CAPACITY";
                break;
            case "RESEARCH":
                _buildingType = BaseBuildingContainer.BaseBuildingType.RESEARCH;
                _boosterList.Owner.SetActive(true);
                _upgrade3.SetActive(true);
                _textUpgrade3.Text = "GO TO<BR>BOOSTERS";
                break;
        }
    }

    /// <summary>
    /// Only these two states change the layout; any other text leaves the blocks as they are.
    /// </summary>
    public void SetProgress(string progress)
    {
        switch (progress)
        {
            case "PLACED":
                // The airpad has no upgrade block, so for it this does nothing.
                UpgradeBlock()?.SetActive(true);
                _upgradeProgress.SetActive(false);
                break;
            case "UPGRADING":
                // All three go off without asking for the type, as those not in use are off
                // already.
                _upgrade1.SetActive(false);
                _upgrade2.SetActive(false);
                _upgrade3.SetActive(false);
                _upgradeProgress.SetActive(true);
                // HideAll also turned off the slider itself, so showing its block alone would not
                // be enough.
                _slideUpgrade.Owner.SetActive(true);
                break;
        }
    }

    /// <summary>The storage's coins against its capacity; a full rig says that it produces nothing.</summary>
    public void SetResourceCollect(string coins, string capacity, float fraction)
    {
        switch (_buildingType)
        {
            case BaseBuildingContainer.BaseBuildingType.OILSILO:
                _slideStorage.SetText(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", coins, capacity));
                break;
            case BaseBuildingContainer.BaseBuildingType.OILRIG:
                _slideStorage.SetText(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "{0}/{1} <sprite name=\"Item_Icon_Coin\">",
                        coins,
                        capacity
                    )
                );
                // Compares the texts, not the numbers, so both must be written the same way for a
                // full rig to be noticed: "200" and "200" match.
                _textDesc2.Text = coins == capacity ? FullStorage : _savedDesc;
                break;
        }
        // Moves the bar for every type, though only the silo and the rig get a new text.
        _slideStorage.SetBar(fraction);
    }

    public void SetBuildTime(string time, string fraction)
    {
        _slideUpgrade.SetText(time);
        _slideUpgrade.SetBar(BuildingPanel.Fraction(fraction));
    }

    /// <summary>The next level's hammer price on all three upgrade blocks; none at all reads as unavailable.</summary>
    public void SetConstructionPrice(string price)
    {
        var text = price is "-1" or "0" ? "UNAVAILABLE" : price;
        _textUpgradeCost.Text = _textUpgrade2Cost.Text = _textUpgrade3Cost.Text = text;
    }

    public void SetSkipPrice(string price) => _textSkip.Text = price;

    public void HideAll()
    {
        // Undoes the hangar's lower position, which would otherwise stay for the next building.
        _menu.Position = MenuPosition;
        foreach (
            var block in new[]
            {
                _arrows,
                _desc1,
                _desc2,
                _desc3,
                _storage,
                _upgrade1,
                _upgrade2,
                _upgrade3,
                _airpadContent,
                _buttonAirpad,
                _boosterList.Owner,
                _upgradeProgress,
                _slideStorage.Owner,
                _slideUpgrade.Owner,
            }
        )
            block.SetActive(false);
    }

    public void OnChest() => Raise("AIRPAD");

    /// <summary>
    /// The hangar and the lab share the third upgrade block under different captions, so the type
    /// decides which action its press means.
    /// </summary>
    public void OnMission() =>
        Raise(_buildingType == BaseBuildingContainer.BaseBuildingType.HANGAR ? "MISSION" : "BOOSTER");

    public void OnUpgrade() => Raise("UPGRADE");

    public void OnCollect() => Raise("COLLECT");

    public void OnSkip() => Raise("SKIP");

    public void OnRVReduceTimer() => Raise("RVREDUCETIMER");

    public void OnClose() => Raise("CLOSE");

    public void OnPrevClicked() => Raise("PREV");

    public void OnNextClicked() => Raise("NEXT");

    /// <summary>
    /// Flies coin icons from a bar to the coin counter: as many as the coins below 20, then 20, 30 past 500, 50 past
    /// 1000 and 70 past 10000. The coins themselves are credited by the base.
    /// </summary>
    public static void FlyCoins(int coins, Rect? from)
    {
        if (coins == 0 || from is null)
            return;
        FerroxIAPManager.PlayCoinAnim(CoinIcons(coins), from);
    }

    /// <summary>
    /// The arms are tried from the top, so the largest limit passed wins: 12000 gives 70 and 600
    /// gives 30. The limits themselves fall to the lower step: 500 gives 20 and 501 gives 30, while
    /// 19 gives 19.
    /// </summary>
    public static int CoinIcons(int coins) =>
        coins switch
        {
            > 10000 => 70,
            > 1000 => 50,
            > 500 => 30,
            < 20 => coins,
            _ => 20,
        };

    /// <summary>
    /// Sends the id along so that the receiver knows which building the press was for.
    /// </summary>
    private void Raise(string action) => _events.TriggerEvent("BASE", action, _id);

    private SceneObject? UpgradeBlock() =>
        _buildingType switch
        {
            BaseBuildingContainer.BaseBuildingType.HANGAR or BaseBuildingContainer.BaseBuildingType.RESEARCH =>
                _upgrade3,
            BaseBuildingContainer.BaseBuildingType.OILRIG => _upgrade2,
            BaseBuildingContainer.BaseBuildingType.AIRPAD => null,
            _ => _upgrade1,
        };

    private void SetAirpadButton(string state, string count, string limit, string gems)
    {
        // Any state but "FREE" shows the gem icon, "NONE" included.
        var free = state == "FREE";
        _iconAirpadRV.SetActive(free);
        _iconAirpadGem.SetActive(!free);
        _textAirpadButtonTitle.Text = "CALL SUPPLIES";
        if (state == "NONE")
        {
            _textAirpadButton.Text = "NOT AVAILABLE";
            return;
        }
        // For a paid call with count "2", limit "5" and price "30", the button reads "REMAINING
        // 3/5" and the title "CALL SUPPLIES 30"; a free call keeps the title without a price.
        _textAirpadButton.Text = Remaining(count, limit);
        if (!free)
            _textAirpadButtonTitle.Text = string.Format(CultureInfo.InvariantCulture, "CALL SUPPLIES {0}", gems);
    }

    /// <summary>"REMAINING left/limit": the chests still to call of the limit, not those already called.</summary>
    public static string Remaining(string count, string limit)
    {
        var limitValue = BuildingPanel.Fraction(limit);
        // Held at zero, so a count above the limit, such as 7 of 5, reads 0/5 and not a negative
        // number.
        var left = MathF.Max(0, limitValue - BuildingPanel.Number(count));
        return string.Format(CultureInfo.InvariantCulture, "REMAINING {0}/{1}", left, limitValue);
    }

    private static float Ratio(string coins, string capacity)
    {
        var whole = BuildingPanel.Fraction(capacity);
        // A capacity of zero gives an empty bar instead of a division by zero, which in floating
        // point would hand the slider NaN or infinity.
        return whole == 0 ? 0 : BuildingPanel.Fraction(coins) / whole;
    }
}
