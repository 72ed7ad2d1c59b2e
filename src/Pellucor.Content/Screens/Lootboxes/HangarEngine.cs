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
        var source = engine.Add(
            new AudioSource
            {
                Group = AudioGroup.Effects,
                Loop = true,
                Volume = 0.18f,
                PlayOnEnable = true,
                PausesWithGame = false,
            }
        );
        engine.Add(
            new DroneAmbientPlayer
            {
                Source = source,
                Clips = name => SoundCatalogue.Contains(name) ? SoundCatalogue.Get(name) : null,
            }
        );
    }
}
