/*
 * Pins down how a soldier answers blasts and kills: death, wound, flight, hit points, torn limbs
 * and the manager's counters. Soldier builds a man and lets two frames pass, Blast places a tagged
 * body at a measured distance, and the tests hand that body to TriggerAction or call Kill
 * directly. Tests that depend on remote settings change them before calling Soldier, because the
 * man is set up during that call. Level is needed only where the manager's counts are read.
 */
using Pellucor.Content.Units;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Enemies;

public sealed class SoldierDamageTests : GameTest
{
    private readonly Scene scene;

    public SoldierDamageTests() => scene = SceneManager.Open("Level");

    private SoldierAI Soldier(
        SoldierAI.AIType type = SoldierAI.AIType.Guard,
        bool canRunAway = true,
        bool main = false,
        bool friendly = false
    )
    {
        var post = InfantrySoldiers.Build(type, friendly: friendly, canRunAway: canRunAway);
        // The main flag is set before the post enters the scene, so it is already in place when
        // the soldier's first frames run.
        post.GetInChildren<SoldierAI>()!.mainTarget = main;
        scene.Add(post);
        Frames(2);
        return post.GetInChildren<SoldierAI>()!;
    }

    /// <summary>A running level that counts one main soldier, so that kills are settled as in a battle.</summary>
    private GameManager Level()
    {
        var manager = scene.Add(new SceneObject("GameManager")).Add(new GameManager());
        // This main soldier is left alive by the tests, which kill another man and compare the
        // counts with zero or one.
        Soldier(main: true);
        manager.StartGame();
        Frames(2);
        return manager;
    }

