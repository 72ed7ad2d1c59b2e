namespace Pellucor.Game.Progression;

/// <summary>
/// A key that unlocks an aircraft: it sets its preference to 1, and an aircraft that lists the key among its event
/// unlocks counts as unlocked from then on. One key is one unlock, whatever the amount.
/// </summary>
public sealed class DroneItemConfig : ItemConfig
{
#pragma warning disable CA1051 // Data fields under their stored names.
    public string DroneUnlockKey = "";
#pragma warning restore CA1051

    public override void Collect(int amount)
    {
        if (DroneUnlockKey.Length == 0)
            return;
        Preferences.SetInt(DroneUnlockKey, 1);
    }
}
