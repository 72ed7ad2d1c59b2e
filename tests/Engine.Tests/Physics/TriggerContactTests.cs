/*
 * Checks when overlaps between colliders are reported, and to which objects, by reading what
 * ContactLog or ContactCount hears through OnTriggerContact. The tests place objects with Box and
 * Ball, then move them by gravity, by their transforms or with Fly. They run frames, or wait for a
 * physics step with UntilStep, before they compare the names or the count. The lists keep repeats,
 * so a contact reported twice fails a test just as a missing one does.
 */
namespace Pellucor.Engine.Tests.Physics;

public sealed class TriggerContactTests : PhysicsScene
{
    [Fact]
    public void A_falling_body_tells_the_trigger_below_and_itself_once()
    {
        var zone = Box("Zone", new Vector3(0, 0, 0), new Vector3(4, 1, 4), trigger: true);
        var zoneLog = zone.Add(new ContactLog());
        var crate = Box("Crate", new Vector3(0, 3, 0), Vector3.One);
        crate.Add(new Rigidbody());
        var crateLog = crate.Add(new ContactLog());

        Frames(60);

        Assert.Equal(["Crate"], zoneLog.Names);
        Assert.Equal(["Zone"], crateLog.Names);
        // Free fall covers about 4.9 m in a second, so the crate has entered the zone and left it
        // again below, and the single entries above cover the whole passage.
        Assert.True(crate.Transform.Position.Y < 0, "The body fell through the trigger.");
    }

    [Fact]
    public void The_object_of_the_body_hears_what_a_collider_below_it_touches()
    {
        Box("Zone", Vector3.Zero, new Vector3(4, 1, 4), trigger: true);
        var truck = Scene.Add(new SceneObject("Truck"));
        truck.Transform.Position = new Vector3(0, 3, 0);
        var hull = new SceneObject("Hull", truck);
        hull.Add(new BoxCollider());
        // The body sits on the truck while the only collider sits on the hull, so both objects
        // have a claim to the contact and each must hear it once.
        truck.Add(new Rigidbody());
        var truckLog = truck.Add(new ContactLog());
        var hullLog = hull.Add(new ContactLog());

        Frames(60);

        Assert.Equal(["Zone"], truckLog.Names);
        Assert.Equal(["Zone"], hullLog.Names);
    }

    [Fact]
    public void Two_triggers_tell_each_other()
    {
        var a = Ball("A", Vector3.Zero, 1, trigger: true).Add(new ContactLog());
        // Two radii of 1 m across a gap of 1.5 m overlap by 0.5 m. Neither ball has a Rigidbody.
        var b = Ball("B", new Vector3(1.5f, 0, 0), 1, trigger: true).Add(new ContactLog());

        Frames(5);

        Assert.Equal(["B"], a.Names);
        Assert.Equal(["A"], b.Names);
    }

    [Fact]
    public void A_collider_moved_by_its_transform_reports_when_it_arrives()
    {
        var zone = Box("Zone", Vector3.Zero, Vector3.One, trigger: true).Add(new ContactLog());
        var post = Box("Post", new Vector3(10, 0, 0), Vector3.One);
        Frames(5);
        Assert.Empty(zone.Names);

        // Both boxes reach 0.5 m from their centres, so at x = 0.5 they overlap by half a metre.
        post.Transform.Position = new Vector3(0.5f, 0, 0);
        UntilStep();

        Assert.Equal(["Post"], zone.Names);
    }

    [Fact]
    public void A_trigger_that_grows_by_its_scale_reaches_what_stands_near()
    {
        var blast = Ball("Blast", Vector3.Zero, 0.5f, trigger: true).Add(new ContactLog());
        Box("Post", new Vector3(2, 0, 0), Vector3.One);
        Frames(3);
        Assert.Empty(blast.Names);

        // Scale 4 turns the radius of 0.5 into 2, past the post's near face at 1.5. Before, the
        // ball ended a metre short of it.
        blast.Transform.LocalScale = new Vector3(4);
        UntilStep();

        Assert.Equal(["Post"], blast.Names);
    }

    [Fact]
    public void A_trigger_that_appears_overlapping_reports_on_every_reuse()
    {
        var soldier = Box("Soldier", Vector3.Zero, new Vector3(0.5f, 1.8f, 0.5f), trigger: true);
        var log = soldier.Add(new ContactLog());
        var blast = Ball("Blast", new Vector3(1, 0, 0), 3, trigger: true);
        Frames(3);
        Assert.Equal(["Blast"], log.Names);

        // A pooled blast goes back to the pool and comes out again within one frame.
        blast.SetActive(false);
        blast.SetActive(true);
        UntilStep();
        Assert.Equal(["Blast", "Blast"], log.Names);

        blast.SetActive(false);
        // These frames include a step without the blast, so this time the old contact has really
        // ended before the blast returns.
        Frames(3);
        blast.SetActive(true);
        UntilStep();
        Assert.Equal(["Blast", "Blast", "Blast"], log.Names);
    }

