using NWaves.Filters.Base;
using BiQuad = NWaves.Filters.BiQuad;

namespace Pellucor.Content.Sounds.Kit;

/// <summary>
/// A mono signal under construction at 48 kHz. Sources make one; operations change it in place and return it, so a
/// sound reads as a chain: <c>Wave.Noise(random, 0.2).HighPass(2000).Decay(0.03)</c>. Times are in seconds.
/// </summary>
public sealed class Wave
{
    public const int Rate = AudioClip.Rate;

    private Wave(float[] samples) => Samples = samples;

    public float[] Samples { get; private set; }

    public int Length => Samples.Length;

    public float Seconds => (float)Samples.Length / Rate;

    // Sources.

    public static Wave Silence(float seconds) => new(new float[Frames(seconds)]);

    public static Wave From(float[] samples) => new(samples);

    /// <summary>White noise in -1..1.</summary>
    public static Wave Noise(Random random, float seconds)
    {
        var samples = new float[Frames(seconds)];
        for (var index = 0; index < samples.Length; index++)
            samples[index] = random.NextSingle() * 2 - 1;
        return new Wave(samples);
    }

    /// <summary>Pink noise: equal energy per octave, the sound of wind and surf.</summary>
    public static Wave PinkNoise(Random random, float seconds)
    {
        var samples = new float[Frames(seconds)];
        float b0 = 0,
            b1 = 0,
            b2 = 0,
            b3 = 0,
            b4 = 0,
            b5 = 0,
            b6 = 0;
        for (var index = 0; index < samples.Length; index++)
        {
            var white = random.NextSingle() * 2 - 1;
            b0 = 0.99886f * b0 + white * 0.0555179f;
            b1 = 0.99332f * b1 + white * 0.0750759f;
            b2 = 0.96900f * b2 + white * 0.1538520f;
            b3 = 0.86650f * b3 + white * 0.3104856f;
            b4 = 0.55000f * b4 + white * 0.5329522f;
            b5 = -0.7616f * b5 - white * 0.0168980f;
            samples[index] = (b0 + b1 + b2 + b3 + b4 + b5 + b6 + white * 0.5362f) * 0.11f;
            b6 = white * 0.115926f;
        }
        return new Wave(samples);
    }

    /// <summary>Brown noise: a random walk with a leak, deep and rumbling.</summary>
    public static Wave BrownNoise(Random random, float seconds)
    {
        var samples = new float[Frames(seconds)];
        var level = 0f;
        for (var index = 0; index < samples.Length; index++)
        {
            level = level * 0.996f + (random.NextSingle() * 2 - 1) * 0.06f;
            samples[index] = level;
        }
        return new Wave(samples);
    }

    /// <summary>A tone whose frequency may follow time; the phase runs on smoothly as the pitch moves.</summary>
    public static Wave Tone(
        float seconds,
        Func<float, float> hertz,
        Oscillator shape = Oscillator.Sine,
        float phase = 0
    )
    {
        var samples = new float[Frames(seconds)];
        double cycle = phase;
        for (var index = 0; index < samples.Length; index++)
        {
            var step = hertz((float)index / Rate) / Rate;
            samples[index] = Shape(shape, (float)cycle, step);
            cycle += step;
            cycle -= Math.Floor(cycle);
        }
        return new Wave(samples);
    }

    public static Wave Tone(float seconds, float hertz, Oscillator shape = Oscillator.Sine, float phase = 0) =>
        Tone(seconds, _ => hertz, shape, phase);

    /// <summary>Sparse clicks of random size: grit, debris and crackling fire.</summary>
    public static Wave Crackle(Random random, float seconds, float perSecond, float clickSeconds = 0.002f)
    {
        var wave = Silence(seconds);
        var clickFrames = Math.Max(1, Frames(clickSeconds));
        var chance = perSecond / Rate;
        for (var index = 0; index < wave.Length; index++)
        {
            if (random.NextSingle() >= chance)
                continue;
            var size = MathF.Pow(random.NextSingle(), 2) * (random.Next(2) == 0 ? 1 : -1);
            for (var offset = 0; offset < clickFrames && index + offset < wave.Length; offset++)
                wave.Samples[index + offset] += size * MathF.Exp(-4f * offset / clickFrames);
        }
        return wave;
    }

