using Pellucor.Engine.Input;
using Raylib_cs;

namespace Pellucor.Desktop.Interface;

/// <summary>Feeds the window's mouse and keys to the engine's pointer and keyboard once a frame.</summary>
internal static class WindowInput
{
    private static readonly (KeyboardKey Window, Key Game)[] Keys = BuildKeys();

    private static readonly HashSet<KeyboardKey> tapped = [];

    /// <summary>
    /// Takes the window's queue of presses, once a frame before anything asks for a key. A tap shorter than a frame is
    /// down and up again by the time the window is asked, so the state alone would lose it on a slow machine; the
    /// queue still holds it, and such a key is let go at once.
    /// </summary>
    public static void TakePresses()
    {
        tapped.Clear();
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            tapped.Add((KeyboardKey)key);
    }

    /// <summary>Whether the key went down since the last frame, however briefly.</summary>
    public static bool WentDown(KeyboardKey key) => Raylib.IsKeyPressed(key) || tapped.Contains(key);

    public static void Feed(int height)
    {
        var mouse = Raylib.GetMousePosition();
        Pointer.MoveTo(new Vector2(mouse.X, height - mouse.Y));
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            Pointer.Press();
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            Pointer.Release();
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
            Pointer.Scroll(wheel);
        foreach (var (window, game) in Keys)
        {
            var down = Raylib.IsKeyDown(window);
            if (Raylib.IsKeyPressed(window) || (tapped.Contains(window) && !Keyboard.IsHeld(game)))
                Keyboard.Press(game);
            if (Raylib.IsKeyReleased(window) || (!down && Keyboard.IsHeld(game)))
                Keyboard.Release(game);
        }
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            Keyboard.Type(char.ConvertFromUtf32(c));
    }

    private static (KeyboardKey, Key)[] BuildKeys()
    {
        var keys = new List<(KeyboardKey, Key)>();
        for (var letter = 0; letter < 26; letter++)
            keys.Add((KeyboardKey.A + letter, Key.A + letter));
        for (var digit = 0; digit < 10; digit++)
            keys.Add((KeyboardKey.Zero + digit, Key.Digit0 + digit));
        keys.AddRange([
            (KeyboardKey.Left, Key.Left),
            (KeyboardKey.Right, Key.Right),
            (KeyboardKey.Up, Key.Up),
            (KeyboardKey.Down, Key.Down),
            (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Enter, Key.Enter),
            (KeyboardKey.Escape, Key.Escape),
            (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Backspace, Key.Backspace),
            (KeyboardKey.Delete, Key.Delete),
            (KeyboardKey.Home, Key.Home),
            (KeyboardKey.End, Key.End),
            (KeyboardKey.F1, Key.F1),
            (KeyboardKey.F11, Key.F11),
        ]);
        return [.. keys];
    }
}
