/*
 * Covers what an explosion does to the bodies around it: linear falloff, armour that shields
 * others, the short life of the blast trigger and the static events. Tests place unit boxes with
 * Target, set off a bomb from MakeBomb at the origin, and compare accumulated damage. Distance is
 * measured to a box's nearest face, half a unit closer than its centre, and the expected numbers
 * depend on that. Plate stands in for armour and records the calls it receives.
 */
using Pellucor.Engine.Tests.Physics;

namespace Pellucor.Engine.Tests.Destruction;

public sealed class BombTests : PhysicsScene
{
    /// <summary>
    /// The share is 1 - distance / range, held at zero beyond the range: at 3 of 4 it is 0.25. A
    /// range of zero must give no share instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(1, 4, 0.75f)]
    [InlineData(3, 4, 0.25f)]
    [InlineData(4, 4, 0)]
    [InlineData(9, 4, 0)]
    [InlineData(1, 0, 0)]
    public void Damage_and_push_fall_off_linearly_to_the_range(float distance, float range, float share) =>
        Assert.Equal(share, Bomb.Falloff(distance, range), 4);

    [Fact]
    public void A_bomb_damages_bodies_by_their_nearest_surface_and_announces_its_point_first()
    {
        var near = Target("Near", new Vector3(1.5f, 0, 0), damageMax: 100);
        var far = Target("Far", new Vector3(-3.5f, 0, 0), damageMax: 100);
        var bomb = MakeBomb(damage: 20, range: 4);
        var order = new List<string>();
        // Exploding is static, so the handler is taken off in the finally block; left on, it would
        // still be called by bombs in later tests.
        Bomb.Exploding += Announce;
        try
        {
            bomb.Explode(Vector3.Zero);
        }
        finally
        {
            Bomb.Exploding -= Announce;
        }

        // The near box's face is 1 m from the blast, the far one's 3 m.
        Assert.Equal(20 * 0.75f, near.Damage, 3);
        Assert.Equal(20 * 0.25f, far.Damage, 3);
        // The handler reads the damage at the moment of the event, so a zero here proves that
        // Exploding is raised before any damage is dealt.
        Assert.Equal(["announced 0 damage"], order);

        void Announce(Bomb b) => order.Add($"announced {near.Damage} damage");
    }

    [Fact]
    public void An_armour_piece_nearest_the_blast_takes_its_damage_and_every_other_body_only_a_tenth()
    {
        var hull = Target("Hull", new Vector3(3, 0, 0), damageMax: 100);
        var armour = Target("Armour", new Vector3(1, 0, 0), damageMax: 100);
        var plate = armour.Owner.Add(new Plate());
        var bystander = Target("Bystander", new Vector3(-2, 0, 0), damageMax: 100);

        MakeBomb(damage: 20, range: 4).Explode(Vector3.Zero);

        // The armour's face is 0.5 from the blast, so its share is 1 - 0.5 / 4 = 0.875, or 17.5
        // damage. It goes to the shield, with the closest flag false, and the Destructible on the
        // same object stays at zero.
        Assert.Equal([(20 * 0.875f, false)], plate.Calls.Select(c => (MathF.Round(c.Damage, 3), c.Closest)));
        Assert.Equal(0, armour.Damage);
        // A flat 0.1, not a tenth of the body's own share: by distance the hull would have taken
        // 7.5 and the bystander 12.5.
        Assert.Equal(0.1f, hull.Damage, 5);
        Assert.Equal(0.1f, bystander.Damage, 5);
    }

    [Fact]
    public void Without_armour_nearest_each_body_takes_its_own_share_and_armour_further_off_gets_its_share()
    {
        var hull = Target("Hull", new Vector3(1, 0, 0), damageMax: 100);
        var armour = Target("Armour", new Vector3(3, 0, 0), damageMax: 100);
        var plate = armour.Owner.Add(new Plate());

        MakeBomb(damage: 20, range: 4).Explode(Vector3.Zero);

        // Now the hull's face is nearest at 0.5, so nothing is shielded. The armour's face at 2.5
        // gives 0.375, and Single also makes sure the shield is called just once.
        Assert.Equal(20 * 0.875f, hull.Damage, 3);
        Assert.Equal(20 * 0.375f, Assert.Single(plate.Calls).Damage, 3);
    }

    [Fact]
    public void A_blast_is_a_trigger_for_one_physics_step_and_soldiers_in_it_hear_it_each_time()
    {
        var soldier = Box("Soldier", new Vector3(2, 0.9f, 0), new Vector3(0.5f, 1.8f, 0.5f), trigger: true);
        var log = soldier.Add(new ContactLog());
        var blast = Scene.Add(new SceneObject("Blast"));
        var bomb = blast.Add(new Bomb { Range = 4, Damage = 5 });
        Frames(2);

        bomb.Explode(Vector3.Zero);
        Assert.True(bomb.IsLive);
        // The blast must stay live until a physics step has run, since the overlap with the
        // soldier is only reported there.
        UntilStep();
        Assert.False(bomb.IsLive);
        Assert.Equal(["Blast"], log.Names);

        bomb.Explode(new Vector3(1, 0, 0));
        UntilStep();
        // The extra frames would reveal a blast that lingered and was reported a third time.
        Frames(5);
        Assert.Equal(["Blast", "Blast"], log.Names);
    }

    [Fact]
    public void A_restart_forgets_who_listened_for_blasts_and_demolitions()
    {
        var heard = new List<string>();
        Bomb.Exploding += _ => heard.Add("exploding");
        Bomb.Exploded += _ => heard.Add("exploded");
        Destructible.AnyDemolished += _ => heard.Add("demolished");

        // The handlers above are deliberately not removed by hand, because dropping them is the
        // reset's job. The scene is opened and filled anew after it.
        Runtime.Reset();
        var again = SceneManager.Open("Again");
        var wall = again.Add(new SceneObject("Wall"));
        wall.Add(new BoxCollider { Size = Vector3.One });
        var body = wall.Add(new Destructible { DamageMax = 1 });
        var bomb = again.Add(new SceneObject("Bomb")).Add(new Bomb { Damage = 20, Range = 4 });
        bomb.Explode(Vector3.Zero);

        // The wall stands in the blast and takes 20 against a maximum of 1. Its demolition proves
        // that the events had cause to fire, so the empty list means nobody was listening.
        Assert.True(body.IsDemolished);
        Assert.Empty(heard);
    }

    private Destructible Target(string name, Vector3 position, float damageMax)
    {
        var item = Box(name, position, Vector3.One);
        return item.Add(new Destructible { DamageMax = damageMax });
    }

    private Bomb MakeBomb(float damage, float range)
    {
        var item = Scene.Add(new SceneObject("Bomb"));
        return item.Add(new Bomb { Damage = damage, Range = range });
    }

    /// <summary>
    /// Armour that only keeps a record of each call, so a test can check both the amount and the
    /// flag.
    /// </summary>
    private sealed class Plate : Component, IDamageShield
    {
        public List<(float Damage, bool Closest)> Calls { get; } = [];

        public void ApplyDamage(float damage, Vector3 point, float radius, bool isClosestPiece) =>
            Calls.Add((damage, isClosestPiece));
    }
}
