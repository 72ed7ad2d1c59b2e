using Pellucor.Game.Progression;

namespace Pellucor.Game.Aircraft.Drones;

/// <summary>
/// The sky and haze of the levels flown by the first-person kind of aircraft: a closer fog that hides how far the
/// low-flying drone could see, over its own sky. For any other aircraft it switches itself off.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that the scene sets.
public sealed class FPVEnvironmentSettings : Component
{
    /// <summary>Raised when the haze comes on, for the ground's own fog.</summary>
    public static event Action? OnFogEnabled;

    public List<DroneConfig> LinkedDrones = [];

    /// <summary>The sky to show; none keeps the level's own.</summary>
    public Atmosphere? _skyboxMaterial;

    public Color _fogColor = new(0.5f, 0.5f, 0.5f, 1);
    public float _fogStartDistance = 200;
    public float _fogEndDistance = 400;
#pragma warning restore CA1051, CA1002, IDE1006

    static FPVEnvironmentSettings() => Runtime.OnReset(() => OnFogEnabled = null);

    protected override void OnStart()
    {
        if (DroneManager.Instance?.CurrentSelectedDrone is { } drone && LinkedDrones.Contains(drone))
            ApplyEnvironmentSettings();
        else
            Enabled = false;
    }

    public void ApplyEnvironmentSettings()
    {
        if (_skyboxMaterial is not null)
            RenderSettings.Apply(_skyboxMaterial);
        RenderSettings.FogColor = _fogColor;
        RenderSettings.FogStart = _fogStartDistance;
        RenderSettings.FogDensity = LinearEndDensity(_fogStartDistance, _fogEndDistance);
        RenderSettings.FogEnabled = true;
        OnFogEnabled?.Invoke();
    }

    /// <summary>Switches the scene's fog on or off.</summary>
    public static void ToggleFog(bool enable) => RenderSettings.FogEnabled = enable;

    /// <summary>
    /// The density at which the renderer's fog, which thickens with the square of the distance past its start, all
    /// but hides what lies at the end distance (98%).
    /// </summary>
    public static float LinearEndDensity(float start, float end) => end > start ? 2 / (end - start) : 1;
}