    // Level and time.

    public Wave Gain(float gain)
    {
        for (var index = 0; index < Samples.Length; index++)
            Samples[index] *= gain;
        return this;
    }

    public Wave GainDb(float decibels) => Gain(MathF.Pow(10, decibels / 20));

    /// <summary>Multiplies by a gain that follows time.</summary>
    public Wave Envelope(Func<float, float> gain)
    {
        for (var index = 0; index < Samples.Length; index++)
            Samples[index] *= gain((float)index / Rate);
        return this;
    }

    /// <summary>
    /// A quick linear rise, then an exponential fall that loses 60 dB over <paramref name="ringSeconds"/>.
    /// </summary>
    public Wave Decay(float ringSeconds, float attackSeconds = 0.002f, float delay = 0) =>
        Envelope(time =>
        {
            time -= delay;
            if (time < 0)
                return 0;
            if (time < attackSeconds)
                return time / attackSeconds;
            return MathF.Exp(-6.9f * (time - attackSeconds) / ringSeconds);
        });

    /// <summary>Rises, holds and falls, each part shaped as a quarter sine.</summary>
    public Wave Swell(float rise, float hold, float fall) =>
        Envelope(time =>
        {
            if (time < rise)
                return MathF.Sin(time / rise * MathF.PI / 2);
            if (time < rise + hold)
                return 1;
            var past = (time - rise - hold) / fall;
            return past >= 1 ? 0 : MathF.Cos(past * MathF.PI / 2);
        });

    public Wave FadeIn(float seconds) => Envelope(time => time >= seconds ? 1 : time / seconds);

    public Wave FadeOut(float seconds)
    {
        var end = Seconds;
        return Envelope(time => end - time >= seconds ? 1 : MathF.Max(0, (end - time) / seconds));
    }

    /// <summary>Cuts or extends the wave to a length.</summary>
    public Wave Resize(float seconds)
    {
        var samples = Samples;
        Array.Resize(ref samples, Frames(seconds));
        Samples = samples;
        return this;
    }

    // Filters.

    public Wave LowPass(float hertz, float q = 0.707f) => Filter(new BiQuad.LowPassFilter(Normal(hertz), q));

    public Wave HighPass(float hertz, float q = 0.707f) => Filter(new BiQuad.HighPassFilter(Normal(hertz), q));

    /// <summary>Keeps a band around a centre; higher q is narrower and rings.</summary>
    public Wave BandPass(float hertz, float q = 1) => Filter(new BiQuad.BandPassFilter(Normal(hertz), q));

    public Wave Peak(float hertz, float q, float decibels) => Filter(new BiQuad.PeakFilter(Normal(hertz), q, decibels));

    /// <summary>A low pass whose corner follows time, as a blast dulls or a jet passes.</summary>
    public Wave LowPass(Func<float, float> hertz, float q = 0.707f)
    {
        var filter = new BiQuad.LowPassFilter(Normal(hertz(0)), q);
        return Sweep(filter, hertz, (frequency) => filter.Change(frequency, q));
    }

    public Wave BandPass(Func<float, float> hertz, float q = 1)
    {
        var filter = new BiQuad.BandPassFilter(Normal(hertz(0)), q);
        return Sweep(filter, hertz, (frequency) => filter.Change(frequency, q));
    }

    // Shaping and layering.

    /// <summary>
    /// Soft saturation: <paramref name="drive"/> 1 is gentle, 5 is gritty. The level stays about the same.
    /// </summary>
    public Wave Drive(float drive)
    {
        var norm = 1 / MathF.Tanh(drive);
        for (var index = 0; index < Samples.Length; index++)
            Samples[index] = MathF.Tanh(Samples[index] * drive) * norm;
        return this;
    }

