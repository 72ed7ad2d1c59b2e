namespace Pellucor.Publisher;

/// <summary>
/// The haptics player. A desktop has nothing to shake, so a pattern is only announced, to whoever listens; the switch
/// is kept so that the game's vibration setting is honoured wherever a device can vibrate.
/// </summary>
public static class Haptics
{
    static Haptics() =>
        Runtime.OnReset(() =>
        {
            Enabled = false;
            Played = null;
        });

    public static bool Enabled { get; set; }

    /// <summary>Raised for every pattern played while the switch is on.</summary>
    public static event Action<HapticPreset>? Played;

    /// <summary>Plays one of the prepared patterns; nothing while the switch is off.</summary>
    public static void Play(HapticPreset preset)
    {
        if (Enabled)
            Played?.Invoke(preset);
    }
}
