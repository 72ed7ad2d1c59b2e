/*
 * Switches the lit graphic of one cartridge on and off, and plays a short pop when it is loaded
 * again.
 */
namespace Pellucor.Game.Battle.Hud;

/// <summary>One cartridge of a drawn clip: lit while loaded, and popping when it is loaded again.</summary>
public sealed class ClipCartridgeInstance : Component
{
    private bool isLoaded = true;
    private Vector2 originalScale = Vector2.One;

    public required Rect LoadedCartridge { get; init; }

    public bool IsLoaded => isLoaded;

    /// <summary>
    /// Remembered so that each pop is measured from, and returns to, the same size.
    /// </summary>
    protected override void OnCreate() => originalScale = LoadedCartridge.Scale;

    public void TurnOffLoadedCartridge()
    {
        isLoaded = false;
        LoadedCartridge.Owner.SetActive(false);
    }

    public void TurnOnLoadedCartridge()
    {
        isLoaded = true;
        LoadedCartridge.Owner.SetActive(true);
        // Grows to one and a half times the size, then shrinks back, in 0.15 seconds altogether.
        LoadedCartridge
            .ScaleTo(originalScale * 1.5f, 0.1f)
            .OnComplete(() => LoadedCartridge.ScaleTo(originalScale, 0.05f));
    }

    /// <summary>
    /// Changes only what is drawn; IsLoaded keeps its value and no pop plays.
    /// </summary>
    public void SwitchLoadedCartridgeState(bool loaded) => LoadedCartridge.Owner.SetActive(loaded);
}
