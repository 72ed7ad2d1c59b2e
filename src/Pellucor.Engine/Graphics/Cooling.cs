namespace Pellucor.Engine.Graphics;

/// <summary>
/// Lets a wreck cool in the thermal view: over <see cref="Seconds"/> of game time, the heat and thermal glow of the
/// materials of every renderer below this object fall to a dull grey. The renderers get materials of their own.
/// </summary>
public sealed class Cooling : Scenes.Component
{
    public float Seconds { get; set; } = 4;

    /// <summary>What the glow ends at.</summary>
    public Color CoolColor { get; set; } = new(0.2358491f, 0.2358491f, 0.2358491f);

    private readonly List<(Material Material, float Heat, Color Glow)> start = [];
    private float elapsed;

    protected internal override void OnStart()
    {
        foreach (var renderer in Owner.GetAllInChildren<MeshRenderer>(includeInactive: true))
        foreach (var material in renderer.OwnMaterials())
            start.Add((material, material.Heat, material.ThermalGlow));
    }

    protected internal override void OnUpdate()
    {
        elapsed += Timing.Time.DeltaTime;
        var t = Seconds <= 0 ? 1 : Math.Clamp(elapsed / Seconds, 0, 1);
        foreach (var (material, heat, glow) in start)
        {
            material.Heat = t >= 1 ? CoolColor.R : heat + (CoolColor.R - heat) * t;
            material.ThermalGlow = t >= 1 ? CoolColor : Color.Lerp(glow, CoolColor, t);
        }
        if (t >= 1)
            Enabled = false;
    }
}
