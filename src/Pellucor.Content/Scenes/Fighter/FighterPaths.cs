namespace Pellucor.Content.Scenes.Fighter;

/// <summary>
/// The fighter's four manoeuvre paths, in each group's own frame: z ahead, x to the right, y up, in metres. The full
/// turns end flying along −x, which the path manager turns toward the enemy; the approaches climb away from the ground
/// and bank off the side the plane leans to.
/// </summary>
public static class FighterPaths
{
    /// <summary>A quarter turn to the left, climbing, that ends heading for the battle.</summary>
    public static readonly Vector3[] FullTurnLeft =
    [
        new(-4, 4, 18),
        new(-16, 9, 32),
        new(-34, 13, 36),
        new(-54, 14, 30),
        new(-76, 13, 24),
        new(-98, 12, 20),
    ];

    /// <summary>Three quarters of a turn to the right, climbing, that ends heading for the battle.</summary>
    public static readonly Vector3[] FullTurnRight =
    [
        new(5, 4, 18),
        new(20, 9, 26),
        new(30, 13, 12),
        new(24, 15, -6),
        new(6, 15, -14),
        new(-18, 14, -12),
        new(-44, 13, -8),
    ];

    /// <summary>A climbing break to the left, pulling up off the ground and round a quarter turn.</summary>
    public static readonly Vector3[] ApproachToStrikeFromLeft =
    [
        new(-3, 5, 25),
        new(-12, 14, 60),
        new(-35, 24, 95),
        new(-70, 32, 120),
        new(-110, 36, 130),
        new(-150, 36, 128),
    ];

    /// <summary>The same break to the right.</summary>
    public static readonly Vector3[] ApproachToStrikeFromRight =
    [
        .. ApproachToStrikeFromLeft.Select(point => point with { X = -point.X }),
    ];

    /// <summary>A path group whose children are its waypoints, in order.</summary>
    public static SceneObject Group(string name, IEnumerable<Vector3> points)
    {
        var group = new SceneObject(name);
        var index = 0;
        foreach (var point in points)
            new SceneObject($"Waypoint{index++}", group).Transform.LocalPosition = point;
        return group;
    }
}
