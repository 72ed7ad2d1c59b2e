using Pellucor.Content.Sounds;
using Pellucor.Game.Battle;

namespace Pellucor.Content.Scenes.Missions;

/// <summary>
/// The radio calls of a battle that the "Kill call-outs" setting switches: the kill confirmed as a target goes, and
/// the call of a mission complete. Heard over the radio, so from nowhere in particular, and on through a pause.
/// </summary>
public static class BattleVoices
{
    public static void Give(Scene scene, GameManager manager)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(manager);
        var voices = scene.Add(new SceneObject("BattleVoices"));
        manager.voiceKillFeedback = Voice(voices, "KillCallout", SoundNames.KillConfirmed, 0.8f);
        manager.missionCompleteSound = Voice(voices, "MissionCompleteCall", SoundNames.MissionComplete, 0.9f);
    }

    private static FeedbackPlayer Voice(SceneObject parent, string name, string sound, float volume)
    {
        var item = new SceneObject(name, parent);
        item.Add(
            new AudioSource
            {
                Clip = SoundCatalogue.Get(sound),
                Group = AudioGroup.UI,
                Volume = volume,
            }
        );
        return item.Add(new FeedbackPlayer());
    }
}