    /// <summary>A blast's body at a distance in front of the soldier.</summary>
    private Collider Blast(SoldierAI soldier, float distance)
    {
        var blast = scene.Add(new SceneObject("Blast") { Tag = "Bomb" });
        blast.Transform.Position = soldier.Transform.Position + new Vector3(0, 0, distance);
        // The collider is disabled, so it serves only as the argument to TriggerAction, and the
        // blast arrives when the test makes that call.
        return blast.Add(new SphereCollider { IsTrigger = true, Enabled = false });
    }

    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step();
    }

    /// <summary>
    /// The rows sit on both sides of the limits. Damage 2 kills at 0.75 but only wounds at 0.76,
    /// and damage 25 kills up to 6. Damage 10 wounds at 6 and merely scares at 7.5. With wounding
    /// switched off, the man at 0.76 runs instead.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.75f, true, "dead")]
    [InlineData(2f, 0.76f, true, "wounded")]
    [InlineData(2f, 0.76f, false, "running")]
    [InlineData(25f, 6f, true, "dead")]
    [InlineData(25f, 6.1f, true, "wounded")]
    [InlineData(10f, 6f, true, "wounded")]
    [InlineData(10f, 7.5f, true, "running")]
    public void A_blast_kills_wounds_or_scares_by_its_damage_and_distance(
        float damage,
        float distance,
        bool wounds,
        string outcome
    )
    {
        RemoteConfigLoader.GameSettingsConfig.woundedEnabled = wounds;
        var soldier = Soldier();
        soldier.TriggerAction(Blast(soldier, distance), damage);
        // The states are tried from worst to mildest, so a man with several flags set is reported
        // by the gravest one.
        var state =
            soldier.isDead ? "dead"
            : soldier.isWounded ? "wounded"
            : soldier.isMoved ? "running"
            : "untouched";
        Assert.Equal(outcome, state);
    }

    [Fact]
    public void The_kill_radius_is_what_lies_inside_the_wound_ring_and_two_when_nothing_does()
    {
        // The first man is built with wounding on and gets a kill distance of 2. The second, built
        // with it off, gets 5 and a wound distance of 0.
        RemoteConfigLoader.GameSettingsConfig.woundedEnabled = true;
        Assert.Equal(2, Soldier().killDistance);
        RemoteConfigLoader.GameSettingsConfig.woundedEnabled = false;
        var unwounded = Soldier();
        Assert.Equal((5f, 0f), (unwounded.killDistance, unwounded.woundedDistance));
    }

    [Fact]
    public void A_second_blast_right_after_a_wound_is_ignored_and_a_later_one_kills()
    {
        RemoteConfigLoader.GameSettingsConfig.woundedEnabled = true;
        var soldier = Soldier();
        // The same blast, damage 10 at distance 4, is given three times. The first wounds, the
        // second comes in the same frame and is ignored, and the third, 20 frames later, kills.
        soldier.TriggerAction(Blast(soldier, 4), 10);
        Assert.True(soldier.isWounded);
        soldier.TriggerAction(Blast(soldier, 4), 10);
        Assert.False(soldier.isDead);
        Frames(20);
        soldier.TriggerAction(Blast(soldier, 4), 10);
        Assert.True(soldier.isDead);
    }

    [Fact]
    public void A_crew_soldier_that_can_run_is_untouched_by_a_strong_blast_beyond_its_reach()
    {
        var soldier = Soldier(SoldierAI.AIType.Crew, canRunAway: true);
        // Damage 25 at 6.1 wounds a guard in the theory above, but this crewman must not even run,
        // and he keeps his full 1.5 hit points.
        soldier.TriggerAction(Blast(soldier, 6.1f), 25);
        Assert.False(soldier.isWounded || soldier.isDead || soldier.isMoved);
        Assert.Equal(1.5f, soldier.currentHp);
    }

    [Fact]
    public void With_hit_points_a_blast_takes_its_damage_over_the_distance_plus_one()
    {
        RemoteConfigLoader.GameSettingsConfig.enableSoldiersHp = true;
        RemoteConfigLoader.GameSettingsConfig.solderHp = 5;
        var soldier = Soldier();
        soldier.TriggerAction(Blast(soldier, 4), 10);
        // The loss is 10 / (4 + 1) = 2, which takes 5 down to 3. The next blast takes 3 / (0 + 1)
        // = 3, which leaves nothing and kills him.
        Assert.Equal(3, soldier.currentHp, 3);
        Assert.True(Log.Heard(LogLevel.Info, "Soldier hit! Current HP: 3"));
        soldier.TriggerAction(Blast(soldier, 0), 3);
        Assert.True(soldier.isDead);
    }

    [Fact]
    public void A_killed_soldier_is_counted_once_as_a_soldier_kill_and_goes_limp()
    {
        var manager = Level();
        var soldier = Soldier();
        soldier.Kill(soldier.Transform.Position + Vector3.UnitX);
        // The second call finds him already dead and must not raise either counter again.
        soldier.Kill(Vector3.Zero);
        Assert.Equal((1, 1), (manager.targetsHit, manager.killsCounter[TargetType.Soldier]));
        Assert.False(soldier.isAlive);
        Assert.Equal(Engine.Physics.RagdollState.Dead, soldier.ragdollController!.State);
        // Ten frames beyond five seconds give the limp body time to pass from Dead to Frozen.
        Frames(60 * 5 + 10);
        Assert.Equal(Engine.Physics.RagdollState.Frozen, soldier.ragdollController.State);
    }

    [Fact]
    public void A_friendly_soldier_killed_outside_last_stand_counts_as_a_hit_only()
    {
        var manager = Level();
        Soldier(friendly: true).KillInstantly();
        // The death raises the general hit count alone. The friendly, main and soldier kill
        // counters stay at zero.
        Assert.Equal((1, 0, 0), (manager.targetsHit, manager.friendlyUnitsHit, manager.mainTargetHit));
        Assert.Equal(0, manager.killsCounter[TargetType.Soldier]);
    }

    [Fact]
    public void A_soldier_s_death_leaves_the_game_s_shared_random_source_where_it_was()
    {
        var soldier = Soldier();
        // Five values are drawn from seed 42, then the source is reseeded and the man is killed
        // before five more are drawn. A single draw from the shared source during the kill would
        // shift the second sequence and fail the comparison.
        Rand.Reseed(42);
        var expected = Enumerable.Range(0, 5).Select(_ => Rand.Value).ToArray();
        Rand.Reseed(42);
        soldier.Kill(Vector3.Zero);
        Assert.Equal(expected, Enumerable.Range(0, 5).Select(_ => Rand.Value).ToArray());
    }

    /// <summary>
    /// At 0.5 a man with five limbs loses three to five, at 2 exactly two, and at 5 one at most.
    /// The result is also capped by the limbs he has, so with one limb the near blast takes just
    /// that one.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, 2, 2)]
    [InlineData(0.5f, 1, 1, 1)]
    [InlineData(0.5f, 5, 3, 5)]
    [InlineData(2f, 5, 2, 2)]
    [InlineData(5f, 5, 0, 1)]
    public void A_death_tears_off_more_limbs_the_nearer_the_blast(float nearest, int limbs, int least, int most)
    {
        // The fixed seed makes the twenty draws the same on each run, and the range has to hold
        // for every one of them.
        var random = new RandomSource(3);
        for (var i = 0; i < 20; i++)
            Assert.InRange(SoldierAI.LimbCount(nearest, limbs, random), least, most);
    }

    [Fact]
    public void With_dismemberment_a_blast_beside_him_tears_limbs_off_and_throws_them()
    {
        RemoteConfigLoader.VisualEffectsConfig.enableDismemberment = true;
        var soldier = Soldier();
        Assert.Equal(5, soldier.limbs.Length);
        // The point is 1.2 up and 0.3 in front of him, close enough for the near case, in which at
        // least three of five limbs go.
        soldier.Kill(soldier.Transform.Position + new Vector3(0, 1.2f, 0.3f));
        Frames(1);
        Assert.True(soldier.limbs.Count(limb => !limb.Exists()) >= 3);
        // A torn limb flies as a body of its own, recognised here by the ending of its name.
        Assert.Contains(SceneManager.FindAll<Rigidbody>(), body =>
            body.Name.EndsWith("Loose", StringComparison.Ordinal)
        );
    }
}
