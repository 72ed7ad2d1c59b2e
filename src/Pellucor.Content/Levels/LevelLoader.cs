/*
 * Turns one JSON level file into a LevelFile or a LevelException. Load reads the file and hands
 * the result to Check, which gathers faults in a list instead of stopping at the first. Check
 * first indexes the names of routes, groups and ambushes, because the later passes over convoys
 * and units look them up. Resolve and Place work out where routes and units really lie, and the
 * map check uses those places, measured from the sight and not from the origin. The small helpers
 * at the end hold the rules for what counts as a point and what is on the map.
 */
using System.Globalization;
using Pellucor.Content.Landscapes;
using Pellucor.Content.Models;
using Pellucor.Engine.Storage;

namespace Pellucor.Content.Levels;

/// <summary>
/// Reads a level file and checks that it can be played: every unit is one the game can build, every route has two
/// points or more on the map and every unit's route exists, nothing stands off the map, and something must fall for
/// the win. A level that fails is refused whole, with each problem's place in the file.
/// </summary>
public static class LevelLoader
{
    /// <summary>Half the side of the square round the sight that the aim may roam, and that the level must fit in.</summary>
    public const float Reach = Scenes.Missions.MissionBattle.AimReach;

    /// <summary>Reads and checks the file; throws <see cref="LevelException"/> naming every problem.</summary>
    public static LevelFile Load(string path)
    {
        // Problems carry the bare file name, not the whole path.
        var source = Path.GetFileName(path);
        LevelFile level;
        try
        {
            level = JsonRecords.Read<LevelFile>(JsonRecords.ReadText(path, source), source);
        }
        catch (RecordException problem)
        {
            // A file that can't be read yields no level to check, so its one problem is wrapped in
            // the same exception type as Check's. LevelCatalogue.LoadAll catches only that type to
            // go on to the next file.
            throw new LevelException([problem]);
        }
        var problems = Check(level, source);
        return problems.Count == 0 ? level : throw new LevelException(problems);
    }

    /// <summary>The level's problems, each naming the source and the place in it; none for a playable level.</summary>
    public static List<RecordException> Check(LevelFile level, string source)
    {
        ArgumentNullException.ThrowIfNull(level);
        var problems = new List<RecordException>();
        // Adds to the list and returns, so checking carries on; the code after a fault must cope
        // with the bad value.
        void Fault(string field, string reason) => problems.Add(new RecordException(source, field, reason));

        if (!IsPoint(level.Sight))
            Fault("$.Sight", "The sight needs a point [x, z].");
        // A sight without exactly two numbers becomes the origin here, so the map checks below can
        // still run.
        var sight = Point(level.Sight);
        if (level.Drones < 1)
            Fault("$.Drones", "A turret level needs at least one drone to shoot down.");
        for (var i = 0; i < level.Waves.Count; i++)
        {
            var wave = level.Waves[i];
            if (wave.Every <= 0 || wave.Count < 1 || wave.Speed <= 0)
                Fault($"$.Waves[{i}]", "A wave needs drones (Count), a pause between flights (Every) and a speed.");
            // The pattern matches exactly two heights; equal ones pass, so [50, 50] is a valid
            // band.
            if (wave.Height is not [var low, var high] || low > high)
                Fault($"$.Waves[{i}]", "A wave's heights are [low, high].");
        }
        // Names are compared ordinally, so "North" and "north" are two routes.
        var routes = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < level.Routes.Count; i++)
        {
            var route = level.Routes[i];
            var field = $"$.Routes[{i}]";
            if (route.Name.Length == 0)
                Fault(field, "The route has no name.");
            else if (!routes.TryAdd(route.Name, i))
                Fault(field, $"Another route is also called '{route.Name}'.");
            // The name is registered before the points are resolved, so a route with bad points
            // doesn't also make its units and convoys report a missing route.
            var points = Resolve(route, level.Scene, out var fault);
            if (fault is not null)
            {
                Fault(field, $"Route '{route.Name}': {fault}");
                continue;
            }
            // A road stretch can fall short too: if From and To are nearest to the same road
            // point, Resolve returns just that one.
            if (points.Count < 2)
                Fault(field, $"Route '{route.Name}' has {points.Count} point(s); a route needs at least two.");
            for (var p = 0; p < points.Count; p++)
                if (!OnMap(points[p], sight))
                    Fault(field, $"Route '{route.Name}': point {p + 1} {Show(points[p])} lies off the map.");
        }

