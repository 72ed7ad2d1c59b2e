/*
 * Checks RandomSource and the shared source behind Rand: bounds, evenness, replay by seed,
 * shuffling and picking. The sources have fixed seeds, so the statistical checks give the same
 * result on each run. Only the replay test touches the shared source, and it resets the engine
 * before reading it.
 */
namespace Pellucor.Engine.Tests.Timing;

public sealed class RandomTests
{
    [Theory]
    [InlineData(0, 3, new[] { 0, 1, 2 })]
    [InlineData(5, 2, new[] { 5, 4, 3 })]
    [InlineData(-2, 1, new[] { -2, -1, 0 })]
    [InlineData(7, 7, new[] { 7 })]
    [InlineData(int.MinValue, int.MinValue + 2, new[] { int.MinValue, int.MinValue + 1 })]
    public void Integers_exclude_the_second_bound_and_accept_equal_and_reversed_bounds(int from, int to, int[] all)
    {
        var random = new RandomSource(42);
        var seen = new HashSet<int>();
        for (var i = 0; i < 300; i++)
            seen.Add(random.Range(from, to));
        // Fails both on a value outside the bounds and on one never drawn. Range(5, 2) counts down
        // from 5 and leaves out 2, which gives 3, 4, 5 once sorted.
        Assert.Equal(all.Order(), seen.Order());
    }

    [Fact]
    public void Integers_over_the_whole_range_and_floats_stay_within_their_bounds()
    {
        var random = new RandomSource(7);
        for (var i = 0; i < 10_000; i++)
        {
            // The span here is 2^32 - 1, too large for an int, so a plain int subtraction of the
            // bounds would overflow.
            Assert.NotEqual(int.MaxValue, random.Range(int.MinValue, int.MaxValue));
            Assert.InRange(random.Range(2f, -3f), -3f, 2f);
            Assert.InRange(random.Value, 0f, 1f);
            Assert.InRange(random.NextDouble(), 0, 0.9999999999);
            Assert.InRange(random.InsideUnitSphere.Length(), 0f, 1f);
            Assert.InRange(random.OnUnitSphere.Length(), 0.9999f, 1.0001f);
            Assert.InRange(random.InsideUnitCircle.Length(), 0f, 1f);
            Assert.InRange(random.Rotation.Length(), 0.9999f, 1.0001f);
        }
    }

    [Fact]
    public void Draws_are_spread_evenly()
    {
        var random = new RandomSource(3);
        var counts = new int[6];
        for (var i = 0; i < 60_000; i++)
            counts[random.Range(0, 6)]++;
        // Each number expects 10,000 draws with a standard deviation of about 91, so 500 either
        // way is a wide margin.
        Assert.All(counts, count => Assert.InRange(count, 9_500, 10_500));

        var mean = Vector3.Zero;
        // Dividing each point by the count makes the sum the mean; evenly spread directions cancel
        // out to nearly zero.
        for (var i = 0; i < 20_000; i++)
            mean += random.OnUnitSphere / 20_000;
        Assert.True(mean.Length() < 0.03f, $"Points on the sphere lean toward {mean}.");
    }

    [Fact]
    public void A_seed_replays_its_sequence_and_the_shared_source_restarts_with_the_engine()
    {
        var first = Draw(new RandomSource(99));
        Assert.Equal(first, Draw(new RandomSource(99)));
        Assert.NotEqual(first, Draw(new RandomSource(100)));

        var source = new RandomSource(5);
        var before = Draw(source);
        source.Reseed(5);
        Assert.Equal(before, Draw(source));

        Runtime.Reset();
        var shared = Draw(Rand.Source);
        // Moves the shared source off its starting seed, so the next Reset has to restore it.
        Rand.Reseed(1234);
        Runtime.Reset();
        Assert.Equal(shared, Draw(Rand.Source));
    }

    [Fact]
    public void Shuffling_keeps_every_item_and_picking_needs_one()
    {
        var random = new RandomSource(11);
        var items = Enumerable.Range(0, 50).ToList();
        random.Shuffle(items);
        Assert.NotEqual(Enumerable.Range(0, 50), items);
        Assert.Equal(Enumerable.Range(0, 50), items.Order());
        Assert.Throws<ArgumentException>(() => random.Pick(Array.Empty<int>()));
    }

    private static List<float> Draw(RandomSource random) =>
        [random.Range(0, 1000), random.Range(-5f, 5f), random.Value, random.InsideUnitSphere.X];
}
