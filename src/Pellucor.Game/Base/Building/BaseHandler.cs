/*
 * Routes the building base's bus messages: OnEventRaised splits the parameter into fields,
 * switches on the action and passes the first field to the matching method of BaseV2Manager, while
 * SET_DATA hands over the whole array. It keeps no state beyond the manager reference, so the
 * rules on selection, price and progress are applied there. BOOSTER and MISSION can end in
 * navigation instead, the first after a rank check. An action without a case is dropped silently.
 */
using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Base;

/// <summary>
/// Hands the "BASE" messages of the menu bus to the building base's manager, and turns the hangar's mission button
/// and the research lab's booster button into moves of the bottom bar.
/// </summary>
#pragma warning disable IDE1006 // Fields under the names of the scene's wiring.
public sealed class BaseHandler : KXEventHandler
{
    public const string BoosterLockedTitle = "BOOSTER IS LOCKED";
    public const string BoosterLockedText = "Reach Rank {0} to unlock Boosters";

    public required BaseV2Manager _baseManager { get; init; }

    public override void OnEventRaised(KXEvent raised, string parameter)
    {
        ArgumentNullException.ThrowIfNull(raised);
        // A null parameter is read as empty text; the next statement needs Fields to give at least
        // one entry even then.
        var fields = Fields(parameter ?? "");
        var first = fields[0];
        switch (Action(raised))
        {
            case "AIRPAD":
                _baseManager.OnAirpad(first);
                break;
            case "RVREDUCETIMER":
                _baseManager.OnRVReduceTimer(first);
                break;
            case "UPGRADE":
                _baseManager.OnUpgrade(first);
                break;
            case "COLLECT":
                _baseManager.OnCollect(first);
                break;
            case "SKIP":
                _baseManager.OnSkip(first);
                break;
            case "RVSKIP":
                _baseManager.OnRVSKIP(first);
                break;
            case "CLOSE":
                _baseManager.OnMenuClosed(first);
                break;
            case "FOCUS":
                _baseManager.FocusBuilding(first);
                break;
            case "NEXT":
                _baseManager.OnDroneNEXT();
                break;
            case "PREV":
                _baseManager.OnDronePREV();
                break;
            case "SET_DATA":
                _baseManager.SetData(fields);
                break;
            case "BOOSTER":
                var rank = RemoteConfigLoader.BoosterIncrementalConfig.ChestRankUnlock;
                // When there is no RanksSystem instance the rank is worked out from the total
                // experience, so the check still has a value to compare.
                var mine = RanksSystem.Instance?.GetPlayerRank() ?? RanksSystem.RankOf(DataManager.ExpAll.Value);
                // Reaching the rank is enough: with an unlock rank of 5, rank 5 moves to the
                // boosters and rank 4 gets the popup.
                if (mine >= rank)
                {
                    _events.TriggerEvent("UI", "CLOSE", "");
                    _events.TriggerEvent("NAV", "MOVE", "boosters");
                }
                else
                    _baseManager.ShowUpgradeWarning(
                        BoosterLockedTitle,
                        string.Format(CultureInfo.InvariantCulture, BoosterLockedText, rank),
                        "OK",
                        ""
                    );
                break;
            case "MISSION":
                // Closing goes through the bus and not through OnMenuClosed, so the manager's
                // selection is not cleared here and SetActive(true) can reopen that building's
                // menu.
                _events.TriggerEvent("UI", "CLOSE", "");
                _events.TriggerEvent("NAV", "MOVE", "play");
                break;
        }
    }
}