        // Of two groups with one name the first stays in the index, and the units are placed by
        // it.
        var groups = new Dictionary<string, LevelGroup>(StringComparer.Ordinal);
        for (var i = 0; i < level.Groups.Count; i++)
        {
            var group = level.Groups[i];
            if (group.Name.Length == 0 || !groups.TryAdd(group.Name, group))
                Fault($"$.Groups[{i}]", $"The group needs a name of its own, not '{group.Name}'.");
            if (!IsPoint(group.At))
                Fault($"$.Groups[{i}]", $"Group '{group.Name}' needs a point [x, z].");
        }

        var ambushes = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < level.Ambushes.Count; i++)
        {
            var ambush = level.Ambushes[i];
            var field = $"$.Ambushes[{i}]";
            if (ambush.Name.Length == 0 || !ambushes.Add(ambush.Name))
                Fault(field, $"The ambush needs a name of its own, not '{ambush.Name}'.");
            // The match is on a convoy's Route text alone; whether that route exists is checked
            // with the convoys below.
            if (!level.Convoys.Any(convoy => convoy.Route == ambush.Convoy))
                Fault(
                    field,
                    $"Ambush '{ambush.Name}' waits for a convoy on '{ambush.Convoy}', which the level does not have."
                );
            if (!IsPoint(ambush.At) || !IsPoint(ambush.Size) || ambush.Size.Any(extent => extent <= 0))
                Fault(field, $"Ambush '{ambush.Name}' needs a point [x, z] and a size [x, z] above 0.");
            // This checks that the ambush has a unit; the opposite link, from a unit to its
            // ambush, is checked in the unit loop.
            if (!level.Units.Any(unit => unit.Ambush == ambush.Name))
                Fault(field, $"No unit lies in ambush '{ambush.Name}'.");
        }

        // Counts the hostile targets that must fall, from convoys and single units together; the
        // last check weighs it against the level's mode.
        var main = 0;
        for (var i = 0; i < level.Convoys.Count; i++)
        {
            var convoy = level.Convoys[i];
            var field = $"$.Convoys[{i}]";
            if (!routes.ContainsKey(convoy.Route))
                Fault(field, $"The convoy names the route '{convoy.Route}', which the level does not have.");
            if (convoy.Units.Count == 0)
                Fault(field, "The convoy has no vehicles.");
            // Convoy vehicles must be in the unit catalogue; a plain model name, which a single
            // unit may have, is refused here.
            foreach (var name in convoy.Units)
                if (!Units.UnitCatalogue.Has(name))
                    Fault(field, $"The convoy's vehicle '{name}' is no unit.");
            if (convoy.Main)
                main += convoy.Units.Count(name => !IsFriendly(name));
        }

        for (var i = 0; i < level.Units.Count; i++)
        {
            var unit = level.Units[i];
            var field = $"$.Units[{i}]";
            var name = $"Unit '{unit.Unit}'";
            var isUnit = Units.UnitCatalogue.Has(unit.Unit);
            // The branches exclude each other, so only a known, hostile unit marked Main raises
            // the count.
            if (!isUnit && ModelCatalogue.Find(unit.Unit) is null)
                Fault(field, $"{name} is neither a unit nor a model.");
            else if (unit.Main && !isUnit)
                Fault(field, $"{name} is scenery and cannot be a main target.");
            else if (unit.Main && !IsFriendly(unit.Unit))
                main++;
            if (unit.Route is { } route && !routes.ContainsKey(route))
                Fault(field, $"{name} names the route '{route}', which the level does not have.");
            // Stays null for a unit without a group and for an unknown group; Place then takes At
            // as the level's own coordinates.
            LevelGroup? frame = null;
            if (unit.Group is { } group && !groups.TryGetValue(group, out frame))
                Fault(field, $"{name} names the group '{group}', which the level does not have.");
            // A unit on a route starts at the route's first point, whatever its own place.
            if (!IsPoint(unit.At))
                Fault(field, $"{name} needs a point [x, z].");
            else if (unit.Route is null && !OnMap(Place(unit, frame), sight))
                Fault(field, $"{name} stands at {Show(Place(unit, frame))}, off the map.");
            if (unit.Ambush is { } lying && !ambushes.Contains(lying))
                Fault(field, $"{name} lies in the ambush '{lying}', which the level does not have.");
            if (unit.Aim is { } aim && !IsPoint(aim))
                Fault(field, $"{name} aims at no point [x, z].");
        }

        // A turret level is won by the drones that its gun brings down; its units are the outpost and the assault.
        if (level.Mode == LevelMode.Turret && main > 0)
            Fault("$", "A turret level's units are not its main targets: its drones are.");
        else if (main == 0 && level.Mode != LevelMode.Turret)
            Fault("$", "The level has no main target: nothing needs to fall for the win.");
        return problems;
    }

    /// <summary>The route's points on the ground, [x, z] as a 2D vector each; a fault when it cannot be followed.</summary>
    public static List<Vector2> Resolve(LevelRoute route, LandscapeKind scene, out string? fault)
    {
        ArgumentNullException.ThrowIfNull(route);
        fault = null;
        // Only null means the route has its own points: road 0 is a real road, and any Road set
        // makes Points ignored.
        if (route.Road is not { } number)
        {
            if (route.Points.FirstOrDefault(point => !IsPoint(point)) is { } bad)
                fault = $"the point [{string.Join(", ", bad)}] is no [x, z].";
            return fault is null ? [.. route.Points.Select(Point)] : [];
        }
        var roads = LandscapePlan.For(scene).Roads;
        if (number < 0 || number >= roads.Count)
        {
            fault = $"the {scene} has no road {number}.";
            return [];
        }
        if (route.From is not { } from || route.To is not { } to || !IsPoint(from) || !IsPoint(to))
        {
            fault = "a stretch of road runs From one point [x, z] To another.";
            return [];
        }
        // The height is dropped; the vector's Y holds z, as it does throughout this class.
        var road = roads[number].Sample(12).Select(p => new Vector2(p.X, p.Z)).ToList();
        var start = Nearest(road, Point(from));
        var end = Nearest(road, Point(to));
        // The stretch runs from start to end whichever way the road was sampled. With start 7 and
        // end 4, the range 4, 5, 6, 7 is reversed to give points 7, 6, 5, 4.
        return start <= end
            ? road.GetRange(start, end - start + 1)
            : [.. Enumerable.Range(end, start - end + 1).Reverse().Select(i => road[i])];
    }

    /// <summary>Where the unit stands on the ground, its group's place and turn applied.</summary>
    public static Vector2 Place(LevelUnit unit, LevelGroup? group)
    {
        ArgumentNullException.ThrowIfNull(unit);
        var local = Point(unit.At);
        if (group is null)
            return local;
        var turn = group.Heading * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(turn);
        // Turns from +z toward +x, then shifts. With heading 90, a unit at [0, 10] in a group at
        // [100, 50] stands at [110, 50]. The unit's own heading plays no part.
        return Point(group.At) + new Vector2(local.X * cos + local.Y * sin, -local.X * sin + local.Y * cos);
    }

    /// <summary>Whether the unit fights on the player's side, which no win asks to destroy.</summary>
    public static bool IsFriendly(string unit) => unit.EndsWith(".Friendly", StringComparison.Ordinal);

    /// <summary>
    /// Null or any length but two gives the origin; the numbers themselves aren't tested, which is
    /// IsPoint's task.
    /// </summary>
    public static Vector2 Point(float[] at) => at is [var x, var z] ? new Vector2(x, z) : Vector2.Zero;

    /// <summary>
    /// Null, a wrong length, NaN and infinity all fail.
    /// </summary>
    private static bool IsPoint(float[]? at) => at is [var x, var z] && float.IsFinite(x) && float.IsFinite(z);

    /// <summary>
    /// The edge itself counts as on the map, and a NaN coordinate fails the comparison.
    /// </summary>
    private static bool OnMap(Vector2 point, Vector2 sight) =>
        MathF.Abs(point.X - sight.X) <= Reach && MathF.Abs(point.Y - sight.Y) <= Reach;

    /// <summary>
    /// Picks among the sampled points, not the line between them; the strict comparison keeps the
    /// earlier of two equally near.
    /// </summary>
    private static int Nearest(List<Vector2> road, Vector2 point)
    {
        var best = 0;
        for (var i = 1; i < road.Count; i++)
            if (Vector2.DistanceSquared(road[i], point) < Vector2.DistanceSquared(road[best], point))
                best = i;
        return best;
    }

    /// <summary>
    /// Adding 0f turns negative zero into plain zero, so -0.04 shows as 0 and not -0.
    /// </summary>
    private static string Show(Vector2 point) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"[{MathF.Round(point.X, 1) + 0f:0.#}, {MathF.Round(point.Y, 1) + 0f:0.#}]"
        );
}
