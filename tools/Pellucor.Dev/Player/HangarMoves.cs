using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Dev.Player;

/// <summary>
/// What a player does in the hangar between missions: spends the coins on the aircraft's armour first and its power
/// after, clicking an upgrade while the coins shown cover the price on it.
/// </summary>
public static class HangarMoves
{
    /// <summary>Seconds that the hangar may take to fade in before its upgrade rows take clicks.</summary>
    private const float Settle = 3;

    /// <summary>Buys what the coins cover; the number of upgrades bought.</summary>
    public static int BuyUpgrades(this ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var bought = 0;
        if (DroneManager.Instance?.CurrentSelectedDrone is not { } aircraft)
            return bought;
        // Back from a mission the menu may open on another tab and fade over to the hangar: its cover takes the
        // clicks until it has faded out, so a player waits for the rows to show before reaching for one.
        var patience = player.Patience;
        player.Patience = Settle;
        player.Until(() => ScriptedPlayer.CanClick("ArmourUpgrade"));
        player.Patience = patience;
        foreach (
            var (button, upgrade) in new[]
            {
                ("ArmourUpgrade", (IncrementalPerDroneData)aircraft.IncrementalDroneArmor),
                ("PowerUpgrade", aircraft.IncrementalWeaponPower),
            }
        )
        {
            // Coins must be more than the price, or the button offers a video instead.
            for (
                var click = 0;
                click < 20 && ScriptedPlayer.CanClick(button) && DataManager.Money.Value > upgrade.GetNextLevelCost();
                click++
            )
            {
                var before = DataManager.Money.Value;
                player.Click(button);
                if (DataManager.Money.Value >= before)
                    break;
                bought++;
            }
        }
        return bought;
    }
}
