using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>
/// A purchase in the garage is two saves: the coins in the preferences, then the weapon or slot in the loadout's
/// file. The purchase is written down with the coins in the same save, and struck out once the item is saved too;
/// a game that dies between the two finds it at the next start, completes it, and tells the player. So the coins and
/// the item always agree: paid and owned, or neither.
/// </summary>
public static class PurchaseJournal
{
    /// <summary>The preference that holds the purchase under way.</summary>
    public const string Key = "PendingPurchase";

    /// <summary>Takes the price and writes the purchase down with it, in one save.</summary>
    public static void Begin(PendingPurchase purchase, int price)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        DataManager.Add(DataManager.Money, -price);
        Preferences.SetRecord(Key, purchase);
    }

    /// <summary>Strikes the purchase out once its item is saved.</summary>
    public static void End()
    {
        Preferences.DeleteKey(Key);
        Preferences.Save();
    }

    /// <summary>
    /// Completes a purchase that a dead game left between its two saves: the coins were taken, so the item is given.
    /// Returns what was completed, or null when nothing was under way.
    /// </summary>
    public static PendingPurchase? Repair(RWCWeaponManager store)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (!Preferences.HasKey(Key))
            return null;
        PendingPurchase purchase;
        try
        {
            purchase = Preferences.GetRecord<PendingPurchase>(Key, new PendingPurchase());
        }
        catch (RecordException exception)
        {
            Log.Warning($"The purchase under way at the last quit does not read and was dropped: {exception.Message}");
            End();
            return null;
        }
        var given = purchase.Kind switch
        {
            PendingPurchase.OfSlot when !store.IsSlotPurchased(purchase.Drone, purchase.SlotId) => Give(() =>
                store.SaveSlotPurchaseData(purchase.Drone, purchase.SlotId, true)
            ),
            PendingPurchase.OfWeapon
                when store.GetDroneWeaponConfig(purchase.Drone, purchase.SlotId, purchase.WeaponName, purchase.MaxClip)
                    is { wasPurchased: false } => Give(() =>
                store.PurchaseWeapon(purchase.Drone, purchase.SlotId, purchase.WeaponName, purchase.MaxClip)
            ),
            _ => false,
        };
        End();
        if (!given)
            return null;
        var what = purchase.Kind == PendingPurchase.OfSlot ? $"slot {purchase.SlotId}" : purchase.WeaponName;
        Log.Warning(
            $"A purchase was cut short when the game last stopped and is now complete: {what} for {purchase.Drone}."
        );
        SaveNotices.Tell(
            "Purchase completed",
            $"The game stopped while it saved your purchase of {what} for the {purchase.Drone}. "
                + "The coins had been paid, so the purchase is now complete."
        );
        return purchase;
    }

    private static bool Give(Action give)
    {
        give();
        return true;
    }
}

/// <summary>A purchase under way: what is bought and where.</summary>
public sealed class PendingPurchase
{
    public const string OfWeapon = "weapon";
    public const string OfSlot = "slot";

    public string Kind { get; init; } = "";

    public string Drone { get; init; } = "";

    public int SlotId { get; init; }

    public string WeaponName { get; init; } = "";

    public int MaxClip { get; init; }
}
