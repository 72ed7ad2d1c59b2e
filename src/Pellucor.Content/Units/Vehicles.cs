using Pellucor.Content.Effects;
using Pellucor.Content.Models;
using Pellucor.Content.Models.Targets;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.Ships;
using Pellucor.Game.Enemies.Vehicles;

namespace Pellucor.Content.Units;

/// <summary>
/// Vehicles on routes and in convoys, boats and ships: the battle core's target of each model with a route follower,
/// switched off until a convoy or route hands it its road, dust points at its wheels, and on ships the listing and
/// sinking with fire and smoke.
/// </summary>
public static class Vehicles
{
    /// <summary>The four points a vehicle kicks dust up from: behind and ahead of its wheels on either side.</summary>
    public static readonly (string Name, Vector3 At)[] TrailPoints =
    [
        ("LeftBackTrailPoint", new(-1.25f, 0, -2.5f)),
        ("RightBackTrailPoint", new(1.25f, 0, -2.5f)),
        ("LeftFrontTrailPoint", new(-1.25f, 0, 2.5f)),
        ("RightFrontTrailPoint", new(1.25f, 0, 2.5f)),
    ];

    private static readonly (string Model, TargetType Type, float Length)[] Land =
    [
        ("Truck", TargetType.Truck, 3.6f),
        ("Car", TargetType.Car, 2.2f),
        ("Bmp", TargetType.Bmp, 3.4f),
        ("Brdm", TargetType.Brdm, 2.9f),
        ("Mtlb", TargetType.Mtlb, 3.2f),
        ("Tank", TargetType.Tank, 3.6f),
        ("Train", TargetType.Train, 7f),
    ];

    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = Gather();

    private static Dictionary<string, Func<SceneObject>> Gather()
    {
        var all = new Dictionary<string, Func<SceneObject>>();
        foreach (var (model, type, length) in Land)
        foreach (
            var entry in ModelCatalogue.All.Where(e =>
                e.Name == model || e.Name.StartsWith(model + ".", StringComparison.Ordinal)
            )
        )
        {
            var name = entry.Name;
            all[name] = () => Vehicle(name, type, length, train: model == "Train");
        }
        all["Boat"] = () => Ship("Boat", TargetType.Boat, fire: 0.8f);
        all["Cruiser"] = () => Ship("Cruiser", TargetType.Cruiser, fire: 2f);
        return all;
    }

    /// <summary>A land vehicle: the target with its follower, off until its road is given.</summary>
    public static SceneObject Vehicle(string model, TargetType type, float halfLength, bool train = false)
    {
        var unit = Target(model, type);
        var body = Body(unit);
        var follower = unit.Add(
            new FollowWP
            {
                destructibleBody = body,
                isTrain = train,
                accuracy = train ? 4 : 3,
                rotSpeed = 2.5f,
            }
        );
        follower.Enabled = false;
        foreach (var (name, at) in TrailPoints)
            new SceneObject(name, unit).Transform.LocalPosition = at with { Z = MathF.Sign(at.Z) * halfLength };
        return unit;
    }

    /// <summary>A boat or ship: sails its route, then lists and sinks with fire and smoke once it is stopped.</summary>
    public static SceneObject Ship(string model, TargetType type, float fire)
    {
        var unit = Target(model, type);
        unit.Get<DemolitionEvent>()!.enableDustTrails = false;
        var body = Body(unit);
        var follower = unit.Add(
            new FollowWP
            {
                destructibleBody = body,
                accuracy = 8,
                rotSpeed = 0.6f,
                earlyTurnDistance = 30,
                speed = 4,
                // A hull that rolls with the swell is no tipped-over vehicle.
                tipOverThresholdAngle = 75,
            }
        );
        follower.Enabled = false;
        var flames = SceneryEffects.Fire();
        flames.Transform.SetParent(unit.Transform, keepWorldPosition: false);
        flames.Transform.LocalPosition = new Vector3(0, 1.5f, -0.5f);
        flames.Transform.LocalScale = new Vector3(fire);
        // The smoke rises from the fire, so it starts and goes out with it.
        var smoke = SceneryEffects.SmokeColumn();
        smoke.Transform.SetParent(flames.Transform, keepWorldPosition: false);
        smoke.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        unit.Add(
            new ShipSinking
            {
                shipTransform = unit.Transform,
                followWp = follower,
                fireEffect = flames,
                smokeEffect = smoke,
            }
        );
        return unit;
    }

    /// <summary>The battle core's target of the model, counted by its kind, on the vehicles' layer.</summary>
    private static SceneObject Target(string model, TargetType type)
    {
        var unit = Targets.Templates.TryGetValue(model, out var target) ? target() : ModelCatalogue.Build(model);
        foreach (var part in unit.SelfAndDescendants())
            part.Layer = VehicleLayers.Vehicles;
        var demolition = unit.Get<DemolitionEvent>() ?? unit.Add(new DemolitionEvent());
        demolition.targetType = type;
        demolition.enableDustTrails = true;
        if (unit.GetInChildren<Destructible>(includeInactive: true) is null && unit.FindChild("Body") is { } hull)
            Breakable(unit, hull);
        return unit;
    }

    /// <summary>Makes the hull a body that breaks into the model's pieces and leaves its charred wreck.</summary>
    private static void Breakable(SceneObject unit, SceneObject hull)
    {
        var body = hull.Add(new Destructible { DamageMax = 10, Pieces = unit.FindChild(TargetAssembly.Pieces) });
        var wreck = unit.FindChild(TargetAssembly.Wreck);
        body.Demolished += _ => wreck?.SetActive(true);
    }

    /// <summary>The child that holds the vehicle's destructible body, or its hull when the target has none.</summary>
    private static SceneObject? Body(SceneObject unit) =>
        unit.GetInChildren<Destructible>(includeInactive: true) is { } body && body.Owner != unit
            ? body.Owner
            : unit.FindChild("Body");
}
