namespace Pellucor.Game.Foundation;

/// <summary>
/// The primary pointer for developer tools: its button, while input is on, and its position on the screen, in the
/// main camera's viewport and in the world.
/// </summary>
#pragma warning disable CA2211, IDE1006 // A plain switch under its stored name.
public static class DInput
{
    public static bool isEnabled = true;

    static DInput() => Runtime.OnReset(() => isEnabled = true);
#pragma warning restore CA2211, IDE1006

    public static bool MouseIsPressing => isEnabled && Pointer.IsHeld;

    public static bool MouseIsPressed => isEnabled && Pointer.WasPressed;

    public static bool MouseIsReleased => isEnabled && Pointer.WasReleased;

    /// <summary>Whether the pointer is over the scene rather than over an interface widget.</summary>
    public static bool IsOtherSceneObject => !UiInput.PointerOverUi;

    public static Vector2 MouseScreenPosition => Pointer.Position;

    public static Vector2 MouseViewportPosition =>
        Camera.Main is { } camera ? camera.ScreenToViewportPoint(Pointer.Position) : Vector2.Zero;

    public static Vector2 MouseWorldPosition
    {
        get
        {
            if (Camera.Main is not { } camera)
                return Vector2.Zero;
            var world = camera.ScreenToWorldPoint(new Vector3(Pointer.Position, 0));
            return new Vector2(world.X, world.Y);
        }
    }
}
