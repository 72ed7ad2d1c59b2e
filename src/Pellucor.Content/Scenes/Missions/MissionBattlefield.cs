using Pellucor.Content.Landscapes;
using Pellucor.Content.Models;
using Pellucor.Content.Models.Soldier;

namespace Pellucor.Content.Scenes.Missions;

/// <summary>
/// The ground of a mission before its battle rules exist: a landscape of the mission's kind, a convoy on its road, an
/// air-defence site dug in beside it and soldiers standing about or on patrol, all inside the battle camera's view.
/// </summary>
public static class MissionBattlefield
{
    /// <summary>How far ahead of the battle's middle the camera's aim lies, matching the landscape's battle camera.</summary>
    public static readonly Vector3 CameraOffset = Landscape.BattleCameraPosition - Landscape.BattleCameraTarget;

    private static readonly string[] Convoy = ["Tank", "Bmp", "Truck", "Brdm", "Tank", "Grad"];

    /// <summary>Builds the landscape and its units; returns the point the battle camera should look at.</summary>
    public static Vector3 Build(Scene scene, LandscapeKind kind, int seed)
    {
        var landscape = LandscapeBuilder.Build(scene, LandscapePlan.For(kind, LevelSeason(), TimeOfDay.Day, seed));
        LandscapeScene.Show(landscape);
        var units = scene.Add(new SceneObject("Units"));
        var road = RoadStretch(landscape);
        if (road.Count < 2)
            return Landscape.BattleCameraTarget;

        var convoy = Units.VehicleRoutes.Convoy(units, Convoy, [.. road, .. RoadOnward(landscape, road[^1])]);
        if (kind == LandscapeKind.Harbour)
            Units.ShipLanes.Build(units);

        // The air-defence site stands off the road's right-hand side, level with the middle of the convoy.
        var middle = road[Math.Min(road.Count - 2, Convoy.Length / 2)];
        var along = Vector3.Normalize(road[Math.Min(road.Count - 1, Convoy.Length / 2 + 1)] - middle);
        var side = new Vector3(along.Z, 0, -along.X);
        var site = middle + side * 24;
        var facing = Heading(along);
        Place(units, landscape, "Buk", site, facing + 150);
        Place(units, landscape, "Zu23", site + side * 9 + along * 8, facing + 60);
        Place(units, landscape, "Tunguska", site - along * 13 + side * 4, facing + 200);
        Place(units, landscape, "S300", site + along * 24 + side * 14, facing + 120);
        for (var i = 0; i < 6; i++)
        {
            var angle = MathF.Tau * i / 6;
            var around = site + side * 9 + along * 8 + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 3.6f;
            Place(units, landscape, "Sandbags", around, angle * -180 / MathF.PI + 90);
        }

        // A crew idles at the launcher; two riflemen walk the road's verge; a block across the road is held from its
        // roof, and a trench covers the site's front.
        string[] idle = ["Soldier", "Soldier.Talk", "Soldier.Talk", "Soldier.Ambush"];
        for (var i = 0; i < idle.Length; i++)
            Place(units, landscape, idle[i], site + side * 4 + along * (i * 1.4f - 2), facing - 90 + i * 35);
        var verge = side * -8;
        for (var i = 0; i < 2; i++)
            Place(units, landscape, "Soldier.Walk", road[1] + verge + along * (i * 2.5f), facing);
        Units.InfantryField.Prepare(scene, landscape);
        Place(units, landscape, "Outpost2", middle - side * 24 + along * 4, facing + 180);
        Place(units, landscape, "FuelDrums", middle - side * 19 - along * 5, facing + 20);
        Place(units, landscape, "Trench", site + along * 30 + side * 4, facing + 90);
        // Guns: a helicopter circles the site, a howitzer fires from beyond the road, and the aircraft can be hit.
        // Their salvos and shells fall in the open beyond the road, where the battle camera sees them land.
        Units.GunsArena.Helicopter(units, site - along * 10);
        var battery = Place(units, landscape, "D30", middle - side * 40 - along * 20, facing + 20);
        Units.GunsArena.AimAt(battery, middle - side * 30 + along * 50);
        foreach (var launcher in convoy.Owner.Children.ToList())
            Units.GunsArena.AimAt(launcher, middle - side * 26 + along * 30);
        Units.GunsArena.Add(scene);
        return ((middle + site) / 2) with { Y = 0 };
    }

    /// <summary>The season that the level's season manager will apply; summer when the list names none.</summary>
    private static Season LevelSeason() =>
        Game.Foundation.SeasonManager.SavedSeasonNumber() is var number && Enum.IsDefined((Season)number)
            ? (Season)number
            : Season.Summer;

    /// <summary>
    /// The first road's points two dozen metres apart across the battle's middle, so that the battle is centred on the
    /// origin that the camera circles.
    /// </summary>
    private static List<Vector3> RoadStretch(Landscape landscape)
    {
        if (landscape.Plan.Roads.Count == 0)
            return [];
        var points = landscape.Plan.Roads[0].Sample(12).ToList();
        var middle = points.IndexOf(points.MinBy(p => p.X * p.X + p.Z * p.Z));
        var from = Math.Max(0, middle - Convoy.Length - 1);
        return points
            .Skip(from)
            .Take(Convoy.Length * 2 + 2)
            .Where((_, i) => i % 2 == 0)
            .Select(p => p with { Y = landscape.Height(p.X, p.Z) })
            .ToList();
    }

    /// <summary>
    /// The first road beyond the point, as far as the sight reaches: the convoy drives on, and halts where the player
    /// can still hit it.
    /// </summary>
    private static IEnumerable<Vector3> RoadOnward(Landscape landscape, Vector3 from) =>
        landscape
            .Plan.Roads[0]
            .Sample(12)
            .SkipWhile(p => new Vector2(p.X - from.X, p.Z - from.Z).LengthSquared() > 0.01f)
            .Skip(1)
            .TakeWhile(p => MathF.Abs(p.X) < 100 && MathF.Abs(p.Z) < 90)
            .Select(p => p with { Y = landscape.Height(p.X, p.Z) });

    private static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180 / MathF.PI;

    /// <summary>Sets the named unit down on the ground at a point, facing the heading.</summary>
    private static SceneObject Place(SceneObject parent, Landscape landscape, string model, Vector3 at, float heading)
    {
        at.Y = landscape.Height(at.X, at.Z);
        var unit = Units.UnitCatalogue.Has(model) ? Units.UnitCatalogue.Build(model) : ModelCatalogue.Build(model);
        unit.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        unit.Transform.Position = at;
        unit.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
        return unit;
    }
}
