/*
 * Follows tracers from firing to completion by counting frames and comparing the events they
 * raise. Make wires Arrived and Completed to the shared events list, whose order is part of what
 * is asserted. The head reaches the end first, and completion waits until the tail, one length
 * behind, has followed. Frame counts come from distance over speed at 60 frames a second.
 */
namespace Pellucor.Engine.Tests.Effects;

public sealed class TracerTests : EngineTest
{
    private readonly List<string> events = [];

    [Fact]
    public void A_line_tracer_arrives_at_its_end_then_completes_when_its_tail_has_followed()
    {
        var tracer = Make(length: 10);
        tracer.FireLine(Vector3.Zero, new Vector3(0, 0, 115), speed: 115, startOffset: 5);

        Assert.Same(tracer, Assert.Single(Tracer.Live));
        Assert.Equal(new Vector3(0, 0, 5), tracer.Segment.Head);
        // The tail would lie 10 behind the head at -5, but it is held at the starting point.
        Assert.Equal(Vector3.Zero, tracer.Segment.Tail);

        Frames(30);
        // Half a second at 115 adds 57.5 to the offset of 5, and the tail is now its full 10
        // behind.
        Assert.Equal(62.5f, tracer.Segment.Head.Z, 1);
        Assert.Equal(52.5f, tracer.Segment.Tail.Z, 1);
        Assert.Equal(tracer.Segment.Head, tracer.Transform.Position);
        Assert.Empty(events);

        // The remaining way from 5 to 115 takes 110 / 115 seconds, or 57.4 frames, so the head
        // arrives in frame 58.
        Frames(28);
        Assert.Equal(["arrived at 115"], events);
        Assert.Equal(115, tracer.Segment.Head.Z, 3);

        // The tail needs 10 / 115 seconds more, about 5.2 frames, and is in by frame 63 of the 64
        // run so far.
        Frames(6);
        Assert.Equal(["arrived at 115", "completed"], events);
        Assert.Empty(Tracer.Live);
        Frames(30);
        Assert.Equal(2, events.Count);
    }

    [Fact]
    public void A_ray_tracer_falls_under_gravity_and_ends_its_length_of_flight_away()
    {
        var tracer = Make(length: 5);
        tracer.FireRay(Vector3.Zero, Vector3.UnitX, length: 100, speed: 50, gravity: true);

        // The flight lasts 100 / 50 = 2 seconds, so the end lies 0.5 * 9.81 * 2 * 2 = 19.62 below
        // the straight line.
        Assert.Equal(new Vector3(100, -0.5f * 9.81f * 4, 0), tracer.End);
        Frames(121);
        Assert.Equal(["arrived at 100"], events);
        Frames(6);
        Assert.Equal(["arrived at 100", "completed"], events);
    }

    [Fact]
    public void A_tracer_switched_off_in_flight_leaves_the_list_without_events()
    {
        var tracer = Make(length: 5);
        tracer.FireLine(Vector3.Zero, new Vector3(0, 0, 500), speed: 100);
        Frames(2);

        tracer.Owner.SetActive(false);
        Assert.Empty(Tracer.Live);
        Assert.Empty(events);
    }

    [Fact]
    public void A_fast_tracer_with_a_hit_radius_tells_of_a_thin_wall_on_its_way_once_and_a_new_shot_starts_clean()
    {
        var wall = SceneManager.Active.Add(new SceneObject("Wall"));
        wall.Transform.Position = new Vector3(0, 0, 30);
        // The wall is 0.1 thick while the tracer covers about 1.9 in a frame, so the whole stretch
        // flown has to be tested, not just where the head stops.
        wall.Add(new BoxCollider { Size = new Vector3(4, 4, 0.1f) });
        var tracer = SceneManager.Active.Add(new SceneObject("Tracer")).Add(new Tracer { HitRadius = 0.05f });
        tracer.Hit += (_, collider) => events.Add($"hit {collider.Name}");
        tracer.Completed += t => events.Add("completed");

        tracer.FireLine(Vector3.Zero, new Vector3(0, 0, 100), speed: 115);
        Frames(60);
        Assert.Equal(["hit Wall", "completed"], events);

        events.Clear();
        // This shot flies away from the wall, so a hit left over from the first would show up as
        // an extra event.
        tracer.FireLine(new Vector3(0, 0, -10), new Vector3(0, 0, -150), speed: 115);
        Frames(90);
        Assert.Equal(["completed"], events);
    }

    private Tracer Make(float length)
    {
        var tracer = SceneManager.Active.Add(new SceneObject("Tracer")).Add(new Tracer { Length = length });
        // The sum works for shots along X or along Z and leaves out the drop in Y.
        tracer.Arrived += t => events.Add($"arrived at {MathF.Round(t.End.X + t.End.Z)}");
        tracer.Completed += _ => events.Add("completed");
        return tracer;
    }
}