    [Fact]
    public void A_touching_pair_reports_only_when_it_begins()
    {
        var zone = Box("Zone", Vector3.Zero, Vector3.One, trigger: true).Add(new ContactLog());
        var post = Box("Post", new Vector3(0.5f, 0, 0), Vector3.One);
        Frames(10);
        Assert.Equal(["Post"], zone.Names);

        post.Transform.Position = new Vector3(5, 0, 0);
        // Three frames last 0.05 s, enough for a step that sees the pair apart; without one the
        // return would not be a new contact.
        Frames(3);
        post.Transform.Position = new Vector3(0.5f, 0, 0);
        Frames(3);
        Assert.Equal(["Post", "Post"], zone.Names);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_swept_tracer_at_115_metres_a_second_meets_a_thin_wall(bool swept, int contacts)
    {
        var wall = Box("Wall", new Vector3(0, 0, 10), new Vector3(4, 4, 0.1f)).Add(new ContactLog());
        var tracer = Ball("Tracer", Vector3.Zero, 0.05f, trigger: true);
        tracer.Get<SphereCollider>()!.Swept = swept;
        // The tracer moves about 1.92 m a frame, from z = 9.58 to 11.5 around the wall, while
        // touching it takes a centre between 9.9 and 10.1. No frame ends there, so only a sweep
        // can find the wall.
        tracer.Add(new Fly(new Vector3(0, 0, 115)));

        Frames(30);

        Assert.True(tracer.Transform.Position.Z > 20);
        Assert.Equal(contacts, wall.Names.Count);
    }

    [Theory]
    [InlineData(false, 0)] // Placed at its launch point as it is made: it was never on the far side of the wall.
    [InlineData(true, 1)] // Moved across the wall after a step: it travelled there and swept through the wall.
    public void A_swept_kinematic_shot_sweeps_from_where_it_was_placed_before_its_first_step(
        bool steppedFirst,
        int contacts
    )
    {
        var wall = Box("Wall", new Vector3(0, 0, 5), new Vector3(4, 4, 0.1f)).Add(new ContactLog());
        var shot = Ball("Shot", Vector3.Zero, 0.5f, trigger: true);
        shot.Get<SphereCollider>()!.Swept = true;
        shot.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        // The step fixes the origin as a place the shot has been, so the jump to z = 10 then
        // counts as travel through the wall at 5.
        if (steppedFirst)
            UntilStep();

        shot.Transform.Position = new Vector3(0, 0, 10);
        shot.Add(new Fly(new Vector3(0, 0, 60)));
        Frames(10);

        // At 60 m/s the shot gains 1 m a frame, from 10 to about 20, so it flies away from the
        // wall and cannot meet it later.
        Assert.True(shot.Transform.Position.Z > 12);
        Assert.Equal(contacts, wall.Names.Count);
    }

    [Fact]
    public void Layers_that_ignore_each_other_make_no_contact()
    {
        Layers.Define(5, "Ghosts");
        Engine.Physics.Physics.IgnoreLayerCollision(5, 0);
        var zone = Box("Zone", Vector3.Zero, Vector3.One, trigger: true).Add(new ContactLog());
        Box("Ghost", new Vector3(0.5f, 0, 0), Vector3.One, layer: 5);
        // Made on layer 5 and then moved to layer 0, this box must be heard, which shows that a
        // change of layer reaches a collider that already exists.
        Box("Post", new Vector3(-0.5f, 0, 0), Vector3.One, layer: 5).Layer = 0;

        Frames(3);

        Assert.Equal(["Post"], zone.Names);
    }

    /// <summary>Moves its object by code each frame, as a projectile does.</summary>
    private sealed class Fly(Vector3 velocity) : Component
    {
        protected override void OnUpdate() => Transform.Position += velocity * Time.DeltaTime;
    }

    [Fact]
    public void Contacts_that_begin_again_and_again_allocate_nothing()
    {
        var zone = Box("Zone", Vector3.Zero, Vector3.One, trigger: true).Add(new ContactCount());
        var post = Box("Post", new Vector3(10, 0, 0), Vector3.One);

        // Even steps put the post into the zone and odd ones take it away, so an even number of
        // steps makes half as many contacts and ends apart, ready for the next call.
        void Swing(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                post.Transform.Position = new Vector3(i % 2 == 0 ? 0.5f : 10, 0, 0);
                UntilStep();
            }
        }

        // A first run lets buffers grow and code compile before allocations are measured.
        Swing(200);
        var heard = zone.Count;
        var allocated = Allocations.Fewest(() => Swing(100));

        // One Swing(100) makes 50 contacts, so 150 rests on Fewest calling its action three times;
        // a change to that number must be matched here.
        Assert.Equal(150, zone.Count - heard);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Counts instead of keeping names, because a growing list would itself allocate and spoil the
    /// measurement.
    /// </summary>
    private sealed class ContactCount : Component
    {
        public int Count { get; private set; }

        protected override void OnTriggerContact(Collider other) => Count++;
    }
}
