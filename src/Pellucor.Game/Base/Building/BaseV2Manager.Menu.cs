/*
 * Turns a building's state into "id|key|value" texts for the building menu and answers the queries
 * that come back. SetPanelInfo sends the common lines first and then those of the building's type,
 * reading the data tables at the current level, while SupplyState words the airpad's button.
 * SetData works the other way round: BaseHandler passes it the split message, and it forwards
 * aircraft details to the selected building's menu or answers an upgrade check on the "WORLD"
 * channel. Ids are places in _baseContainers, and levels count from 0 but are shown from 1.
 */
using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using static Pellucor.Game.Base.BaseBuildingContainer;

namespace Pellucor.Game.Base;

/// <summary>What the building menu shows, sent to it as "UI" messages, and the answers to the buildings' queries.</summary>
public sealed partial class BaseV2Manager
{
    public const string HQDesc1 = "Buildings Upgrade up to level: {0}";
    public const string HQDesc2 =
        "Keep Upgrading HQ to unlock more buildings and increase maximum level of all buildings";
    public const string HQUnlockLine = "<BR> - Unlock {0}";
    public const string HangarDesc3 =
        "<align=\"center\">DAMAGE BONUS: <color=\"green\">+{0}%</color><BR>SHIELD BONUS: <color=\"green\">+{1}%</color></align>";
    public const string RigDesc2 =
        "<align=\"center\">PRODUCING:<BR>+{0} <sprite name=\"Item_Icon_Coin\"> per hour</align>";

    /// <summary>Fills the building menu for a built building, or one being upgraded; others get nothing.</summary>
    public void SetPanelInfo(BaseBuildingContainer building)
    {
        ArgumentNullException.ThrowIfNull(building);
        if (building.GetProgress() is not (Progress.PLACED or Progress.UPGRADING))
            return;
        var id = Text(GetBuildingID(building));
        var data = building.GetData();
        var level = building.level;
        // False at the last entry of the price table, where level + 1 would run past its end; the
        // price is then sent as 0.
        var belowTop = level < data.upgradePrice.Count - 1;
        UI(id + "|progress|" + building.GetProgress());
        UI(id + "|initial|" + data.baseName + "|" + Text(level + 1));
        UI(id + "|price|" + Text(belowTop ? data.upgradePrice[level + 1] : 0));
        switch (data.buildingType)
        {
            // An HQ at its top level gets no description lines, since there is no next level to
            // describe.
            case BaseBuildingType.HQ when belowTop:
                // The cap is a level counted from 0, so a cap of 4 is shown as 5.
                UI(id + "|desc1|" + Format(HQDesc1, data.maxLevelBasedHQ[level] + 1));
                // Lists the buildings whose unlock level equals the next HQ level: at HQ level 1
                // those with unlockHQLevel 2. With no match the text adds nothing.
                var unlocks = string.Concat(
                    _baseContainers
                        .Where(b => b.GetData().unlockHQLevel == level + 1)
                        .Select(b => Format(HQUnlockLine, b.GetData().baseName))
                );
                UI(id + "|desc2|" + HQDesc2 + unlocks);
                break;
            case BaseBuildingType.HANGAR:
                UI(
                    id
                        + "|desc3|"
                        + Format(HangarDesc3, Percent(data.bonusField1[level]), Percent(data.bonusField2[level]))
                );
                UI(id + "|droneMaxLevel|" + Text(data.maxLevelLimited[level]));
                DroneManager.Instance?.UpdateNewBase();
                break;
            case BaseBuildingType.AIRPAD:
                UI(id + "|airpad|" + data.stringField[0]);
                UI(id + "|airpadButton|" + SupplyState(GetChestOpenCount(), data.bonusField1[0], data.bonusField2[0]));
                break;
            case BaseBuildingType.OILRIG:
                // The rate is per second and the hourly figure is cut to a whole number: 0.5 gives
                // 1800.
                UI(id + "|desc2|" + Format(RigDesc2, (int)(data.productionRate[level] * 3600f)));
                break;
            case BaseBuildingType.RESEARCH:
                UI(id + "|reload");
                break;
        }
    }

    /// <summary>The supply button's state: chests after a video, chests for gems, or none left today.</summary>
    public static string SupplyState(int count, float free, float total)
    {
        // Both limits are compared with the same count, so the total includes the free chests.
        // With free 2 and total 5, counts 0 and 1 give FREE, 2 to 4 give RV with the gem price,
        // and 5 gives NONE.
        if (free > count)
            return "FREE|" + Text(count) + "|" + Text(free);
        if (total > count)
            return "RV|"
                + Text(count)
                + "|"
                + Text(total)
                + "|"
                + Text(RemoteConfigLoader.Base2Config.gemAmountForSupply);
        return "NONE";
    }

    /// <summary>A "BASE" "SET_DATA" message, split at "|": the aircraft of the hangar's menu, or a building's query.</summary>
    public void SetData(string[] pieces)
    {
        ArgumentNullException.ThrowIfNull(pieces);
        // The key is the second piece, so a shorter message has nothing to act on; a missing third
        // piece is read as empty text.
        if (pieces.Length < 2)
            return;
        var third = pieces.Length > 2 ? pieces[2] : "";
        switch (pieces[1])
        {
            // The three aircraft keys are addressed to the selected building, not to the id in the
            // message, and do nothing while none is selected.
            case "droneName" when _selectedContainer is { } selected:
                UI(Text(GetBuildingID(selected)) + "|droneName|" + third.ToUpperInvariant());
                break;
            case "droneMaxLevel" when _selectedContainer is { } selected:
                UI(Text(GetBuildingID(selected)) + "|droneMaxLevel|" + third);
                break;
            case "droneLocked" when _selectedContainer is { } selected:
                UI(Text(GetBuildingID(selected)) + "|droneLocked|" + third);
                break;
            // The id is a place in the list, and the answer repeats it so that the asking panel
            // can be told apart: "3|upgradeCheck" is answered with "3|upgradeCheck|True" or
            // "False".
            case "upgradeCheck" when ByIndex(pieces[0]) is { } building:
                _events.TriggerEvent(
                    "WORLD",
                    "SET_DATA",
                    pieces[0] + "|upgradeCheck|" + (IsUpgradable(building) ? "True" : "False")
                );
                break;
        }
    }

    /// <summary>A bonus share shown as whole percent: 0.15 shows as 15.</summary>
    public static int Percent(float share) => (int)(share * 100f);

    private static string Format(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
