/*
 * Checks the arithmetic of positional sound: stereo gains, loss of loudness and treble with
 * distance, shading from behind, and the limits on velocity and Doppler pitch. The tests call
 * Spatial's static methods directly with values worked out by hand, so no scene is built and no
 * frame runs.
 */
namespace Pellucor.Engine.Tests.Audio;

public sealed class SpatialTests
{
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(-1f, 1.4142f, 0f)]
    [InlineData(1f, 0f, 1.4142f)]
    [InlineData(0.5f, 0.5412f, 1.3066f)]
    public void Panning_keeps_the_power_and_the_centre_at_unity(float pan, float left, float right)
    {
        // Squared gains must add up to 2, not 1, so that the centre leaves both channels at 1. Pan
        // 0.5 is 67.5 degrees of a quarter circle: 1.4142 * cos gives 0.5412 and 1.4142 * sin
        // gives 1.3066.
        var gains = Spatial.Pan(pan);
        Assert.Equal(left, gains.Left, 3);
        Assert.Equal(right, gains.Right, 3);
        Assert.Equal(2f, gains.Left * gains.Left + gains.Right * gains.Right, 3);
    }

    /// <summary>
    /// Up to the near distance of 10 the gain stays 1, then it is 10 / distance. At 450 that alone
    /// would give 0.0222; the expected 0.00907 already includes the fade that reaches zero at 500.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f)]
    [InlineData(10f, 1f)]
    [InlineData(20f, 0.5f)]
    [InlineData(100f, 0.1f)]
    [InlineData(450f, 0.00907f)]
    [InlineData(500f, 0f)]
    [InlineData(900f, 0f)]
    public void Loudness_falls_inversely_with_distance_and_fades_out_at_the_maximum(float distance, float gain) =>
        Assert.Equal(gain, Spatial.Attenuation(distance, 10, 500), 4);

    [Theory]
    [InlineData(0f, 16000f)]
    [InlineData(150f, 8000f)]
    [InlineData(300f, 5333f)]
    [InlineData(-5f, 16000f)]
    public void Distance_dulls_a_sound(float distance, float hertz) =>
        Assert.Equal(hertz, Spatial.AirCutoff(distance), 0);

    [Theory]
    [InlineData(0f, 0f, 1f, 1f)]
    [InlineData(1f, 0f, 0f, 0.775f)]
    [InlineData(0f, 0f, -1f, 0.55f)]
    public void A_sound_from_behind_is_shaded(float x, float y, float z, float share) =>
        Assert.Equal(share, Spatial.RearShade(new Vector3(x, y, z), Vector3.UnitZ), 3);

    [Fact]
    public void A_jump_is_not_taken_for_motion()
    {
        Assert.Equal(new Vector3(0, 0, 100), Spatial.Velocity(Vector3.Zero, new Vector3(0, 0, 1), 0.01f));
        // 50 units in 0.01 s would be 5000 units a second, which has to read as a teleport and
        // give zero, whereas 1 unit gives a real 100.
        Assert.Equal(Vector3.Zero, Spatial.Velocity(Vector3.Zero, new Vector3(0, 0, 50), 0.01f));
        Assert.Equal(2f, Spatial.DopplerPitch(-1000, 1));
    }

    [Fact]
    public void A_sound_is_placed_by_the_listener_s_right_vector()
    {
        var facingLeft = new Vector3(0, 0, 1);
        var (pan, distance) = Spatial.Locate(new Vector3(0, 0, 30), Vector3.Zero, facingLeft);
        Assert.Equal(Spatial.PanWidth, pan, 4);
        Assert.Equal(30, distance, 4);
        // With source and listener at one point there is no direction to normalise, so both
        // results must be plain zeros rather than NaN.
        Assert.Equal((0f, 0f), Spatial.Locate(Vector3.One, Vector3.One, Vector3.UnitX));
    }
}
