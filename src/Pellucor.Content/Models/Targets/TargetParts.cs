using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>
/// The shapes of a destructible target before they become objects: its body, an optional turning turret with a
/// barrel, extra moving parts, and optional armour plates. <see cref="TargetAssembly"/> turns them into the model.
/// </summary>
public sealed class TargetParts
{
    public required MeshBuilder Body { get; init; }

    public Material BodySurface { get; init; } = Surfaces.Skin;

    /// <summary>The turning part: its shape is built around its own pivot at <see cref="TurretAt"/>.</summary>
    public MeshBuilder? Turret { get; init; }

    public Vector3 TurretAt { get; init; }

    /// <summary>The name the fire control looks for; a launcher's platform is a turret by another name.</summary>
    public string TurretName { get; init; } = "Turret";

    /// <summary>The elevating part on the turret, built around its trunnion at <see cref="BarrelAt"/> in turret space.</summary>
    public MeshBuilder? Barrel { get; init; }

    public Vector3 BarrelAt { get; init; }

    public string BarrelName { get; init; } = "Barrel";

    /// <summary>Gun barrels show hot; a launcher full of rounds does not.</summary>
    public Material BarrelSurface { get; init; } = Surfaces.Hot;

    /// <summary>Muzzles or launch points in barrel space (or turret space when there is no barrel).</summary>
    public Vector3[] Muzzles { get; init; } = [];

    /// <summary>Hot parts of the body, such as the exhaust, drawn bright in the thermal view.</summary>
    public MeshBuilder? Exhaust { get; init; }

    /// <summary>Hatches on the turret (or the body when there is no turret), each a named part with its own pivot.</summary>
    public (string Name, Vector3 At, MeshBuilder Shape)[] Hatches { get; init; } = [];

    /// <summary>Whether the hatches ride on the turret, placed in its space, or sit on the body.</summary>
    public bool HatchesOnTurret { get; init; } = true;

    /// <summary>Armour plates that take damage and come off one by one.</summary>
    public MeshBuilder[] Armour { get; init; } = [];

    /// <summary>How the body is cut into pieces: across, up and along.</summary>
    public (int Across, int Up, int Along) Cuts { get; init; } = (2, 1, 3);
}
