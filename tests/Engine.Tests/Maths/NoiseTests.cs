/*
 * Walks Noise.Smooth from 0 to 20 in steps of 0.01, comparing each value with the last, with a
 * repeat call and with another seed.
 */
namespace Pellucor.Engine.Tests.Maths;

public sealed class NoiseTests
{
    [Fact]
    public void Noise_is_smooth_bounded_repeatable_and_differs_by_seed()
    {
        var previous = Noise.Smooth(0, 7);
        var differs = false;
        for (var i = 1; i <= 2000; i++)
        {
            var x = i * 0.01f;
            var value = Noise.Smooth(x, 7);
            Assert.InRange(value, -1, 1);
            Assert.InRange(MathF.Abs(value - previous), 0, 0.1f);
            Assert.Equal(value, Noise.Smooth(x, 7));
            // One sample more than 0.1 apart is enough, since two seeds may well cross elsewhere.
            differs |= MathF.Abs(value - Noise.Smooth(x, 8)) > 0.1f;
            previous = value;
        }
        Assert.True(differs);
        // The noise passes through zero at this whole-number position.
        Assert.Equal(0, Noise.Smooth(3, 7), 5);
    }
}
