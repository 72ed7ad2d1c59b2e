namespace Pellucor.Game.Vision;

/// <summary>
/// Dresses the vehicles that are no units in the thermal view's white-hot: every renderer on an object tagged
/// <see cref="VehicleTag"/> that has no <see cref="ThermalMaterial"/> of its own wears the fallback heat while the view
/// is on and its own materials otherwise. Both sets are taken once, as the level is made; an object tagged later is
/// left as it is.
/// </summary>
#pragma warning disable CA1051, CA1707, IDE1006 // Names and fields that the thermal switch and the scene set.
public sealed class FLIRFunctions : Component
{
    /// <summary>The tag of a vehicle that warms in the thermal view.</summary>
    public const string VehicleTag = "Vehical IR";

    /// <summary>The heat that a vehicle without a thermal look of its own wears in the thermal view.</summary>
    public Material? fallbackThermalMaterial;

    public bool isInThermalMode;
    public Dictionary<MeshRenderer, Material[]> originalMaterials = [];
    public Dictionary<MeshRenderer, Material[]> thermalMaterials = [];
#pragma warning restore CA1051, CA1707, IDE1006

    protected override void OnCreate()
    {
        foreach (var vehicle in SceneManager.FindAllWithTag(VehicleTag))
        {
            if (vehicle.Get<MeshRenderer>() is not { } renderer || vehicle.Get<ThermalMaterial>() is not null)
                continue;
            originalMaterials[renderer] = [.. renderer.Materials];
            thermalMaterials[renderer] = fallbackThermalMaterial is { } heat
                ? [.. Enumerable.Repeat(heat, renderer.Materials.Count)]
                : [.. renderer.Materials];
        }
    }

    /// <summary>Puts the vehicles in their thermal heat; once, however often the view is switched on.</summary>
    public void ApplyWHOTShader()
    {
        if (isInThermalMode)
            return;
        SwitchMaterials(thermalMaterials);
        isInThermalMode = true;
    }

    /// <summary>Gives the vehicles their own materials back.</summary>
    public void TurnOffFLIRShader()
    {
        if (!isInThermalMode)
            return;
        SwitchMaterials(originalMaterials);
        isInThermalMode = false;
    }

    /// <summary>Gives every renderer of the map that still stands its materials from the map.</summary>
    public static void SwitchMaterials(Dictionary<MeshRenderer, Material[]> map)
    {
        ArgumentNullException.ThrowIfNull(map);
        foreach (var (renderer, materials) in map)
            if (renderer.Exists())
                renderer.Materials = materials;
    }
}
