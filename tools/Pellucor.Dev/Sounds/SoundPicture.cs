/*
 * Renders an audio clip to a PNG and tiles finished PNGs into one contact sheet. Save stacks three
 * bands on a 1400 by 616 surface: the caption, the waveform and the spectrogram, each drawn by its
 * own method. Both plots spread the clip's whole length over the same 1400 columns, so a moment in
 * the wave stands directly above its spectrum. Sheet reads pictures back from disk, so the Save
 * for each path must have finished first. Calls share only constants; each creates its own surface
 * and buffers.
 */
using NWaves.Transforms;
using Pellucor.Engine.Audio;
using SkiaSharp;

namespace Pellucor.Dev.Sounds;

/// <summary>
/// Draws a clip as a waveform over a spectrogram, with a line of its measurements, for a person to judge.
/// </summary>
internal static class SoundPicture
{
    private const int Width = 1400;
    private const int WaveHeight = 220;
    private const int SpectrumHeight = 360;
    private const int Header = 36;
    private const int FftSize = 2048;
    private const float LowHertz = 30;
    private const float HighHertz = 20_000;
    /// <summary>
    /// Level drawn in the darkest colour. It must stay negative, as the spectrum divides by it to
    /// turn decibels into a share from 0 to 1.
    /// </summary>
    private const float FloorDb = -80;

