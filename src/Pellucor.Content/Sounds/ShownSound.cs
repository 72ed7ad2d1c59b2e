namespace Pellucor.Content.Sounds;

/// <summary>An interface sound that plays each time its widget is shown, such as a popup or a burst.</summary>
public static class ShownSound
{
    public static AudioSource Of(string name) =>
        new()
        {
            Clip = SoundCatalogue.Get(name),
            Group = AudioGroup.UI,
            PlayOnEnable = true,
            PausesWithGame = false,
        };
}
