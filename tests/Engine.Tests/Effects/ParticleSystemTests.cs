/*
 * Plays particle systems for a fixed number of frames and compares the living particles with sums
 * worked out by hand: counts from bursts and rate, motion under gravity and drag, birth shapes,
 * and changes over a life. Make puts each system on its own object in the active scene, and a test
 * then calls Play, which fires the bursts at time zero before any frame has run. The expected
 * numbers rest on 60 frames making one second.
 */
namespace Pellucor.Engine.Tests.Effects;

public sealed class ParticleSystemTests : EngineTest
{
    [Fact]
    public void A_play_bursts_at_once_emits_at_its_rate_for_its_duration_then_ends_and_switches_off()
    {
        var system = Make(
            new ParticleSystem
            {
                Bursts = [new ParticleBurst(0, 12), new ParticleBurst(0.5f, 5)],
                Rate = 30,
                Duration = 1,
                Lifetime = 0.4f,
                WhenDone = StopAction.Deactivate,
            }
        );

        system.Play();
        Assert.Equal(12, system.Count);
        Frames(30);
        // At half a second the first 12 particles have outlived their 0.4 seconds and the burst of
        // 5 has just been born. The steady rate keeps about 30 * 0.4 = 12 more alive, with two
        // either way allowed for frame rounding.
        Assert.InRange(system.Count, 5 + 10, 5 + 14);
        // This makes 61 frames, just past the duration of one second, so emission has ended while
        // the latest particles still live.
        Frames(31);
        Assert.False(system.IsEmitting);
        Assert.True(system.IsAlive);

        // Half a second outlasts the 0.4 second lifetime, and only once the last particle is gone
        // may the owner be switched off.
        Frames(30);
        Assert.Equal(0, system.Count);
        Assert.False(system.Owner.ActiveSelf);
    }

    [Fact]
    public void Particles_fly_in_world_space_fall_under_gravity_and_slow_in_the_air()
    {
        var system = Make(
            new ParticleSystem
            {
                Bursts = [new ParticleBurst(0, 1)],
                Speed = 0,
                Lifetime = 10,
                Gravity = 1,
            }
        );
        var dragged = Make(
            new ParticleSystem
            {
                Bursts = [new ParticleBurst(0, 1)],
                Speed = 10,
                Lifetime = 10,
                Drag = 2,
            }
        );
        system.Play();
        dragged.Play();
        var landing = Make(
            new ParticleSystem
            {
                Bursts = [new ParticleBurst(0, 1)],
                Speed = 0,
                Lifetime = 10,
                Gravity = 1,
                GroundBounce = 0,
            }
        );
        // The height is set before Play because a particle takes its birth place from the object
        // at that moment.
        landing.Transform.Position = new Vector3(0, 2, 0);
        landing.Play();
        var start = dragged.Particles[0].Velocity.Length();

        // Moving the object after the burst must not drag the particle along, so its X stays 0
        // below.
        system.Transform.Position = new Vector3(50, 0, 0);
        Frames(60);

        var particle = system.Particles[0];
        Assert.Equal(0, particle.Position.X, 3);
        // One second of free fall is 0.5 * 9.81 = 4.9 down; the range leaves room for the error of
        // stepping frame by frame.
        Assert.InRange(particle.Position.Y, -5.2f, -4.6f);
        // A drag of 2 over one second leaves about e^-2 = 0.135 of the starting speed.
        Assert.InRange(dragged.Particles[0].Velocity.Length(), start * 0.12f, start * 0.15f);
        // Without ground this one would fall from 2 to about -2.9; with a bounce of 0 it rests
        // exactly at height 0.
        Assert.Equal(0, landing.Particles[0].Position.Y);
    }

