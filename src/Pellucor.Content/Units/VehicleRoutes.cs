using Pellucor.Game.Enemies.Vehicles;

namespace Pellucor.Content.Units;

/// <summary>
/// Lays routes over a battlefield and sets vehicles on them: a convoy in line along a road, or ships on a sea lane.
/// Every route joins the level's one waypoint register, which turns a wreck into a detour for those behind it.
/// </summary>
public static class VehicleRoutes
{
    /// <summary>The gap between two vehicles of a convoy, bumper to bumper plus a safe distance.</summary>
    public const float ConvoyGap = 20;

    private static readonly Template Waypoint = new("Waypoint", () => new SceneObject("Waypoint"));

    /// <summary>The level's waypoint register, made once under the parent's scene root.</summary>
    public static WaypointManager Register(SceneObject parent)
    {
        var root = parent.Transform.Root.Owner;
        if (root.GetInChildren<WaypointManager>(includeInactive: true) is { } existing)
            return existing;
        return new SceneObject("WaypointManager", root).Add(new WaypointManager());
    }

    /// <summary>A route through the points, in order, registered with the level.</summary>
    /// <summary>
    /// An ambush on a convoy's road: a volume that the convoy drives into, the guns that then open up on it, and the
    /// point that they aim at, which wanders over the road while they fire. With a mine, a blast in the road where
    /// they aim opens the ambush.
    /// </summary>
    public static AttackTrigger Ambush(
        SceneObject parent,
        Vector3 centre,
        Vector2 size,
        IEnumerable<FollowWP> convoy,
        IEnumerable<SceneObject> guns,
        bool mine = false
    )
    {
        ArgumentNullException.ThrowIfNull(parent);
        var volume = new SceneObject("Ambush", parent) { Tag = "Trigger", Layer = UnitLayers.Triggers };
        volume.Transform.Position = centre;
        volume.Add(
            new BoxCollider
            {
                // Clear of the road: what drives along it enters, the ground under it does not.
                Size = new Vector3(size.X, 2, size.Y),
                Center = new Vector3(0, 2.2f, 0),
                IsTrigger = true,
            }
        );
        // Just above the ground, or the guns would hold their fire; low, so that their bursts strike the road round
        // it rather than fly on across it into the guns on its far side.
        var mark = new SceneObject("AmbushTarget", parent);
        mark.Transform.Position = centre + new Vector3(0, 0.2f, 0);
        return volume.Add(
            new AttackTrigger
            {
                moveScripts = [.. convoy],
                attackers = [.. guns],
                target = mark,
                dX = size.X / 2,
                dY = 0.4f,
                dZ = size.Y / 2,
                explodeMine = mine,
                explodeMineFeedback = mine ? GunKit.Blast(volume, Effects.EffectNames.GroundLarge) : null,
            }
        );
    }

    public static WPFindNewRoute Route(SceneObject parent, string name, IEnumerable<Vector3> points)
    {
        Register(parent);
        var route = new SceneObject(name, parent);
        var waypoints = new SceneObject("Waypoints", route);
        var index = 0;
        foreach (var point in points)
            new SceneObject($"WP{++index}", waypoints).Transform.Position = point;
        return route.Add(new WPFindNewRoute { waypointsRoot = waypoints, wpTemplate = Waypoint });
    }

    /// <summary>
    /// A convoy of the named units in line along the road, the first at the front, which drives the rest of the road
    /// at the convoy's speed and halts where the road ends.
    /// </summary>
    public static ConvoyManager Convoy(
        SceneObject parent,
        IReadOnlyList<string> units,
        IReadOnlyList<Vector3> road,
        float speed = 4
    )
    {
        var path = Resample(road, ConvoyGap);
        var count = Math.Min(units.Count, path.Count - 3);
        var convoy = new SceneObject("Convoy", parent);
        var route = Route(parent, "ConvoyRoute", path.Skip(count));
        var manager = convoy.Add(new ConvoyManager { speed = speed, waypointsRoot = route.Owner });
        convoy.Add(Replacer());
        for (var i = 0; i < count; i++)
        {
            var at = path[count - 1 - i];
            var ahead = path[count - i] - at;
            var unit = UnitCatalogue.Has(units[i])
                ? UnitCatalogue.Build(units[i])
                : Models.ModelCatalogue.Build(units[i]);
            unit.Transform.SetParent(convoy.Transform, keepWorldPosition: false);
            unit.Transform.Position = at;
            unit.Transform.Rotation = Rotations.LookRotation(ahead with { Y = 0 });
        }
        return manager;
    }

    /// <summary>
    /// The convoy's swaps as the player climbs: protected variants of the fighting vehicles, lighter vehicles for
    /// heavier ones, then armour plates; each from its remote level on.
    /// </summary>
    private static UnitsReplacer Replacer() =>
        new()
        {
            // On a hard mission up to two anti-air vehicles take the places of tagged vehicles of the convoy.
            tunguskaTemplate = new Template("Tunguska", () => UnitCatalogue.Build("Tunguska")),
            replacedVehiclesPrio = Vehicles.ReplaceableTags,
            unitReplacementsProtected =
            [
                Rule("Tank", "Tank.Protected"),
                Rule("Bmp", "Bmp.Protected"),
                Rule("Mtlb", "Mtlb.Protected"),
            ],
            unitReplacements = [Rule("Truck", "Mtlb", "Brdm"), Rule("Brdm", "Bmp")],
            unitReplacementsWithArmor =
            [
                Rule("Tank", "Tank.Armoured"),
                Rule("Bmp", "Bmp.Armoured"),
                Rule("Brdm", "Brdm.Armoured"),
                Rule("Mtlb", "Mtlb.Armoured"),
            ],
        };

    private static UnitReplacement Rule(string source, params string[] replacements) =>
        new()
        {
            sourceTemplate = new Template(source, () => UnitCatalogue.Build(source)),
            replacementTemplates =
            [
                .. replacements.Select(name => new Template(name, () => UnitCatalogue.Build(name))),
            ],
        };

    /// <summary>A ship on a sea lane through the points, sailing on until it is sunk.</summary>
    public static SceneObject Ship(SceneObject parent, string unit, IReadOnlyList<Vector3> lane, float speed)
    {
        var route = Route(parent, unit + "Lane", lane.Skip(1));
        var ship = UnitCatalogue.Build(unit);
        ship.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        ship.Transform.Position = lane[0];
        ship.Transform.Rotation = Rotations.LookRotation((lane[1] - lane[0]) with { Y = 0 });
        if (ship.Get<FollowWP>() is { } follower)
        {
            follower.waypointsRoot = route.Owner;
            follower.speed = speed;
            follower.loopWP = true;
            follower.Enabled = true;
        }
        return ship;
    }

    /// <summary>Points along the polyline a fixed distance apart, from its first point to its last.</summary>
    public static List<Vector3> Resample(IReadOnlyList<Vector3> line, float step)
    {
        var points = new List<Vector3>();
        if (line.Count == 0)
            return points;
        points.Add(line[0]);
        var carried = 0f;
        for (var i = 1; i < line.Count; i++)
        {
            var from = line[i - 1];
            var leg = line[i] - from;
            var length = leg.Length();
            var along = step - carried;
            while (along <= length)
            {
                points.Add(from + leg * (along / length));
                along += step;
            }
            carried = length - (along - step);
        }
        return points;
    }
}
