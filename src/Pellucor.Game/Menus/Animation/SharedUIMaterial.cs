namespace Pellucor.Game.Menus;

/// <summary>
/// The two interface materials that screens share: the shine that sweeps across an inviting button and the blur of the
/// view behind a popup. Each is made on first request, again if it was given up, and shared for the rest of the run.
/// </summary>
public static class SharedUIMaterial
{
    private static UiMaterial? _buttonEffectsMaterial;
    private static UiMaterial? _uiBlurMaterial;

    public static UiMaterial GetButtonEffectsMaterial() =>
        _buttonEffectsMaterial is { IsDestroyed: false } made
            ? made
            : _buttonEffectsMaterial = new UiMaterial("button-shine");

    public static UiMaterial GetUIBlurMaterial() =>
        _uiBlurMaterial is { IsDestroyed: false } made ? made : _uiBlurMaterial = new UiMaterial("blur");
}
