/*
 * Holds independent on/off switches for battle visuals and a few display options, with no logic
 * linking them. Three start on: the VHS effects, the death scream and the camera flashing.
 */
namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: optional looks of the battle. The values here are the built-in defaults.</summary>
public sealed class VisualEffects
{
    public bool isTVEffectOn = false;
    public bool isTrailLinesEnabled = false;
    public bool isTrailDustEnabled = false;
    public bool isVhsEffectsEnabled = true;
    public bool isBloodEnabled = false;
    public bool isBulletMarkEnabled = false;
    public bool isFlirExplosionEnabled = false;
    public bool enableDismemberment = false;
    public bool enableDeathScream = true;
    public bool enableBuildingDustParticles = false;
    public bool enableCameraFlashing = true;
    /// <summary>
    /// This and the next switch are separate fields, so both can be on at once and nothing here
    /// ranks them.
    /// </summary>
    public bool enableSavingFlirState = false;
    public bool enableFlirTurnedOffOnStart = false;
    public bool enableSimplifiedVersionOfFireButton = false;
}
