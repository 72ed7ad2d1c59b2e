/*
 * Covers two scenery reactions: fuel drums that go up in a blast, and water splashes drawn from
 * pools. The drum test steps a small scene and explodes a shell beside the drums. The splash tests
 * build a big and a small pool, hand both to a handler and then invoke the static
 * WeaponEvents.OnFloorReached themselves, with a landing point and a flag that is true for water.
 * The results are read from which pooled copies are active and from the clips the audio mixer
 * reports as started.
 */
using Pellucor.Content.Effects;
using Pellucor.Content.Units;
using Pellucor.Game.Enemies;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Enemies;

public sealed class SceneryEffectTests : GameTest
{
    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step();
    }

    [Fact]
    public void Fuel_drums_stand_on_the_ground_untouched_and_go_up_when_a_blast_reaches_them()
    {
        var scene = SceneManager.Open("Level");
        scene
            .Add(new SceneObject("Ground"))
            .Add(new BoxCollider { Size = new Vector3(50, 1, 50), Center = new Vector3(0, -0.5f, 0) });
        var drums = scene.Add(InfantryScenery.FuelDrums());
        var soldier = scene.Add(InfantrySoldiers.Build(SoldierAI.AIType.Guard)).GetInChildren<SoldierAI>()!;
        soldier.Transform.Position = new Vector3(3, 0, 0);
        // Half a second of contact with the ground and a man close by must not set off the fuse.
        Frames(30);
        Assert.True(drums.FindChild("Drums")!.ActiveSelf);

        var shell = scene.Add(new SceneObject("Shell") { Tag = "Bomb" });
        // The shell bursts at x = -2.5 with a range of 3, and the soldier stands at x = 3, about
        // 5.5 away. His death therefore has to come from the drums.
        shell.Add(new Bomb { Damage = 1, Range = 3 }).Explode(new Vector3(-2.5f, 0.5f, 0));
        Frames(10);
        Assert.False(drums.FindChild("Drums")!.ActiveSelf);
        Assert.True(soldier.isDead);
        Assert.True(Log.Heard(LogLevel.Info, "Fuse set off by Shell"));
    }

    [Fact]
    public void A_shot_that_comes_down_on_water_splashes_it_and_one_on_dry_ground_does_not()
    {
        var scene = SceneManager.Open("Level");
        var holder = scene.Add(new SceneObject("Splashes"));
        var big = new SceneObject("Big", holder).Add(
            new BigSplashPool { TemplateObject = EffectCatalogue.Template(EffectNames.SplashBig) }
        );
        var small = new SceneObject("Small", holder).Add(
            new SmallSplashPool { TemplateObject = EffectCatalogue.Template(EffectNames.SplashSmall) }
        );
        holder.Add(
            new WaterSplashHandler
            {
                BigSplashPool = big,
                SmallSplashPool = small,
                WaterHeight = -0.6f,
            }
        );
        // The first point lies at the handler's water height with the flag set, the second on dry
        // ground with it cleared. One active big copy afterwards shows that only the first was
        // answered.
        WeaponEvents.OnFloorReached?.Invoke(new Vector3(4, -0.6f, 2), true);
        WeaponEvents.OnFloorReached?.Invoke(new Vector3(9, 0, 2), false);
        Assert.Single(big.Pool, copy => copy.ActiveSelf);
        Assert.DoesNotContain(small.Pool, copy => copy.ActiveSelf);
        // Four seconds are enough for the splash to end and its copy to go back to being inactive.
        Frames(60 * 4);
        Assert.DoesNotContain(big.Pool, copy => copy.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_splash_sounds_with_one_of_its_kind_s_sounds_or_its_own(bool soundsGiven)
    {
        var scene = SceneManager.Open("Level");
        var holder = scene.Add(new SceneObject("Splashes"));
        var big = new SceneObject("Big", holder).Add(
            new BigSplashPool { TemplateObject = EffectCatalogue.Template(EffectNames.SplashBig) }
        );
        var small = new SceneObject("Small", holder).Add(
            new SmallSplashPool { TemplateObject = EffectCatalogue.Template(EffectNames.SplashSmall) }
        );
        // The small splash's clip is handed to the big splash on purpose: hearing it proves that
        // the given list was used, since the big splash's own sound is looked up under another
        // name.
        var given = Content.Sounds.SoundCatalogue.Get(Content.Sounds.SoundNames.SplashSmall);
        holder.Add(
            new WaterSplashHandler
            {
                BigSplashPool = big,
                SmallSplashPool = small,
                BigSplashSounds = soundsGiven ? [given] : [],
                WaterHeight = 0,
            }
        );
        var heard = new List<AudioClip>();
        // Started is a static event that outlives the test, so the finally block unsubscribes even
        // when a step throws. Otherwise the list would go on collecting clips from later tests.
        AudioMixer.Started += heard.Add;
        try
        {
            for (var splash = 0; splash < 2; splash++)
            {
                // The two landings are 20 apart, at x = 4 and x = 24, with a frame after each.
                WeaponEvents.OnFloorReached?.Invoke(new Vector3(4 + splash * 20, 0, 2), true);
                Frames(1);
            }
        }
        finally
        {
            AudioMixer.Started -= heard.Add;
        }
        var expected = soundsGiven ? given : Content.Sounds.SoundCatalogue.Get(Content.Sounds.SoundNames.SplashBig);
        // Comparing whole lists also checks the count: two landings must start exactly two sounds.
        Assert.Equal([expected, expected], heard);
    }
}
