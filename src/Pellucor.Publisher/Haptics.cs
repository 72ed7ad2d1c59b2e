namespace Pellucor.Publisher;

/// <summary>
/// The haptics player. A desktop has nothing to shake, so it stays silent; the switch is kept so that the game's
/// vibration setting is honoured wherever a device can vibrate.
/// </summary>
public static class Haptics
{
    static Haptics() => Runtime.OnReset(() => Enabled = false);

    public static bool Enabled { get; set; }
}
