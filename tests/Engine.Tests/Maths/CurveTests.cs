/*
 * Checks that Curve and Gradient give the right values between, on and beyond their keys, whether
 * built in code or read from JSON. Expected values are worked out by hand from the keys, and an
 * empty curve or gradient has a fixed answer too.
 */
using System.Text.Json;

namespace Pellucor.Engine.Tests.Maths;

public sealed class CurveTests
{
    [Fact]
    public void A_curve_interpolates_with_its_tangents_and_holds_its_end_values()
    {
        // The line has slope 4 / 2 = 2, so time 0.5 gives 1, and times outside 0 to 2 give the
        // nearer end value.
        var line = Curve.Linear(0, 0, 2, 4);
        var s = Curve.EaseInOut(0, 0, 1, 1);

        Assert.Equal(1, line.Evaluate(0.5f), 5);
        Assert.Equal(4, line.Evaluate(9), 5);
        Assert.Equal(0, line.Evaluate(-3), 5);
        Assert.Equal(0.5f, s.Evaluate(0.5f), 5);
        // With flat ends the ease is 3t² - 2t³, so 0.2 gives 0.12 - 0.016 = 0.104.
        Assert.Equal(0.104f, s.Evaluate(0.2f), 3);
        Assert.Equal(0, new Curve().Evaluate(1));
    }

    [Fact]
    public void An_infinite_tangent_makes_a_step()
    {
        // The infinite outgoing tangent holds the value 1 right up to the next key, whose own time
        // already gives 5.
        var step = new Curve(new Keyframe(0, 1, 0, float.PositiveInfinity), new Keyframe(1, 5));

        Assert.Equal(1, step.Evaluate(0.99f));
        Assert.Equal(5, step.Evaluate(1));
    }

    [Fact]
    public void Curves_and_gradients_read_from_data_with_keys_in_any_order()
    {
        var curve = JsonSerializer.Deserialize<Curve>(
            """{"Keys": [{"Time": 1, "Value": 3}, {"Time": 0, "Value": 1, "OutTangent": 0}]}"""
        )!;
        var gradient = JsonSerializer.Deserialize<Gradient>(
            """
            {"ColorKeys": [{"Time": 1, "Color": {"R": 1, "G": 0, "B": 0}}, {"Time": 0, "Color": {"R": 0, "G": 0, "B": 1}}],
             "AlphaKeys": [{"Time": 0.5, "Alpha": 0.2}]}
            """
        )!;

        // Halfway between 1 and 3 with flat tangents is 2, so the InTangent left out of the data
        // must act as zero.
        Assert.Equal(2, curve.Evaluate(0.5f), 5);
        Assert.Equal(3, curve.Evaluate(4));
        // Blue and red meet halfway at (0.5, 0, 0.5), while the single alpha key gives 0.2 at any
        // time.
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.2f), gradient.Evaluate(0.5f));
        Assert.Equal(new Color(1, 0, 0, 0.2f), gradient.Evaluate(2));

        var again = JsonSerializer.Deserialize<Curve>(JsonSerializer.Serialize(curve))!;
        Assert.Equal(curve.Keys, again.Keys);
    }

    [Fact]
    public void A_gradient_blends_colour_and_alpha_keys_apart()
    {
        var gradient = new Gradient
        {
            ColorKeys = [new(0, Color.Black), new(0.5f, Color.White), new(1, new Color(1, 0, 0))],
            AlphaKeys = [new(0, 0), new(1, 1)],
        };

        // Time 0.25 is halfway from black to white but a quarter of the way along the alpha keys,
        // so each list must find its own pair of keys.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.25f), gradient.Evaluate(0.25f));
        Assert.Equal(new Color(1, 0.5f, 0.5f, 0.75f), gradient.Evaluate(0.75f));
        Assert.Equal(Color.White, new Gradient().Evaluate(0.3f));
    }
}
