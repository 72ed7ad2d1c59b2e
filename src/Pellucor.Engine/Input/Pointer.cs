namespace Pellucor.Engine.Input;

/// <summary>The mouse, which is the game's one touch. The window or the scripted player feeds it between frames.</summary>
public static class Pointer
{
    private static Queue<(Vector2 Position, bool Down)> Pending => field ??= [];

    private static Vector2? fedPosition;
    private static float fedWheel;

    /// <summary>In pixels from the bottom left of the screen.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved since the last frame, in pixels.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>False until the pointer has first been placed, so that nothing is hovered by accident.</summary>
    public static bool IsPresent { get; private set; }

    public static bool IsHeld { get; private set; }
    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }

    /// <summary>Wheel notches of this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static void MoveTo(Vector2 position) => fedPosition = position;

    public static void Press() => Pending.Enqueue((fedPosition ?? default, true));

    public static void Release() => Pending.Enqueue((fedPosition ?? default, false));

    public static void Scroll(float notches) => fedWheel += notches;

    /// <summary>Takes in what was fed. The button changes once a frame at most, at the place where it did so.</summary>
    internal static void Advance()
    {
        var wasHeld = IsHeld;
        var position = fedPosition ?? default;
        if (Pending.TryDequeue(out var change))
            (position, IsHeld) = change;

        WasPressed = IsHeld && !wasHeld;
        WasReleased = wasHeld && !IsHeld;
        Delta = IsPresent ? position - Position : default;
        Position = position;
        IsPresent = fedPosition is not null;
        (Wheel, fedWheel) = (fedWheel, 0);
    }

    internal static void Reset()
    {
        Pending.Clear();
        fedPosition = null;
        fedWheel = 0;
        Position = default;
        Delta = default;
        IsPresent = false;
        IsHeld = WasPressed = WasReleased = false;
        Wheel = 0;
    }
}
