/*
 * Checks the store of ground marks and what it hands to the renderer. Decals is static: tests add
 * marks, step the runtime and read the Marks list, which keeps the order of adding. A mark that is
 * over the budget or printed over stays in the list while it fades and leaves it only afterwards.
 * The last test follows marks and flying tracers on into DrawLists.
 */
namespace Pellucor.Engine.Tests.Effects;

public sealed class DecalsTests : EngineTest
{
    [Fact]
    public void Past_the_budget_the_oldest_marks_fade_out_and_go()
    {
        Decals.Budget = 10;
        Decals.FadeSeconds = 1;
        Runtime.Step();
        for (var i = 0; i < 13; i++)
            Decals.Add(DecalKind.Scorch, new Vector3(i, 0, 0), 4, i * 10, Color.Black);

        for (var frame = 0; frame < 30; frame++)
            Runtime.Step();
        // Half a second into a one-second fade, the three surplus marks still count and stand at
        // half opacity, while the fourth is untouched.
        Assert.Equal(13, Decals.Count);
        Assert.Equal(0.5f, Decals.Marks[0].Opacity, 1);
        Assert.Equal(1, Decals.Marks[3].Opacity);
        Assert.Equal(0.5f, Decals.Marks[12].Age, 2);

        // One frame more than the remaining half second, so that rounding in the summed frame
        // times cannot leave a mark just short of its end.
        for (var frame = 0; frame < 31; frame++)
            Runtime.Step();
        Assert.Equal(10, Decals.Count);
        Assert.Equal(3, Decals.Marks[0].Position.X);
        Assert.All(Decals.Marks.ToArray(), mark => Assert.Equal(1, mark.Opacity));
    }

    [Fact]
    public void A_mark_printed_over_the_middle_of_one_of_its_kind_takes_its_place_and_others_stay()
    {
        Decals.FadeSeconds = 1;
        Runtime.Step();
        Decals.Add(DecalKind.Scorch, new Vector3(0, 0, 0), 4, 0, Color.Black);
        // Beside it, far from its middle; of another kind; much bigger than the new mark: these stay.
        Decals.Add(DecalKind.Scorch, new Vector3(3, 0, 0), 4, 0, Color.Black);
        Decals.Add(DecalKind.Crater, new Vector3(0, 0, 0), 4, 0, Color.Black);
        // The last scorch lands only 0.5 from this one's middle, but this one is three times its
        // size and has to survive.
        Decals.Add(DecalKind.Scorch, new Vector3(0, 0, 0.5f), 12, 0, Color.Black);
        Decals.Add(DecalKind.Scorch, new Vector3(0.5f, 0, 0.5f), 4, 0, Color.Black);

        // 70 frames outlast the one-second fade, so the replaced mark is gone from the list and
        // not merely faint.
        for (var frame = 0; frame < 70; frame++)
            Runtime.Step();
        Assert.Equal(
            [
                (3f, DecalKind.Scorch, 4f),
                (0f, DecalKind.Crater, 4f),
                (0f, DecalKind.Scorch, 12f),
                (0.5f, DecalKind.Scorch, 4f),
            ],
            Decals.Marks.ToArray().Select(mark => (mark.Position.X, mark.Kind, mark.Size))
        );
        Assert.All(Decals.Marks.ToArray(), mark => Assert.Equal(1, mark.Opacity));
    }

    [Fact]
    public void A_new_scene_starts_with_clean_ground()
    {
        Runtime.Step();
        Decals.Add(DecalKind.Crater, Vector3.Zero, 6, 0, Color.Black);
        SceneManager.Open("Field");
        // Added before the new scene has run a step, so clearing the old marks must not sweep this
        // one away with them.
        Decals.Add(DecalKind.BulletHoles, Vector3.Zero, 1, 0, Color.Black);
        Runtime.Step();

        Assert.Equal(DecalKind.BulletHoles, Assert.Single(Decals.Marks.ToArray()).Kind);
    }

    [Fact]
    public void Flying_tracers_and_marks_reach_the_draw_lists_beside_fixed_entries()
    {
        var still = new TracerSegment(Vector3.Zero, Vector3.One, 1, Color.White);
        DrawLists.Tracers.Add(still);
        var tracer = SceneManager.Active.Add(new SceneObject("Tracer")).Add(new Tracer { Length = 2 });
        tracer.FireLine(Vector3.Zero, new Vector3(0, 0, 20), speed: 60);
        Decals.Add(DecalKind.Crater, new Vector3(5, 0, 5), 6, 30, Color.Black);

        Frames(3);
        // After three frames the tracer is listed once, so its entry is renewed each frame and not
        // piled up, and the fixed one is kept.
        Assert.Equal([still, tracer.Segment], DrawLists.Tracers);
        Assert.Equal([new GroundDecal(new Vector3(5, 0, 5), 6, 30, DecalKind.Crater)], DrawLists.Decals);

        // At speed 60 the 20 units take a third of a second, about 20 frames, so after 33 the
        // tracer has left the list.
        Frames(30);
        Assert.Equal([still], DrawLists.Tracers);
    }
}