    [Theory]
    [InlineData(EmitShape.Point)]
    [InlineData(EmitShape.Sphere)]
    [InlineData(EmitShape.Cone)]
    [InlineData(EmitShape.Ring)]
    public void Each_shape_births_where_it_should_and_the_objects_scale_scales_the_effect(EmitShape shape)
    {
        var system = Make(
            new ParticleSystem
            {
                Shape = shape,
                Radius = 2,
                ConeAngle = 30,
                Speed = 4,
                Size = new FloatRange(1, 2),
                Bursts = [new ParticleBurst(0, 200)],
            }
        );
        system.Transform.Position = new Vector3(10, 5, 0);
        system.Transform.LocalScale = new Vector3(3);

        system.Play();

        foreach (var particle in system.Particles)
        {
            var offset = particle.Position - new Vector3(10, 5, 0);
            var direction = Vector3.Normalize(particle.Velocity);
            // The object's scale of 3 multiplies everything: speed 4 becomes 12, sizes 1 to 2
            // become 3 to 6, and the radius of 2 becomes 6 in the cases below.
            Assert.Equal(12, particle.Velocity.Length(), 3);
            Assert.InRange(particle.Size, 3, 6);
            switch (shape)
            {
                case EmitShape.Point:
                    Assert.Equal(Vector3.Zero, offset);
                    break;
                case EmitShape.Sphere:
                    Assert.InRange(offset.Length(), 0, 6.001f);
                    // Sphere particles fly straight out from the centre. One born almost at the
                    // centre has no steady outward direction to compare, so it is let through.
                    Assert.True(offset.Length() < 0.01f || Vector3.Dot(Vector3.Normalize(offset), direction) > 0.999f);
                    break;
                case EmitShape.Cone:
                    Assert.Equal(0, offset.Y, 3);
                    Assert.InRange(offset.Length(), 0, 6.001f);
                    // The cone opens upward and its 30 degrees are measured from the axis to the
                    // side, so the upward part of a direction is at least cos 30 = 0.866.
                    Assert.True(direction.Y >= MathF.Cos(MathF.PI / 6) - 0.001f);
                    break;
                case EmitShape.Ring:
                    Assert.Equal(6, offset.Length(), 3);
                    Assert.Equal(0, offset.Y, 3);
                    Assert.Equal(0, direction.Y, 3);
                    break;
            }
        }
        // The checks above would also pass if all 200 were born on one spot, so the shapes with an
        // extent must show more than 150 different places.
        var spread = system.Particles.ToArray().Select(p => p.Position).Distinct().Count();
        Assert.True(shape == EmitShape.Point || spread > 150);
    }

    [Fact]
    public void Size_colour_and_spin_follow_the_life_and_a_loop_repeats_its_bursts()
    {
        var system = Make(
            new ParticleSystem
            {
                Bursts = [new ParticleBurst(0, 3)],
                Duration = 0.5f,
                Loop = true,
                Lifetime = 2,
                Size = 2,
                Spin = 90,
                SizeOverLife = Curve.Linear(0, 1, 1, 3),
                ColorOverLife = Gradient.Between(new Color(1, 0.5f, 0), new Color(1, 0.5f, 0, 0)),
            }
        );
        system.Play();
        Frames(60);

        // In one second the half-second loop fires its burst at 0, 0.5 and 1, and with a lifetime
        // of 2 none has died yet.
        Assert.Equal(3 * 3, system.Count);
        var oldest = system.Particles.ToArray().MaxBy(p => p.Age);
        Assert.Equal(1, oldest.Age, 2);
        // The oldest is at half its life, where the curve from 1 to 3 gives 2, so the size of 2
        // becomes 4. Alpha is likewise halfway from 1 to 0, while green is 0.5 at both ends and
        // must not move.
        Assert.Equal(4, oldest.Size, 1);
        Assert.Equal(0.5f, oldest.Color.A, 1);
        Assert.Equal(0.5f, oldest.Color.G, 2);
        Assert.Equal(90, oldest.Rotation, 0);
    }

    [Fact]
    public void The_same_run_draws_the_same_particles()
    {
        static Vector3[] Run()
        {
            // Both runs have to start from the same engine state, or the scattered births in the
            // sphere would not repeat.
            Runtime.Reset();
            var system = Make(
                new ParticleSystem
                {
                    Shape = EmitShape.Sphere,
                    Radius = 1,
                    Bursts = [new ParticleBurst(0, 20)],
                }
            );
            system.Play();
            Frames(10);
            return [.. system.Particles.ToArray().Select(p => p.Position)];
        }

        Assert.Equal(Run(), Run());
    }

    /// <summary>
    /// Needs an active scene. Each call adds a new object, so moving or switching off one system
    /// leaves the others alone; the system is returned unplayed.
    /// </summary>
    internal static ParticleSystem Make(ParticleSystem system)
    {
        var scene = SceneManager.Active;
        scene.Add(new SceneObject("Sparks")).Add(system);
        return system;
    }
}
