namespace Pellucor.Engine.Tests.Graphics;

public sealed class FrameBudgetTests
{
    [Theory]
    // Long runs step down, as far as the pixels predict, but by at most a fifth and never under the floor.
    [InlineData(1f, 44, 0.8f)]
    [InlineData(1f, 30, 0.856f)]
    [InlineData(0.6f, 200, 0.5f)]
    [InlineData(0.5f, 90, 0.5f)]
    // Near the aim nothing changes, either way.
    [InlineData(1f, 25, 1f)]
    [InlineData(0.8f, 22, 0.8f)]
    // Short runs step up when the larger picture should still fit, and never past the whole picture.
    [InlineData(0.5f, 16.7f, 0.55f)]
    [InlineData(0.95f, 16.7f, 1f)]
    [InlineData(1f, 5, 1f)]
    public void A_run_of_frames_moves_the_share_toward_the_aim(float share, float milliseconds, float next) =>
        Assert.Equal(next, FrameBudget.Next(share, milliseconds), 0.01f);

    [Fact]
    public void A_slow_machine_settles_where_its_frames_fit_and_a_quieter_one_climbs_back()
    {
        var budget = new FrameBudget();
        // Frames that cost 6 ms plus 40 ms for the whole picture's pixels.
        double Frame(float share) => 6 + 40 * share * share;
        for (var i = 0; i < 600; i++)
            budget.Note(Frame(budget.Share));
        Assert.InRange(Frame(budget.Share), 15, FrameBudget.BudgetMilliseconds * 0.8);
        Assert.InRange(budget.Share, FrameBudget.LowestShare, 0.95f);

        for (var i = 0; i < 600; i++)
            budget.Note(4 + 10 * budget.Share * budget.Share);
        Assert.Equal(1, budget.Share);
    }

    [Fact]
    public void A_frame_time_that_is_no_number_is_ignored()
    {
        var budget = new FrameBudget();
        for (var i = 0; i < 100; i++)
        {
            budget.Note(double.NaN);
            budget.Note(-1);
            budget.Note(double.PositiveInfinity);
        }
        Assert.Equal(1, budget.Share);
    }

    [Fact]
    public void Frames_that_stay_slow_at_the_smallest_picture_are_told_and_a_machine_that_copes_is_not()
    {
        var told = 0;
        void Hear() => told++;
        FrameBudget.StaysSlow += Hear;
        try
        {
            var coping = new FrameBudget();
            // Slow at the whole picture, but fits once it is smaller.
            for (var i = 0; i < 1200; i++)
                coping.Note(6 + 40 * coping.Share * coping.Share);
            Assert.Equal(0, told);

            var slow = new FrameBudget();
            for (var i = 0; i < 12 * (FrameBudget.SlowRuns + 10); i++)
                slow.Note(60);
            Assert.Equal(FrameBudget.LowestShare, slow.Share);
            Assert.Equal(1, told);
        }
        finally
        {
            FrameBudget.StaysSlow -= Hear;
        }
    }
}
