namespace Pellucor.Desktop.Interface;

/// <summary>Draws the interface over the 3D picture, at the window's full resolution.</summary>
internal static class UiPainter
{
    /// <summary>Called once a drawn frame, after the 3D pass and the post-processing.</summary>
    public static void Paint(int width, int height) { }
}
