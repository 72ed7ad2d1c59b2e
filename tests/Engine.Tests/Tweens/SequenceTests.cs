/*
 * Tests how a Sequence lays tweens, intervals and callbacks on one timeline and plays them with
 * delays, loops, kill and completion. The tests build a sequence, step frames, then read the
 * transform or the list of callbacks in the order they ran. The first frame shows time zero, hence
 * the 1 + n frame counts: 1 + 30 frames stand at 0.5 s. Linear eases make the positions in between
 * easy to work out by hand.
 */
namespace Pellucor.Engine.Tests.Tweens;

public sealed class SequenceTests : EngineFixture
{
    [Fact]
    public void Append_join_insert_and_intervals_place_children_on_the_timeline()
    {
        var item = Spawn();
        var calls = new List<string>();
        var sequence = new Sequence()
            .Append(item.Transform.MoveTo(new Vector3(1, 0, 0), 1).SetEase(Ease.Linear))
            .Join(item.Transform.ScaleTo(2, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => calls.Add("after interval"))
            .Append(item.Transform.MoveTo(new Vector3(1, 4, 0), 1).SetEase(Ease.Linear))
            .InsertCallback(0.25f, () => calls.Add("quarter"))
            .Insert(0.75f, item.Transform.RotateBy(new Vector3(0, 90, 0), 0.5f).SetEase(Ease.Linear))
            .OnComplete(() => calls.Add("done"));
        // The appended items take 1 + 0.5 + 1 s. The joined scale runs beside the first move from
        // 0 to 0.5 s and the inserted turn from 0.75 to 1.25 s, so neither adds length.
        Assert.Equal(2.5f, sequence.Duration);

        Frames(1 + 30);
        Assert.Equal(new Vector3(0.5f, 0, 0), item.Transform.Position, new VectorComparer(1e-3f));
        Assert.Equal(2, item.Transform.LocalScale.X, 3);
        Assert.Equal(["quarter"], calls);

        // At 1.5 s the turn is over, the callback after the interval has run, and the second move
        // is just at its start.
        Frames(60);
        Assert.Equal(90, item.Transform.EulerAngles.Y, 2);
        Assert.Equal(["quarter", "after interval"], calls);
        Assert.Equal(0, item.Transform.Position.Y, 3);

        Frames(30);
        Assert.Equal(2, item.Transform.Position.Y, 3);
        Frames(30);
        Assert.Equal(new Vector3(1, 4, 0), item.Transform.Position, new VectorComparer(1e-4f));
        Assert.Equal(["quarter", "after interval", "done"], calls);
    }

    [Fact]
    public void A_child_reads_its_start_when_the_timeline_reaches_it()
    {
        var item = Spawn();
        new Sequence().AppendInterval(1).Append(item.Transform.MoveTo(new Vector3(10, 0, 0), 1).SetEase(Ease.Linear));
        Frames(30);
        item.Transform.Position = new Vector3(6, 0, 0);

        Frames(61);

        // Frame 91 stands at 1.5 s, halfway through the move. From 6, read at 1 s, to 10 gives 8;
        // a start read when the sequence was built would give 5.
        Assert.Equal(8, item.Transform.Position.X, 3);
    }

    [Fact]
    public void A_delay_on_a_looping_sequence_is_waited_at_the_start_of_every_cycle()
    {
        var starts = new List<int>();
        new Sequence().AppendCallback(() => starts.Add(Time.FrameCount)).AppendInterval(1).SetDelay(0.5f).SetLoops(3);

        Frames(1 + 60 * 5);

        // A cycle is 0.5 s of delay and 1 s of interval, 90 frames together, so the starts lie 90
        // apart.
        Assert.Equal([31, 121, 211], starts);
    }

    [Fact]
    public void Yoyo_and_incremental_sequences_run_back_or_carry_on_from_the_last_cycle()
    {
        var back = Spawn("Back");
        var on = Spawn("On");
        new Sequence()
            .Append(back.Transform.MoveTo(new Vector3(2, 0, 0), 1).SetEase(Ease.Linear))
            .Append(back.Transform.MoveTo(new Vector3(2, 2, 0), 1).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        new Sequence()
            .Append(on.Transform.MoveTo(new Vector3(0, 0, 1), 1).SetEase(Ease.Linear))
            .SetLoops(3, LoopType.Incremental);

        Frames(1 + 150);
        // 2.5 s is half a second into the way back, so the second move is half undone, while the
        // incremental sequence is halfway through its third cycle.
        Assert.Equal(new Vector3(2, 1, 0), back.Transform.Position, new VectorComparer(1e-3f));
        Assert.Equal(2.5f, on.Transform.Position.Z, 3);

        Frames(60);
        Assert.Equal(new Vector3(1, 0, 0), back.Transform.Position, new VectorComparer(1e-3f));
        Assert.Equal(3, on.Transform.Position.Z, 3);

        Frames(30);
        Assert.Equal(Vector3.Zero, back.Transform.Position, new VectorComparer(1e-4f));
    }

    [Fact]
    public void A_restarting_sequence_shows_its_first_child_again_and_kill_stops_the_children()
    {
        var item = Spawn();
        var sequence = new Sequence()
            .Append(item.Transform.MoveTo(new Vector3(1, 0, 0), 1).SetEase(Ease.Linear))
            .Append(item.Transform.MoveTo(new Vector3(1, 1, 0), 1).SetEase(Ease.Linear))
            .SetLoops(-1);

        Frames(1 + 120 + 30);
        // A cycle takes 120 frames, so this is 0.5 s into the second one: Y is back at 0 although
        // the second child had raised it to 1.
        Assert.Equal(new Vector3(0.5f, 0, 0), item.Transform.Position, new VectorComparer(1e-3f));

        sequence.Kill();
        Frames(30);
        Assert.Equal(new Vector3(0.5f, 0, 0), item.Transform.Position, new VectorComparer(1e-3f));
    }

    [Fact]
    public void A_tween_that_already_runs_cannot_join_a_sequence()
    {
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 1, 1);
        // One frame is enough to start the tween, after which Append refuses it.
        Frames(1);

        Assert.Throws<InvalidOperationException>(() => new Sequence().Append(tween));
    }

    [Fact]
    public void Completing_a_sequence_puts_every_child_at_its_end_and_runs_what_it_skipped_once()
    {
        var item = Spawn();
        var calls = new List<string>();
        var sequence = new Sequence()
            .Append(item.Transform.MoveTo(new Vector3(1, 0, 0), 1))
            .AppendCallback(() => calls.Add("middle"))
            .Append(item.Transform.ScaleTo(3, 1).OnComplete(() => calls.Add("scaled")))
            .OnComplete(() => calls.Add("done"));
        Frames(10);

        sequence.Complete();
        // A further second of frames would show a callback that runs twice or a child that still
        // moves.
        Frames(60);

        Assert.Equal(new Vector3(1, 0, 0), item.Transform.Position);
        Assert.Equal(new Vector3(3), item.Transform.LocalScale);
        Assert.Equal(["middle", "scaled", "done"], calls);
    }

    [Fact]
    public void A_tween_started_by_a_completion_begins_at_once_so_a_chain_keeps_its_period()
    {
        var frames = new List<int>();
        void Next() => Tween.DelayedCall(0.5f, () =>
            {
                frames.Add(Time.FrameCount);
                if (frames.Count < 3)
                    Next();
            });
        Next();

        Frames(120);

        // Each follow-up starts at time zero in the frame of the callback. Losing a frame at each
        // link would give 31, 62 and 93.
        Assert.Equal([31, 61, 91], frames);
    }
}
