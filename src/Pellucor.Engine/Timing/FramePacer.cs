namespace Pellucor.Engine.Timing;

/// <summary>
/// Turns the real time between two pictures into the number of game frames of 1/60 s to run before drawing. A display
/// near 60 Hz gets one frame a picture despite jitter; a faster one runs a frame every few pictures. A slow machine
/// catches up a few frames, then slows down: time beyond that is dropped rather than owed.
/// </summary>
public sealed class FramePacer(int maxFramesPerPicture = 4)
{
    private const double FrameSeconds = 1.0 / 60.0;

    // A picture that comes within this share of a frame of a whole number of frames counts as exactly that many: the
    // jitter of a display near 60 Hz then never gives zero frames to one picture and two to the next.
    private const double Snap = 0.1;

    private double owed;

    public int MaxFramesPerPicture { get; } =
        maxFramesPerPicture >= 1
            ? maxFramesPerPicture
            : throw new ArgumentOutOfRangeException(nameof(maxFramesPerPicture), maxFramesPerPicture, "At least 1.");

    /// <summary>Real seconds given up so far because the machine could not keep pace.</summary>
    public double DroppedSeconds { get; private set; }

    /// <summary>How far the picture lies toward the next game frame, from 0 to 1, for drawing between frames.</summary>
    public float Blend => (float)Math.Clamp(owed / FrameSeconds, 0, 1);

    /// <summary>The game frames to run for this much real time since the last picture.</summary>
    public int Advance(double elapsedSeconds)
    {
        if (!(elapsedSeconds > 0))
            elapsedSeconds = 0;
        var inFrames = elapsedSeconds / FrameSeconds;
        var whole = Math.Round(inFrames);
        if (whole >= 1 && Math.Abs(inFrames - whole) < Snap)
            elapsedSeconds = whole * FrameSeconds;
        owed += elapsedSeconds;
        var frames = (int)Math.Floor(owed / FrameSeconds + 1e-9);
        if (frames > MaxFramesPerPicture)
        {
            DroppedSeconds += owed - MaxFramesPerPicture * FrameSeconds;
            frames = MaxFramesPerPicture;
            owed = MaxFramesPerPicture * FrameSeconds;
        }
        owed -= frames * FrameSeconds;
        return frames;
    }

    public void Reset()
    {
        owed = 0;
        DroppedSeconds = 0;
    }
}
