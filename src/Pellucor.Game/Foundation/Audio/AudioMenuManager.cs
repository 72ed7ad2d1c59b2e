namespace Pellucor.Game.Foundation;

/// <summary>Sets the menu music's volume at start, and stops it when the player switched music off.</summary>
public sealed class AudioMenuManager : Component
{
    public const string MusicKey = "musicOn";

    public required AudioSource musicSource { get; init; }

    public float _volume { get; init; } = 0.25f;

    protected override void OnStart()
    {
        var music = Preferences.GetInt(MusicKey, 1);
        musicSource.Volume = _volume;
        if (!intToBool(music))
            musicSource.Stop();
    }

    public static bool intToBool(int value) => value != 0;
}
