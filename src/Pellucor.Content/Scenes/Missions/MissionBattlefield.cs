using Pellucor.Content.Landscapes;
using Pellucor.Content.Levels;
using Pellucor.Content.Models;
using Pellucor.Content.Units;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies;
using Pellucor.Game.Enemies.Vehicles;

namespace Pellucor.Content.Scenes.Missions;

/// <summary>
/// The ground of a mission before its battle rules exist: the landscape that its level file names, and the level's
/// units on it, standing, in groups, in convoys and on their routes.
/// </summary>
public static class MissionBattlefield
{
    /// <summary>How far ahead of the battle's middle the camera's aim lies, matching the landscape's battle camera.</summary>
    public static readonly Vector3 CameraOffset = Landscape.BattleCameraPosition - Landscape.BattleCameraTarget;

    /// <summary>Units that float: they ride the water's surface and sail rather than drive.</summary>
    private static readonly HashSet<string> Ships = ["Boat", "Cruiser"];

    /// <summary>Whether the unit floats: a ship's model, or a variant of one.</summary>
    private static bool IsShip(string unit) => Ships.Contains(unit.Split('.')[0]);

    /// <summary>Builds the landscape and the level's units; returns the point where the sight opens.</summary>
    public static Vector3 Build(Scene scene, LevelFile level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var plan = LandscapePlan.For(level.Scene, SeasonOf(level), level.Time, level.Seed);
        var landscape = LandscapeBuilder.Build(scene, plan);
        LandscapeScene.Show(landscape);
        PlaceUnits(scene, landscape, level, Vector2.Zero);
        return Ground(landscape, LevelLoader.Point(level.Sight)) with { Y = 0 };
    }

    /// <summary>
    /// Places the level's units on the landscape, standing, in groups, in convoys and on their routes, with the level's
    /// middle at <paramref name="middle"/>.
    /// </summary>
    public static SceneObject PlaceUnits(Scene scene, Landscape landscape, LevelFile level, Vector2 middle)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(landscape);
        ArgumentNullException.ThrowIfNull(level);
        Vector3 OnGround(Vector2 at) => Ground(landscape, at + middle);
        var units = scene.Add(new SceneObject("Units"));
        Units.InfantryField.Prepare(scene, landscape);
        Units.Vehicles.Trails(units);

