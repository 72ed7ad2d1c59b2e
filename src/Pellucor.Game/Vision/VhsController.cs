using Pellucor.Game.Foundation;

namespace Pellucor.Game.Vision;

/// <summary>Shows the tape look of a drone's camera while a drone flies, when the remote records allow it.</summary>
#pragma warning disable CA1051, IDE1006 // Field under the name that the scene sets.
public sealed class VhsController : Component
{
    /// <summary>The overlay renderer: feature 1 is the tape look.</summary>
    public RendererData vhsRendererData = Rendering.Overlay;

    protected override void OnEnable() => UIEvents.OnVhsVisibility += ToggleVHS;

    protected override void OnDisable()
    {
        UIEvents.OnVhsVisibility -= ToggleVHS;
        ToggleVHS(false);
    }

    protected override void OnStart() => ToggleVHS(false);

    public void ToggleVHS(bool isActive)
    {
        if (vhsRendererData is { Features.Count: > 1 })
            vhsRendererData.Features[1].Active = isActive && RemoteConfigLoader.VisualEffectsConfig.isVhsEffectsEnabled;
    }
}
