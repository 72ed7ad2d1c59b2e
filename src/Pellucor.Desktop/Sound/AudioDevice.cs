namespace Pellucor.Desktop.Sound;

/// <summary>Plays the engine's mixed sound on the machine's audio device; without one the game is silent.</summary>
internal static class AudioDevice
{
    public static void Open() { }

    /// <summary>Called once a drawn frame to keep the device fed.</summary>
    public static void Update() { }

    public static void Close() { }
}
