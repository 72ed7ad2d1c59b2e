namespace Pellucor.Engine.Audio;

/// <summary>
/// The mixer's groups below the master. The sound switch mutes effects and UI; the music switch, music.
/// </summary>
public enum AudioGroup
{
    Effects,
    Music,
    UI,
}
