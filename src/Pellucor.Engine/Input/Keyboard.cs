namespace Pellucor.Engine.Input;

/// <summary>The keys and typed text of this frame. The window or the scripted player feeds it between frames.</summary>
public static class Keyboard
{
    private static readonly Queue<(Key Key, bool Down)> Pending = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly List<Key> Pressed = [];
    private static readonly List<Key> Released = [];

    private static string? pendingText;

    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText { get; private set; } = "";

    internal static IReadOnlyList<Key> PressedKeys => Pressed;

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>Whether any key went down this frame.</summary>
    public static bool AnyPressed => Pressed.Count > 0;

    /// <summary>Whether any key is down.</summary>
    public static bool AnyHeld => Held.Count > 0;

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    public static void Press(Key key) => Pending.Enqueue((key, true));

    public static void Release(Key key) => Pending.Enqueue((key, false));

    public static void Type(string text) => pendingText += text;

    /// <summary>Takes in what was fed. A key changes once a frame at most, so the briefest tap is still seen.</summary>
    internal static void Advance()
    {
        Pressed.Clear();
        Released.Clear();
        (TypedText, pendingText) = (pendingText ?? "", null);
        while (Pending.TryPeek(out var next) && !WasPressed(next.Key) && !WasReleased(next.Key))
        {
            Pending.Dequeue();
            if (next.Down ? Held.Add(next.Key) : Held.Remove(next.Key))
                (next.Down ? Pressed : Released).Add(next.Key);
        }
    }

    internal static void Reset()
    {
        Pending.Clear();
        Held.Clear();
        Pressed.Clear();
        Released.Clear();
        pendingText = null;
        TypedText = "";
    }
}
