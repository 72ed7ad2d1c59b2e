using System.Collections;
using Pellucor.Game.Aircraft.Drones;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Vision;

/// <summary>
/// The ground's own thermal pass: while the thermal view is on, the terrain draws its soil and damp in patches so that
/// fields keep their pattern in white-hot. It also carries the ground's low haze, which the first-person kind of
/// flight switches on, and the finer patches that go with it for every other aircraft.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the scene sets.
public sealed class TerrainFlirPass : Component
{
    /// <summary>The material that the terrain's chunks share; the pass changes nothing without one.</summary>
    public Material? terrainMaterial;

    public bool flirIsActive;
    public bool firstTime = true;
#pragma warning restore CA1051, IDE1006

    /// <summary>How fine the patches grow under the low haze.</summary>
    public const float IncreasedTiling = 20;

    protected override void OnCreate() => TurnOffTerrainFog();

    protected override void OnEnable()
    {
        FLIR.OnFlirChanged += OnFlirChanged;
        FPVEnvironmentSettings.OnFogEnabled += TurnOnTerrainFog;
    }

    protected override void OnDisable()
    {
        FLIR.OnFlirChanged -= OnFlirChanged;
        FPVEnvironmentSettings.OnFogEnabled -= TurnOnTerrainFog;
    }

    // The thermal switch makes its first choice as the level is made, maybe before this ground could listen.
    protected override void OnStart()
    {
        if (firstTime && FLIR.Instance is not null)
            OnFlirChanged();
    }

    // The first switch comes as the level is still being made, so it is applied once that frame is over.
    public void OnFlirChanged()
    {
        if (!firstTime)
        {
            SwitchFlirTerrain();
            return;
        }
        firstTime = false;
        StartRoutine(AtFrameEnd(SwitchFlirTerrain));
    }

    public void SwitchFlirTerrain()
    {
        flirIsActive = FLIR.Instance is { CurrentFLIREnable: true };
        terrainMaterial?.SetFloat("_EnableFLIR", flirIsActive ? 1 : 0);
    }

    public void TurnOnTerrainFog() =>
        StartRoutine(
            AtFrameEnd(() =>
            {
                terrainMaterial?.SetFloat("_FogEnabled", 1);
                if (!(DroneManager.Instance?.CurrentSelectedDrone?.Id ?? "").Contains("FPV", StringComparison.Ordinal))
                    SetInscreasedScale();
            })
        );

    public void TurnOffTerrainFog() => terrainMaterial?.SetFloat("_FogEnabled", 0);

    public void SetInscreasedScale()
    {
        terrainMaterial?.SetFloat("_MainTexTiling", IncreasedTiling);
        terrainMaterial?.SetFloat("_Texture2Tiling", IncreasedTiling);
        terrainMaterial?.SetFloat("_Texture3Tiling", IncreasedTiling);
    }

    /// <summary>A switch as the terrain's inverted flags take it: 1 for off, 0 for on.</summary>
    public static int StateToInt(bool state) => state ? 0 : 1;

    private static IEnumerator AtFrameEnd(Action then)
    {
        yield return Wait.EndOfFrame;
        then();
    }
}
