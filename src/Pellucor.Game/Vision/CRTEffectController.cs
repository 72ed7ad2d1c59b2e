using Pellucor.Game.Foundation;

namespace Pellucor.Game.Vision;

/// <summary>Switches the old-television look of every feature that has one, by the remote records.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the scene sets.
public sealed class CRTEffectController : Component
{
    public RendererData forwardRendererData = Rendering.Battle;

#pragma warning disable CA1002 // The collected features, in the renderer's order.
    public List<ICrtEffect> crtEffects = [];
#pragma warning restore CA1002

    protected override void OnStart()
    {
        crtEffects.Clear();
        // Only some looks have an old-television form; the others (thermal, night vision) are left as they are.
        foreach (var feature in forwardRendererData.Features)
            if (feature is ICrtEffect crt)
                crtEffects.Add(crt);
        SetCRTValue(RemoteConfigLoader.VisualEffectsConfig.isTVEffectOn);
    }

    // The renderer is shared for the run: a level's look must not follow the player back to the hangar.
    protected override void OnDestroy() => SetCRTValue(false);

    public void SetCRTValue(bool value)
    {
        foreach (var crt in crtEffects)
            crt.SetCrtValue(value);
    }
}
