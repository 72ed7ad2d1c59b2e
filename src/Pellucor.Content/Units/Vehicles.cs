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
        ("Grad", TargetType.Grad, 3.6f),
        ("Smerch", TargetType.Smerch, 4.4f),
        ("Msta", TargetType.Msta, 3.6f),
        ("Tunguska", TargetType.Tunguska, 3.4f),
        ("Buk", TargetType.Buk, 3.4f),
        ("Train", TargetType.Train, 7f),
    ];

    /// <summary>How many times the damage of its plain kind a protected variant stands.</summary>
    public const float ProtectedToughness = 2;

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
        all["Boat"] = () => Ship("Boat", TargetType.Boat);
        all["Cruiser"] = () => Ship("Cruiser", TargetType.Cruiser);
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
                // Turning in late keeps the corner of a detour clear of the wreck that it leads round.
                earlyTurnDistance = 5,
            }
        );
        follower.Enabled = false;
        foreach (var (name, at) in TrailPoints)
            new SceneObject(name, unit).Transform.LocalPosition = at with { Z = MathF.Sign(at.Z) * halfLength };
        return unit;
    }

    /// <summary>
    /// A boat or ship: sails its route until it is hit. The charred hull that takes its place then lists and sinks,
    /// its fire catching a second later and going out with the smoke once the hull is under water.
    /// </summary>
    public static SceneObject Ship(string model, TargetType type)
    {
        var unit = Target(model, type);
        unit.Get<DemolitionEvent>()!.enableDustTrails = false;
        var follower = unit.Add(
            new FollowWP
            {
                destructibleBody = Body(unit),
                accuracy = 8,
                rotSpeed = 0.6f,
                earlyTurnDistance = 30,
                speed = 4,
                // A hull that rolls with the swell is no tipped-over vehicle.
                tipOverThresholdAngle = 75,
            }
        );
        follower.Enabled = false;
        if (unit.FindChild(TargetAssembly.Wreck) is { } hull)
            hull.Add(
                new ShipSinking
                {
                    shipTransform = hull.Transform,
                    followWp = follower,
                    fireEffect = hull.FindChild("Fire"),
                    smokeEffect = hull.FindChild("Smoke column"),
                }
            );
        return unit;
    }

    /// <summary>The battle core's target of the model, counted by its kind; a friendly variant is no enemy.</summary>
    private static SceneObject Target(string model, TargetType type)
    {
        var entry = ModelCatalogue.All.First(e => e.Name == model);
        var unit = Targets.Vehicle(entry, type);
        var demolition = unit.Get<DemolitionEvent>()!;
        demolition.friendlyUnit = model.EndsWith(".Friendly", StringComparison.Ordinal);
        if (model.EndsWith(".Protected", StringComparison.Ordinal))
            unit.Get<Destructible>()!.DamageMax = Targets.VehicleDamageMax * ProtectedToughness;
        if (unit.FindChild(TargetAssembly.Armor) is { } armour)
            ArmourPlates(unit, armour);
        return unit;
    }

    /// <summary>
    /// Each plate of the armoured variant becomes a piece that holds fast, takes the blast in the hull's place and passes
    /// it a share, and comes off after a few explosions.
    /// </summary>
    private static void ArmourPlates(SceneObject unit, SceneObject armour)
    {
        var plates = new List<Destructible?>();
        foreach (var plate in armour.Children)
        {
            if (plate.Get<MeshRenderer>() is not { } renderer)
                continue;
            var (min, max) = renderer.WorldBounds;
            var centre = (min + max) / 2 - plate.Transform.Position;
            plate.Layer = UnitLayers.Vehicles;
            plate.Add(new BoxCollider { Center = centre, Size = Vector3.Max(max - min, new Vector3(0.1f)) });
            plate.Add(new Rigidbody { IsKinematic = true, Mass = 0.4f });
            plates.Add(plate.Add(new Destructible { DamageMax = 5 }));
            plate.Add(new VehicleShieldPiece());
        }
        unit.Add(new VehicleShieldManager { vehicleRigid = unit.Get<Destructible>(), armorsRigids = [.. plates] });
    }

    /// <summary>The hull, which stands while the vehicle is intact and leans when it tips over.</summary>
    private static SceneObject? Body(SceneObject unit) => unit.FindChild("Body");
}
