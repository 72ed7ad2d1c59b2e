/*
 * Stores a clip as a fixed 44-byte header followed by its raw 32-bit little-endian floats, so
 * samples come back bit for bit. Writing by path opens the file and hands over to the stream
 * overload, which lays out the header and then the data. Reading takes its fields from the same
 * fixed offsets instead of walking the chunks, so both sides must change together.
 */
using System.Buffers.Binary;
using System.Text;

namespace Pellucor.Engine.Audio;

/// <summary>Reads and writes clips as 32-bit float WAV files, losslessly.</summary>
public static class WaveFile
{
    private const int FloatFormat = 3;
    private const int HeaderBytes = 44;

    /// <summary>
    /// Replaces a file that already exists at the path.
    /// </summary>
    public static void Write(string path, AudioClip clip)
    {
        using var stream = File.Create(path);
        Write(stream, clip);
    }

    /// <summary>
    /// Writes from the stream's current position and leaves the stream open for the caller.
    /// </summary>
    public static void Write(Stream stream, AudioClip clip)
    {
        // Samples are interleaved, so this length already counts both channels of a stereo clip.
        var samples = clip.Samples;
        var dataBytes = samples.Length * sizeof(float);
        var header = new byte[HeaderBytes];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(header, 0);
        // The RIFF size leaves out its own 8-byte tag and size field: 4 samples make 16 data
        // bytes, so 52 here in a 60-byte file.
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), HeaderBytes - 8 + dataBytes);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(header, 8);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(20), FloatFormat);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(22), (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(24), AudioClip.Rate);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(28), AudioClip.Rate * clip.Channels * sizeof(float));
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(32), (short)(clip.Channels * sizeof(float)));
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(34), 32);
        Encoding.ASCII.GetBytes("data").CopyTo(header, 36);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(40), dataBytes);
        stream.Write(header);
        var data = new byte[dataBytes];
        for (var index = 0; index < samples.Length; index++)
            BinaryPrimitives.WriteSingleLittleEndian(data.AsSpan(index * sizeof(float)), samples[index]);
        stream.Write(data);
    }

    /// <summary>Reads a file that <see cref="Write(string, AudioClip)"/> wrote; anything else is refused.</summary>
    public static AudioClip Read(string path, string name)
    {
        var bytes = File.ReadAllBytes(path);
        // The length test must come first, as it keeps the header reads below within the array.
        if (
            bytes.Length < HeaderBytes
            || Encoding.ASCII.GetString(bytes, 0, 4) != "RIFF"
            || BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(20)) != FloatFormat
            || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)) != AudioClip.Rate
        )
            throw new InvalidDataException($"{path} is not a 48 kHz float sound file.");
        var channels = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22));
        var dataBytes = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40));
        // Bytes beyond the stated data length are allowed and ignored.
        if (dataBytes < 0 || HeaderBytes + dataBytes > bytes.Length)
            throw new InvalidDataException($"{path} is cut short.");
        var samples = new float[dataBytes / sizeof(float)];
        for (var index = 0; index < samples.Length; index++)
            samples[index] = BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(HeaderBytes + index * sizeof(float)));
        return new AudioClip(name, samples, channels);
    }
}