    /// <summary>Adds another wave, starting at a time, growing this one when the other runs longer.</summary>
    public Wave Add(Wave other, float at = 0, float gain = 1)
    {
        var start = Frames(at);
        if (start + other.Length > Samples.Length)
            Resize((float)(start + other.Length) / Rate);
        for (var index = 0; index < other.Length; index++)
            Samples[start + index] += other.Samples[index] * gain;
        return this;
    }

    /// <summary>
    /// Adds another wave at a time, wrapping what runs past the end to the start, for loops built of events.
    /// </summary>
    public Wave AddAround(Wave other, float at, float gain = 1)
    {
        var start = Frames(at);
        for (var index = 0; index < other.Length; index++)
            Samples[(start + index) % Samples.Length] += other.Samples[index] * gain;
        return this;
    }

    /// <summary>
    /// Multiplies sample by sample, for tremolo or ring modulation; past its end the other counts as 1.
    /// </summary>
    public Wave Multiply(Wave other)
    {
        for (var index = 0; index < Math.Min(Samples.Length, other.Length); index++)
            Samples[index] *= other.Samples[index];
        return this;
    }

    /// <summary>Repeats fading copies after a delay, each duller than the last, like a hillside answering.</summary>
    public Wave Echo(float delay, float feedback, int repeats, float dullHertz = 2500)
    {
        var copy = From((float[])Samples.Clone());
        var reach = Seconds + delay * repeats;
        Resize(reach);
        var gain = 1f;
        for (var repeat = 1; repeat <= repeats; repeat++)
        {
            gain *= feedback;
            copy.LowPass(dullHertz);
            Add(copy, delay * repeat, gain);
        }
        return this;
    }

    /// <summary>
    /// Makes the wave loop without a seam: its last <paramref name="crossfade"/> seconds are faded into its start
    /// with equal power, and cut off. The wave should run that much longer than the loop.
    /// </summary>
    public Wave Loop(float crossfade)
    {
        var fade = Frames(crossfade);
        var loop = Samples.Length - fade;
        var result = new float[loop];
        Array.Copy(Samples, result, loop);
        for (var index = 0; index < fade; index++)
        {
            var share = (index + 0.5f) / fade;
            var tail = Samples[loop + index];
            result[index] = result[index] * MathF.Sin(share * MathF.PI / 2) + tail * MathF.Cos(share * MathF.PI / 2);
        }
        Samples = result;
        return this;
    }

    public Wave Copy() => From((float[])Samples.Clone());

    public static int Frames(float seconds) => Math.Max(0, (int)MathF.Round(seconds * Rate));

    private static double Normal(float hertz) => Math.Clamp(hertz / Rate, 1e-5, 0.49);

    private Wave Filter(IOnlineFilter filter)
    {
        for (var index = 0; index < Samples.Length; index++)
            Samples[index] = filter.Process(Samples[index]);
        return this;
    }

    private Wave Sweep(IOnlineFilter filter, Func<float, float> hertz, Action<double> change)
    {
        const int every = 32;
        for (var index = 0; index < Samples.Length; index++)
        {
            if (index % every == 0)
                change(Normal(hertz((float)index / Rate)));
            Samples[index] = filter.Process(Samples[index]);
        }
        return this;
    }

    /// <summary>
    /// One sample of a shape at a phase in 0..1; saw and square are smoothed at their jumps against aliasing.
    /// </summary>
    private static float Shape(Oscillator shape, float phase, double step)
    {
        switch (shape)
        {
            case Oscillator.Sine:
                return MathF.Sin(phase * 2 * MathF.PI);
            case Oscillator.Triangle:
                return 1 - 4 * MathF.Abs(phase - 0.5f);
            case Oscillator.Saw:
                return 2 * phase - 1 - Blep(phase, (float)step);
            default:
                var square = phase < 0.5f ? 1f : -1f;
                return square + Blep(phase, (float)step) - Blep((phase + 0.5f) % 1, (float)step);
        }
    }

    /// <summary>The band-limited step correction for a jump at phase 0.</summary>
    private static float Blep(float phase, float step)
    {
        if (step <= 0)
            return 0;
        if (phase < step)
        {
            var t = phase / step;
            return t + t - t * t - 1;
        }
        if (phase > 1 - step)
        {
            var t = (phase - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
