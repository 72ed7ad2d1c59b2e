namespace Pellucor.Engine.Tests.Tweens;

public sealed class TweenTests : EngineFixture
{
    [Fact]
    public void A_one_second_tween_begins_in_its_frame_and_ends_sixty_frames_later_on_the_end_value()
    {
        var value = 0f;
        var completed = 0;
        var tween = Tween.To(() => value, v => value = v, 10, 1).SetEase(Ease.Linear).OnComplete(() => completed++);

        Frames(31);
        Assert.Equal(5, value, 3);
        Frames(29);
        Assert.Equal(0, completed);
        Frames(1);
        Assert.Equal(10, value);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_value_when_the_delay_has_passed()
    {
        var item = Spawn();
        item.Transform.MoveTo(new Vector3(10, 0, 0), 1).SetDelay(0.5f).SetEase(Ease.Linear);

        Frames(1);
        item.Transform.Position = new Vector3(4, 0, 0);
        Frames(30);
        Assert.Equal(4, item.Transform.Position.X, 4);

        Frames(30);
        Assert.Equal(7, item.Transform.Position.X, 3);
    }

    [Fact]
    public void Zero_length_tweens_and_delayed_calls_call_back_in_the_frame_they_end()
    {
        var value = 0f;
        var calls = new List<string>();
        Tween.To(() => value, v => value = v, 3, 0).OnComplete(() => calls.Add("tween"));
        Tween.DelayedCall(0, () => calls.Add("call"));
        new Sequence().OnComplete(() => calls.Add("sequence"));

        Frames(1);
        Assert.Equal(3, value);
        Assert.Equal(["tween", "call", "sequence"], calls);
    }

    [Fact]
    public void Overlapping_tweens_on_one_target_all_run_and_the_later_one_wins_a_shared_value()
    {
        var item = Spawn();
        item.Transform.MoveTo(new Vector3(0, 5, 0), 1);
        item.Transform.ScaleTo(2, 1);
        var late = item.Transform.MoveTo(new Vector3(0, -5, 0), 0.5f);

        Frames(61);
        Assert.Equal(new Vector3(2), item.Transform.LocalScale);
        Assert.Equal(5, item.Transform.Position.Y, 4);
        Assert.False(late.IsActive);
    }

    [Fact]
    public void Killing_by_target_stops_every_tween_of_it_and_finds_a_transform_by_its_object()
    {
        var item = Spawn();
        var other = Spawn("Other");
        var killed = 0;
        var move = item.Transform.MoveTo(Vector3.One, 1).OnKill(() => killed++);
        var scale = item.Transform.ScaleTo(3, 1).OnKill(() => killed++);
        var untouched = other.Transform.MoveTo(Vector3.One, 1);
        Frames(10);
        var position = item.Transform.Position;

        Tween.KillTarget(item);
        Frames(10);

        Assert.False(move.IsActive || scale.IsActive);
        Assert.Equal(2, killed);
        Assert.Equal(position, item.Transform.Position);
        Assert.True(untouched.IsPlaying);
    }

    [Fact]
    public void Killing_with_completion_jumps_to_the_end_and_calls_back_once()
    {
        var item = Spawn();
        var completed = 0;
        item.Transform.MoveTo(new Vector3(3, 0, 0), 1).SetDelay(1).OnComplete(() => completed++);
        Frames(2);

        Tween.CompleteTarget(item.Transform);
        Frames(100);

        Assert.Equal(new Vector3(3, 0, 0), item.Transform.Position);
        Assert.Equal(1, completed);
    }

    [Fact]
    public async Task A_tween_dies_with_its_target_or_its_link_and_its_completion_task_finishes()
    {
        var item = Spawn();
        var owner = Spawn("Owner");
        var holder = owner.Add(new Holder());
        var move = item.Transform.MoveTo(Vector3.One, 1);
        var value = 0f;
        var linked = Tween.To(() => value, v => value = v, 1, 1).LinkTo(holder);
        var call = Tween.DelayedCall(0.5f, () => value = 99).SetTarget(holder);
        var paused = item.Transform.ScaleTo(2, 1);
        paused.Pause();
        var done = move.Completion();
        Frames(5);

        item.Destroy();
        holder.Destroy();
        Frames(60);

        Assert.False(move.IsActive || paused.IsActive || linked.IsActive || call.IsActive);
        Assert.NotEqual(99, value);
        Assert.True(done.IsCompleted);
        await done;
        Assert.Empty(Errors);
    }

    [Fact]
    public void Pause_holds_the_value_and_play_goes_on_from_there()
    {
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 1, 1).SetEase(Ease.Linear);
        Frames(31);
        tween.Pause();
        Frames(30);
        Assert.Equal(0.5f, value, 3);
        Assert.False(tween.IsPlaying);

        tween.Play();
        Frames(30);
        Assert.Equal(1, value);
    }

