/*
 * Checks how a Rigidbody moves under gravity, impulses, drag, constraints and kinematic control,
 * and how its pose is drawn between steps. Most expected values are worked out by hand from two
 * durations: a frame of 1/60 s, so that 60 frames make a second, and a physics step of 0.02 s. The
 * tests build bodies with the inherited Box and Ball, act on them, run frames and compare the
 * result within a tolerance that fits the calculation.
 */
namespace Pellucor.Engine.Tests.Physics;

public sealed class RigidbodyTests : PhysicsScene
{
    [Fact]
    public void A_body_falls_under_gravity_and_comes_to_rest_on_the_ground_asleep()
    {
        Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var crate = Box("Crate", new Vector3(0, 5, 0), Vector3.One).Add(new Rigidbody { Mass = 20 });

        Frames(30);
        // Half a second of free fall: 1.23 m.
        Assert.Equal(5 - 0.5f * 9.81f * 0.5f * 0.5f, crate.Transform.Position.Y, 1);

        Frames(300);
        // The unit cube rests with its centre half its height above the ground's top at y = 0.
        Assert.Equal(0.5f, crate.Transform.Position.Y, 1);
        Assert.True(crate.IsSleeping);
    }

    [Fact]
    public void Impulses_change_the_velocity_by_impulse_over_mass_and_drag_slows_it()
    {
        var free = Ball("Free", Vector3.Zero, 0.5f).Add(new Rigidbody { Mass = 4, UseGravity = false });
        var draggy = Ball("Draggy", new Vector3(0, 10, 0), 0.5f)
            .Add(
                new Rigidbody
                {
                    Mass = 4,
                    UseGravity = false,
                    Drag = 1,
                }
            );
        // An impulse of 8 on a mass of 4 gives 2 m/s, so the free ball travels 2 m in the 60
        // frames. The balls start 10 m apart and cannot touch.
        free.AddImpulse(new Vector3(8, 0, 0));
        draggy.AddImpulse(new Vector3(8, 0, 0));

        Frames(60);

        Assert.Equal(2, free.Velocity.X, 2);
        Assert.Equal(2, free.Transform.Position.X, 1);
        // One second of drag 1 in steps of 0.02 s: 2 × (1 / 1.02)^50.
        Assert.Equal(2 * MathF.Pow(1 / 1.02f, 50), draggy.Velocity.X, 1);
    }

    [Fact]
    public void Frozen_axes_stay_put()
    {
        var bead = Ball("Bead", new Vector3(0, 5, 0), 0.5f)
            .Add(
                new Rigidbody
                {
                    Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation,
                }
            );
        // The push lands 0.5 m above and 0.5 m beside the centre and points partly upwards, so
        // without the constraints it would both lift and spin the bead. Gravity is on as well, so
        // the fixed height has to hold against both.
        bead.AddImpulseAtPosition(new Vector3(3, 3, 0), new Vector3(0, 5.5f, 0.5f));

        Frames(30);

        Assert.Equal(5, bead.Transform.Position.Y, 3);
        Assert.True(bead.Transform.Position.X > 1);
        Assert.Equal(Quaternion.Identity, bead.Transform.Rotation);
    }

    [Fact]
    public void A_kinematic_body_moved_by_its_transform_pushes_a_dynamic_one_and_is_not_pushed()
    {
        Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(50, 1, 50));
        var plough = Box("Plough", new Vector3(-3, 1, 0), new Vector3(1, 2, 4))
            .Add(new Rigidbody { IsKinematic = true });
        var crate = Box("Crate", new Vector3(0, 0.5f, 0), Vector3.One).Add(new Rigidbody());
        plough.Owner.Add(new Drive());

        Frames(120);

        // Half a metre of plough and half a metre of crate keep the centres 1 m apart when the two
        // touch; 0.9 leaves 0.1 m for overlap in the solver.
        Assert.True(crate.Transform.Position.X > plough.Transform.Position.X + 0.9f);
        // Drive covers 8 m at 4 m/s, which takes just the 120 frames: -3 + 8 = 5.
        Assert.Equal(-3 + 4 * 2, plough.Transform.Position.X, 1);
        Assert.Equal(1, plough.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_kinematic_body_moved_by_code_lands_exactly_where_it_was_sent()
    {
        var lift = Box("Lift", Vector3.Zero, new Vector3(1, 0.2f, 3)).Add(new Rigidbody { IsKinematic = true });
        // The second collider makes the combined shape lopsided about the object's origin, so an
        // error in converting between the body's centre and its transform would show in the
        // landing pose.
        lift.Owner.Add(new BoxCollider { Center = new Vector3(0, 1, 1.3f), Size = new Vector3(0.2f) });
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.3f);

        lift.MovePosition(new Vector3(1.25f, 2.1f, -3.7f));
        lift.MoveRotation(turn);
        UntilStep();

        Assert.Equal(new Vector3(1.25f, 2.1f, -3.7f), lift.Transform.Position);
        Assert.Equal(turn, lift.Transform.Rotation);

        // Let go while it moves, it carries on as it was moving.
        lift.MovePosition(new Vector3(1.25f, 2.1f, -3.5f));
        UntilStep();
        lift.UseGravity = false;
        lift.IsKinematic = false;
        // The last move went from z = -3.7 to -3.5, which is 0.2 m in one step of 0.02 s, or 10
        // m/s.
        Assert.Equal(10, lift.Velocity.Z, 2);
    }

