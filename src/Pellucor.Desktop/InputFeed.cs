/*
 * Polls raylib's input state and replays what changed as calls on the engine's Keyboard and
 * Pointer. Feed walks a key table that BuildKeys fills once, drains the typed characters, then
 * moves the pointer before it sends buttons and wheel, so that a click lands where the mouse is
 * now. raylib's pressed and released flags last for one frame, so a frame that skips Feed loses
 * them.
 */
using Pellucor.Engine.Input;
using Raylib_cs;

namespace Pellucor.Desktop;

/// <summary>Hands the window's keys, text and mouse to the engine's keyboard and pointer between frames.</summary>
internal static class InputFeed
{
    private static readonly (KeyboardKey From, Key To)[] Keys = BuildKeys();

    public static void Feed(int renderWidth, int renderHeight)
    {
        foreach (var (from, to) in Keys)
        {
            if (Raylib.IsKeyPressed(from))
                Keyboard.Press(to);
            if (Raylib.IsKeyReleased(from))
                Keyboard.Release(to);
        }
        // raylib queues typed characters and hands out one a call, with 0 for an empty queue. A
        // code point above U+FFFF becomes a two-char string.
        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            Keyboard.Type(char.ConvertFromUtf32(character));

        // The mouse comes in window points from the top left; the engine wants pixels from the bottom left.
        var mouse = Raylib.GetMousePosition();
        // Window points and pixels differ on scaled displays: at 1600x1200 pixels for an 800x600
        // window, a mouse at (100, 50) becomes (200, 1100). The Max avoids dividing by zero.
        var scaleX = (float)renderWidth / Math.Max(1, Raylib.GetScreenWidth());
        var scaleY = (float)renderHeight / Math.Max(1, Raylib.GetScreenHeight());
        Pointer.MoveTo(new Vector2(mouse.X * scaleX, renderHeight - mouse.Y * scaleY));
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            Pointer.Press();
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            Pointer.Release();
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
            Pointer.Scroll(wheel);
    }

    private static (KeyboardKey, Key)[] BuildKeys()
    {
        var keys = new List<(KeyboardKey, Key)>();
        // Adding an offset works only while both enums number their letters, and below their
        // digits, consecutively.
        for (var i = 0; i < 26; i++)
            keys.Add((KeyboardKey.A + i, Key.A + i));
        for (var i = 0; i < 10; i++)
            keys.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
        keys.AddRange([
            (KeyboardKey.Left, Key.Left),
            (KeyboardKey.Right, Key.Right),
            (KeyboardKey.Up, Key.Up),
            (KeyboardKey.Down, Key.Down),
            (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Enter, Key.Enter),
            (KeyboardKey.KpEnter, Key.Enter),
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
