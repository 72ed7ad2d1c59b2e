using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>A locked slot of an aircraft that was bought with coins.</summary>
public sealed class SlotPurchaseData
{
#pragma warning disable CA1051 // Saved fields under their stored names.
    public string DroneName = "";
    public int SlotId;
    public bool IsPurchased;
#pragma warning restore CA1051

    public SlotPurchaseData() { }

    public SlotPurchaseData(string droneName, int slotId, bool isPurchased) =>
        (DroneName, SlotId, IsPurchased) = (droneName, slotId, isPurchased);
}