    [Fact]
    public void A_collider_on_a_child_becomes_part_of_the_body_whatever_the_order_of_adding()
    {
        var cart = Scene.Add(new SceneObject("Cart"));
        var wheel = new SceneObject("Wheel", cart);
        wheel.Transform.LocalPosition = new Vector3(2, 0, 0);
        // The collider is added before any body exists, so the Rigidbody has to pick it up when it
        // arrives on the parent.
        var collider = wheel.Add(new SphereCollider());
        var body = cart.Add(new Rigidbody { UseGravity = false });

        Assert.Same(body, collider.AttachedRigidbody);
        body.AddImpulse(new Vector3(0, 0, 1));
        Frames(60);

        // The cart must travel 1 m in one second from an impulse of 1, which holds for a default
        // mass of 1. The wheel keeps x = 2 only if the impulse does not turn the body.
        Assert.Equal(new Vector3(2, 0, 1), Round(wheel.Transform.Position));
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(2, 5, 1), -Vector3.UnitY, out var hit));
        Assert.Same(body, hit.Rigidbody);
    }

    [Fact]
    public void The_drawn_pose_lies_between_the_last_two_steps()
    {
        var ball = Ball("Ball", Vector3.Zero, 0.5f).Add(new Rigidbody { UseGravity = false });
        ball.Velocity = new Vector3(10, 0, 0);
        Frames(7);

        var drawn = ball.InterpolatedPosition.X;

        // At 10 m/s a step covers 0.2 m, so the drawn position may trail the simulated one by at
        // most that much. Seven frames last about 0.117 s, which is no whole number of steps.
        Assert.InRange(drawn, ball.Position.X - 0.2f, ball.Position.X);
        Assert.Equal(drawn, Engine.Physics.Physics.DrawMatrix(ball.Transform).Translation.X, 3);

        // Moved by code, it is drawn where it was put.
        ball.Transform.Position = new Vector3(-5, 0, 0);
        Assert.Equal(-5, ball.InterpolatedPosition.X);
        Assert.Equal(-5, Engine.Physics.Physics.DrawMatrix(ball.Transform).Translation.X);
    }

    [Fact]
    public void The_same_inputs_give_the_same_simulation()
    {
        Assert.Equal(Simulate(), Simulate());

        string Simulate()
        {
            // Each run starts from its own reset, so both begin with the same engine state; the
            // scene opened by the base class is not used here.
            Runtime.Reset();
            var scene = SceneManager.Open("Again");
            var ground = scene.Add(new SceneObject("Ground"));
            ground.Transform.Position = new Vector3(0, -0.5f, 0);
            ground.Add(new BoxCollider { Size = new Vector3(40, 1, 40) });
            var bodies = new List<Rigidbody>();
            for (var i = 0; i < 30; i++)
            {
                var crate = scene.Add(new SceneObject($"Crate{i}"));
                // The offsets stagger the crates, and some start overlapping: crates 0 and 1 share
                // 0.1 m of height. The pile thus makes many contacts, where a difference in
                // solving order would show.
                crate.Transform.Position = new Vector3(i % 3 * 0.7f, 1 + i * 0.9f, i % 5 * 0.3f);
                crate.Add(new BoxCollider());
                bodies.Add(crate.Add(new Rigidbody()));
            }
            for (var i = 0; i < 180; i++)
                Runtime.Step();
            return string.Join(";", bodies.Select(body => body.Transform.Position.ToString("F5", null)));
        }
    }

    /// <summary>
    /// Vector3 equality is exact, so simulated positions are rounded to centimetres before they are
    /// compared.
    /// </summary>
    private static Vector3 Round(Vector3 value) =>
        new(MathF.Round(value.X, 2), MathF.Round(value.Y, 2), MathF.Round(value.Z, 2));

    /// <summary>Drives its object along +x at 4 m/s by setting its transform.</summary>
    private sealed class Drive : Component
    {
        /// <summary>
        /// Metres asked for so far, counted apart from the transform so that the stop does not
        /// depend on where the object is.
        /// </summary>
        private float driven;

        protected override void OnUpdate()
        {
            if (driven >= 8)
                return;
            driven += 4 * Time.DeltaTime;
            Transform.Position += new Vector3(4 * Time.DeltaTime, 0, 0);
        }
    }
}