        var routes = level.Routes.ToDictionary(
            route => route.Name,
            route => LevelLoader.Resolve(route, level.Scene, out _).Select(OnGround).ToList()
        );
        var loops = level.Routes.ToDictionary(route => route.Name, route => route.Loop);
        var columns = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var convoy in level.Convoys)
        {
            var column = VehicleRoutes.Convoy(units, convoy.Units, routes[convoy.Route], convoy.Speed).Owner;
            columns.TryAdd(convoy.Route, column);
            foreach (var vehicle in column.Children)
                Finish(vehicle, convoy.Main, level.Reward);
        }
        var lying = new List<(string Ambush, SceneObject Unit)>();

        var groups = level.Groups.ToDictionary(group => group.Name);
        foreach (var entry in level.Units)
        {
            var frame = entry.Group is { } name ? groups[name] : null;
            var at = OnGround(LevelLoader.Place(entry, frame)) + Vector3.UnitY * entry.Raised;
            var heading = entry.Heading + (frame?.Heading ?? 0);
            SceneObject unit;
            if (entry.Unit == "Heli" && entry.Orbit > 0)
                unit = GunsArena.Helicopter(units, at, entry.Orbit);
            else if (entry.Unit == "Heli")
                unit = Parked(units, at, heading);
            else if (entry.Route is { } route)
                unit = Drive(units, entry, routes[route], loops[route]);
            else
                unit = Place(units, entry.Unit, IsShip(entry.Unit) ? at with { Y = 0 } : at, heading);
            if (entry.Aim is { } aim)
                GunsArena.AimAt(unit, OnGround(LevelLoader.Point(aim)));
            Finish(unit, entry.Main, level.Reward);
            if (entry.Ambush is { } ambush)
                lying.Add((ambush, unit));
        }
        foreach (var ambush in level.Ambushes)
            VehicleRoutes.Ambush(
                units,
                OnGround(LevelLoader.Point(ambush.At)),
                LevelLoader.Point(ambush.Size),
                columns[ambush.Convoy].GetAllInChildren<FollowWP>(),
                lying.Where(unit => unit.Ambush == ambush.Name).Select(unit => unit.Unit),
                ambush.Mine
            );
        GunsArena.Add(scene);
        return units;
    }

    /// <summary>The season that the level shows: its own, or the one the level's season manager will apply.</summary>
    public static Season SeasonOf(LevelFile level) =>
        level?.Season switch
        {
            LevelSeason.Winter => Season.Winter,
            LevelSeason.Spring => Season.Spring,
            LevelSeason.Summer => Season.Summer,
            LevelSeason.Autumn => Season.Autumn,
            _ => Game.Foundation.SeasonManager.SavedSeasonNumber() is var number && Enum.IsDefined((Season)number)
                ? (Season)number
                : Season.Summer,
        };

    /// <summary>Marks the unit as a main target or not, and scales what it pays by the level's reward.</summary>
    private static void Finish(SceneObject unit, bool main, float reward)
    {
        foreach (var target in unit.GetAll<DemolitionEvent>())
        {
            // A friendly main unit is one that must survive: the level counts it, never as a target.
            target.mainTarget = main;
            target.pointsForDemolish = (int)MathF.Round(target.pointsForDemolish * reward);
        }
        if (unit.Get<Target>() is { } marker)
            marker.needBoxIndicator = marker.needArrowIndicator = main;
        if (SoldierOf(unit) is { } soldier)
            soldier.mainTarget = main;
    }

    /// <summary>
    /// The soldier that a unit is: its own, or that of the soldier it posts. Men who only stand on a unit, such as the
    /// riflemen on a building's roof, are not the unit.
    /// </summary>
    public static SoldierAI? SoldierOf(SceneObject unit)
    {
        ArgumentNullException.ThrowIfNull(unit);
        if (unit.Get<SoldierAI>() is { } own)
            return own;
        foreach (var child in unit.Children)
            if (child.Get<SoldierAI>() is { } posted)
                return posted;
        return null;
    }

    /// <summary>A vehicle or ship that starts at its route's first point and follows the rest of it.</summary>
    private static SceneObject Drive(SceneObject parent, LevelUnit entry, List<Vector3> route, bool loop)
    {
        var ship = IsShip(entry.Unit);
        var points = ship ? [.. route.Select(p => p with { Y = 0 })] : route;
        var way = VehicleRoutes.Route(parent, entry.Unit + "Route", points.Skip(1));
        var unit = UnitCatalogue.Build(entry.Unit);
        unit.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        unit.Transform.Position = points[0];
        unit.Transform.Rotation = Rotations.LookRotation((points[1] - points[0]) with { Y = 0 });
        if (unit.Get<FollowWP>() is { } follower)
        {
            follower.waypointsRoot = way.Owner;
            follower.speed = entry.Speed;
            follower.loopWP = loop;
            follower.Enabled = true;
        }
        return unit;
    }

    private static Vector3 Ground(Landscape landscape, Vector2 at) => new(at.X, landscape.Height(at.X, at.Y), at.Y);

    /// <summary>A helicopter standing on the ground with its rotors still, a target like any vehicle.</summary>
    private static SceneObject Parked(SceneObject parent, Vector3 at, float heading)
    {
        var heli = Place(parent, "Heli", at, heading);
        if (heli.Get<Game.Enemies.Guns.HeliAnimation>() is { } rotors)
            rotors.isFlying = false;
        return heli;
    }

    private static SceneObject Place(SceneObject parent, string model, Vector3 at, float heading)
    {
        var unit = UnitCatalogue.Has(model) ? UnitCatalogue.Build(model) : ModelCatalogue.Build(model);
        unit.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        unit.Transform.Position = at;
        unit.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
        return unit;
    }
}
