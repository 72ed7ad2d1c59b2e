/*
 * Kills a soldier with an explosion in a small scene and listens to the clips the mixer starts,
 * expecting one scream among them.
 */
using Pellucor.Content.Sounds;
using Pellucor.Content.Units;
using Pellucor.Game.Enemies;

namespace Pellucor.Game.Tests.Sounds;

public sealed class DeathScreamTests : GameTest
{
    [Fact]
    public void A_soldier_killed_by_a_blast_cries_out_with_one_of_the_screams()
    {
        var scene = SceneManager.Open("Level");
        // The box is 1 high and centred at -0.5, so the ground's surface lies at zero.
        scene
            .Add(new SceneObject("Ground"))
            .Add(new BoxCollider { Size = new Vector3(50, 1, 50), Center = new Vector3(0, -0.5f, 0) });
        var soldier = scene.Add(InfantrySoldiers.Build(SoldierAI.AIType.Guard)).GetInChildren<SoldierAI>()!;
        for (var i = 0; i < 10; i++)
            Runtime.Step();
        // Every death cries out here, where a battle lets only some do.
        soldier.soldierDeathScreamController!.screamChance = 100;
        var heard = new List<AudioClip>();
        // Listens only once the soldier has stood for ten steps, so earlier sounds are not
        // counted.
        AudioMixer.Started += heard.Add;

        scene
            .Add(new SceneObject("Shell") { Tag = "Bomb" })
            .Add(new Bomb { Damage = 10, Range = 4 })
            .Explode(soldier.Transform.Position + new Vector3(1, 0.5f, 0));
        for (var i = 0; i < 10; i++)
            Runtime.Step();

        Assert.True(soldier.isDead);
        string[] cries = [SoundNames.Scream1, SoundNames.Scream2, SoundNames.Scream3, SoundNames.ScreamRare];
        // Other sounds may be heard as well; exactly one clip has to be a scream.
        Assert.Single(heard, clip => cries.Any(name => SoundCatalogue.Get(name) == clip));
    }
}