    public static void Save(string path, AudioClip clip, string caption)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Header + WaveHeight + SpectrumHeight));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x14, 0x1A, 0x20));
        DrawCaption(canvas, caption);
        DrawWave(canvas, clip, new SKRect(0, Header, Width, Header + WaveHeight));
        // Both plots use the column number as x, so their areas must start at 0 and be Width wide.
        DrawSpectrum(canvas, clip, new SKRect(0, Header + WaveHeight, Width, Header + WaveHeight + SpectrumHeight));
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>All the pictures, a quarter size, four to a row: the whole set at a glance.</summary>
    public static void Sheet(string path, string[] pictures)
    {
        const int columns = 4;
        const int width = Width / 4;
        const int height = (Header + WaveHeight + SpectrumHeight) / 4;
        // Rounds up so that a part-filled row still gets its space: 5 pictures give (5 + 3) / 4 =
        // 2 rows.
        var rows = (pictures.Length + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * (width + 8), rows * (height + 8)));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        for (var index = 0; index < pictures.Length; index++)
        {
            using var image = SKImage.FromEncodedData(pictures[index]);
            // Each cell is 8 pixels larger than its picture, and the offset of 4 centres the
            // picture in it. Picture 5 falls in column 1, row 1, at x = 358 + 4 and y = 162 + 4.
            var area = SKRect.Create(
                index % columns * (width + 8) + 4,
                index / columns * (height + 8) + 4,
                width,
                height
            );
            canvas.DrawImage(image, area, sampling);
        }
        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }

    private static void DrawCaption(SKCanvas canvas, string caption)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans Mono") ?? SKTypeface.Default, 26);
        using var paint = new SKPaint { Color = new SKColor(0xE8, 0xED, 0xF0), IsAntialias = true };
        canvas.DrawText(caption, 10, 27, SKTextAlign.Left, font, paint);
    }

    /// <summary>The envelope of each pixel column, with lines at -1 dBFS and full scale.</summary>
    private static void DrawWave(SKCanvas canvas, AudioClip clip, SKRect area)
    {
        using var line = new SKPaint { Color = new SKColor(0x3A, 0x48, 0x55), StrokeWidth = 1 };
        using var ceiling = new SKPaint { Color = new SKColor(0xFF, 0x4D, 0x3D, 0x90), StrokeWidth = 1 };
        using var ink = new SKPaint { Color = new SKColor(0x5B, 0xD4, 0x6A), StrokeWidth = 1 };
        var middle = area.MidY;
        // Full scale reaches 106 of the 110 pixels on either side of the middle, leaving a 4 pixel
        // margin.
        var half = area.Height / 2 - 4;
        canvas.DrawLine(area.Left, middle, area.Right, middle, line);
        // -1 dBFS is 10^(-1/20), about 0.891 of full scale, so the lines lie some 94 pixels above
        // and below the middle.
        foreach (var level in new[] { 0.891f, -0.891f })
            canvas.DrawLine(area.Left, middle - level * half, area.Right, middle - level * half, ceiling);
        for (var column = 0; column < Width; column++)
        {
            // The product is taken as long because frames times 1400 passes the int range at about
            // 1.5 million frames.
            var first = (int)((long)clip.Frames * column / Width);
            // Gives each column at least one frame when the clip has fewer frames than columns.
            // With 700 frames, column 0 would otherwise span 0 to 0 and draw nothing of the clip.
            var last = Math.Max(first + 1, (int)((long)clip.Frames * (column + 1) / Width));
            // Starting from zero ties each bar to the middle line, even where all samples lie on
            // one side of it.
            float low = 0,
                high = 0;
            for (var frame = first; frame < last && frame < clip.Frames; frame++)
            for (var channel = 0; channel < clip.Channels; channel++)
            {
                var sample = clip.Sample(frame, channel);
                low = MathF.Min(low, sample);
                high = MathF.Max(high, sample);
            }
            canvas.DrawLine(column, middle - high * half, column, middle - low * half, ink);
        }
    }

    /// <summary>Magnitude by time and log frequency, dark to amber to white from -80 dB to 0.</summary>
    private static void DrawSpectrum(SKCanvas canvas, AudioClip clip, SKRect area)
    {
        var fft = new RealFft(FftSize);
        // A Hann window fades each block to zero at both ends, so that the cut edges don't smear
        // energy across the bins.
        var window = Enumerable
            .Range(0, FftSize)
            .Select(index => 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * index / (FftSize - 1)))
            .ToArray();
        var frame = new float[FftSize];
        var magnitude = new float[FftSize / 2 + 1];
        var rows = (int)area.Height;
        var pixels = new SKColor[Width * rows];
        // A sine of amplitude 1 centred on a bin peaks at half the window's sum, here about 512,
        // so dividing by this puts it at 0 dB.
        var windowGain = window.Sum() / 2;
        for (var column = 0; column < Width; column++)
        {
            var centre = (int)((long)clip.Frames * column / Width);
            for (var index = 0; index < FftSize; index++)
            {
                // The block is centred on the column's moment. Positions before the start or past
                // the end stay silent, so the first column is half zeros.
                var at = centre - FftSize / 2 + index;
                var sample = 0f;
                if (at >= 0 && at < clip.Frames)
                    for (var channel = 0; channel < clip.Channels; channel++)
                        sample += clip.Sample(at, channel) / clip.Channels;
                frame[index] = sample * window[index];
            }
            fft.MagnitudeSpectrum(frame, magnitude, false);
            for (var row = 0; row < rows; row++)
            {
                // Row 0 is 20 kHz and each row down lowers the pitch by an equal ratio. Halfway,
                // at row 180, it is the geometric mean of the limits, about 775 Hz.
                var hertz = LowHertz * MathF.Pow(HighHertz / LowHertz, 1 - (float)row / rows);
                // Takes the bin at or just below the frequency, so neighbouring low rows can share
                // one bin. The clamp keeps the index inside the array.
                var bin = Math.Clamp((int)(hertz / AudioClip.Rate * FftSize), 0, magnitude.Length - 1);
                // The 1e-9 keeps the logarithm finite: pure silence becomes -180 dB, which the
                // clamp below turns into share 0.
                var decibels = 20 * MathF.Log10(MathF.Max(magnitude[bin] / windowGain, 1e-9f));
                // 0 dB maps to 1 and -80 dB to 0, so -40 dB gives 0.5. Pixels are stored row by
                // row, though the loop fills them column by column.
                pixels[row * Width + column] = Heat(Math.Clamp(1 - decibels / FloorDb, 0, 1));
            }
        }
        using var bitmap = new SKBitmap(Width, rows) { Pixels = pixels };
        using var picture = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(picture, area.Left, area.Top, new SKSamplingOptions(SKFilterMode.Nearest));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var paint = new SKPaint { Color = new SKColor(0xE8, 0xED, 0xF0, 0xA0), IsAntialias = true };
        foreach (var hertz in new[] { 100f, 1000f, 10000f })
        {
            // Inverse of the row-to-frequency formula above; the two must change together or the
            // marks drift from the picture. 1 kHz lands about 166 pixels below the top of the
            // band.
            var y = area.Top + area.Height * (1 - MathF.Log(hertz / LowHertz) / MathF.Log(HighHertz / LowHertz));
            canvas.DrawText(
                hertz >= 1000 ? $"{hertz / 1000} kHz" : $"{hertz} Hz",
                6,
                y - 2,
                SKTextAlign.Left,
                font,
                paint
            );
            canvas.DrawLine(0, y, 30, y, paint);
        }
    }

    /// <summary>
    /// Blends linearly between the two stops around the share, which the caller has clamped to 0 to
    /// 1. A share of 0.5 lies between 0.45 and 0.7, so t is 0.2 and red is 96 + 128 * 0.2, cut to
    /// 121.
    /// </summary>
    private static SKColor Heat(float share)
    {
        // Gunmetal through a deep red and amber to near white.
        (float At, SKColor Color)[] stops =
        [
            (0, new SKColor(0x14, 0x1A, 0x20)),
            (0.45f, new SKColor(0x60, 0x18, 0x30)),
            (0.7f, new SKColor(0xE0, 0x50, 0x20)),
            (0.88f, new SKColor(0xFF, 0xB0, 0x20)),
            (1, new SKColor(0xFF, 0xF4, 0xD0)),
        ];
        // Stops must ascend strictly: the first one not below the share ends the search, and equal
        // neighbours would divide by zero.
        for (var index = 1; index < stops.Length; index++)
        {
            if (share > stops[index].At)
                continue;
            var (fromAt, from) = stops[index - 1];
            var (toAt, to) = stops[index];
            var t = (share - fromAt) / (toAt - fromAt);
            return new SKColor(
                (byte)(from.Red + (to.Red - from.Red) * t),
                (byte)(from.Green + (to.Green - from.Green) * t),
                (byte)(from.Blue + (to.Blue - from.Blue) * t)
            );
        }
        // Reached only by a share above 1, since exactly 1 matches the last stop in the loop.
        return stops[^1].Color;
    }
}
