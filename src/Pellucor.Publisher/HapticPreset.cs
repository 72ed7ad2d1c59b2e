namespace Pellucor.Publisher;

/// <summary>The prepared vibration patterns.</summary>
public enum HapticPreset
{
    /// <summary>A short double tap for something gained.</summary>
    Success,
}
