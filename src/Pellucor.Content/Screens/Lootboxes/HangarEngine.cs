using Pellucor.Content.Sounds;
using Pellucor.Game.Progression;

namespace Pellucor.Content.Screens.Lootboxes;

/// <summary>The quiet engine loop of the selected aircraft, idling on the hangar deck.</summary>
public static class HangarEngine
{
    public static void Add(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var engine = scene.Add(new SceneObject("DroneAmbientPlayer"));
        var source = new AudioSource
        {
            Group = AudioGroup.Effects,
            Loop = true,
            Volume = 0.18f,
            PlayOnEnable = true,
            PausesWithGame = false,
        };
        // The player goes first, so that the loop it chooses is in place when the source starts.
        engine.Add(
            new DroneAmbientPlayer
            {
                Source = source,
                Clips = name => SoundCatalogue.Contains(name) ? SoundCatalogue.Get(name) : null,
            }
        );
        engine.Add(source);
    }
}