    [Theory]
    [InlineData(LoopType.Restart, new[] { 0f, 0.5f, 0f, 0.5f, 1f })]
    [InlineData(LoopType.Yoyo, new[] { 0f, 0.5f, 1f, 0.5f, 1f })]
    [InlineData(LoopType.Incremental, new[] { 0f, 0.5f, 1f, 1.5f, 3f })]
    public void Loops_restart_go_back_or_add_up(LoopType type, float[] expected)
    {
        // Sampled at 0, 0.5, 1, 1.5 and 3 seconds of a three-cycle loop.
        var value = 0f;
        Tween.To(() => value, v => value = v, 1, 1).SetEase(Ease.Linear).SetLoops(3, type);
        var seen = new List<float>();
        foreach (var frames in new[] { 1, 30, 30, 30, 90 })
        {
            Frames(frames);
            seen.Add(MathF.Round(value, 3));
        }
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Game_time_tweens_stop_at_time_scale_zero_while_unscaled_ones_go_on()
    {
        float game = 0,
            real = 0;
        Tween.To(() => game, v => game = v, 1, 1).SetEase(Ease.Linear);
        Tween.To(() => real, v => real = v, 1, 1).SetEase(Ease.Linear).SetUnscaled();
        Frames(31);

        Time.TimeScale = 0;
        Frames(15);
        Assert.Equal(0.5f, game, 3);
        Assert.Equal(0.75f, real, 3);

        Time.TimeScale = 2;
        Frames(15);
        Assert.Equal(1, game);
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_tween_and_the_frame_go_on()
    {
        var value = 0f;
        var other = 0f;
        var tween = Tween
            .To(() => value, v => value = v, 1, 0.5f)
            .OnUpdate(() => throw new InvalidOperationException("boom"));
        Tween.To(() => other, v => other = v, 1, 0.5f);

        Frames(31);

        Assert.Equal(1, value);
        Assert.Equal(1, other);
        Assert.True(tween.IsComplete);
        Assert.NotEmpty(Errors);
        Assert.Contains("boom", Errors[0]);
        Errors.Clear();
    }

    [Fact]
    public void A_setter_that_throws_kills_its_tween_after_one_logged_line()
    {
        var item = Spawn("Broken");
        var tween = Tween.To(item, static _ => 0f, static (_, _) => throw new InvalidOperationException("bad"), 1, 1);

        Frames(10);

        Assert.False(tween.IsActive);
        Assert.Single(Errors);
        Assert.StartsWith("Broken:", Errors[0]);
        Errors.Clear();
    }

    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        var items = Enumerable.Range(0, 200).Select(i => Spawn($"Item{i}")).ToList();
        foreach (var item in items)
        {
            item.Transform.MoveTo(Vector3.One, 5).SetLoops(-1, LoopType.Yoyo);
            item.Transform.PunchScale(Vector3.One, 5);
            item.Transform.RotateBy(new Vector3(0, 360, 0), 5);
        }
        new Sequence().Append(items[0].Transform.ScaleTo(2, 1)).AppendInterval(1).SetLoops(-1);
        Frames(5);

        Assert.Equal(0, Allocations.Fewest(() => Frames(60)));
    }

    [Fact]
    public void A_looping_tween_starts_once_counts_each_cycle_and_completes_and_dies_once()
    {
        var value = 0f;
        var calls = new List<string>();
        Tween
            .To(() => value, v => value = v, 1, 0.25f)
            .SetLoops(3, LoopType.Yoyo)
            .SetDelay(0.5f)
            .OnStart(() => calls.Add($"start {Time.FrameCount}"))
            .OnStepComplete(() => calls.Add($"cycle {Time.FrameCount}"))
            .OnComplete(() => calls.Add("complete"))
            .OnKill(() => calls.Add("kill"));

        Frames(120);

        Assert.Equal(["start 31", "cycle 46", "cycle 61", "cycle 76", "complete", "kill"], calls);
    }

    private sealed class Holder : Component;
}
