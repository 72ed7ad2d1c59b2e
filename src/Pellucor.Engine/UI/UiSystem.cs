namespace Pellucor.Engine.UI;

/// <summary>The interface's part of the frame loop.</summary>
internal static class UiSystem
{
    /// <summary>Once a frame after the starts: layouts, hit tests, pointer and keys.</summary>
    public static void Advance() => UiInput.Process();

    public static void Reset()
    {
        Canvas.Reset();
        Selectable.Reset();
        UiInput.Reset();
        Localizer.Reset();
    }
}
