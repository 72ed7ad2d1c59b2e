/*
 * Each OpenBase event sets rotation, intensity and colour together, at once and without a blend;
 * until the first one, the scene's own values stand.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Base;

/// <summary>Turns and recolours the scene's sun between the menu's look and the warmer look of the base.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names of the scene's wiring.
public sealed class BaseLightSwitcher : Component
{
    /// <summary>
    /// In degrees, whole turns drop out: a Y of -2027.048 faces the same way as 132.952.
    /// </summary>
    public static readonly Vector3 BaseEuler = new(136.902f, -2027.048f, -22.24298f);
    public static readonly Vector3 MenuEuler = new(50.3f, -1978.29f, 0);
    public const float BaseIntensity = 1.4f;
    public const float MenuIntensity = 1.1f;

    public required Color _colorBase { get; init; }

    public required Color _colorNormal { get; init; }

    public required Light _light { get; init; }

    protected override void OnCreate() => UIEvents.OpenBase += OpenBase;

    /// <summary>
    /// The static event would otherwise keep calling this component after its destruction.
    /// </summary>
    protected override void OnDestroy() => UIEvents.OpenBase -= OpenBase;

    public void OpenBase(bool open)
    {
        // Turns this component's own object, not _light's, so the component must sit on the light
        // or above it.
        Transform.Rotation = Euler.ToQuaternion(open ? BaseEuler : MenuEuler);
        _light.Intensity = open ? BaseIntensity : MenuIntensity;
        _light.Color = open ? _colorBase : _colorNormal;
    }
}
