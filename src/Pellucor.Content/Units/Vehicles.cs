using Pellucor.Content.Models;
using Pellucor.Content.Models.Targets;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies;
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
    /// <summary>
    /// The four points a vehicle kicks dust up from: behind and ahead of its wheels on either side, at wheel-hub height
    /// so that a puff rises from the ground rather than sinking into it.
    /// </summary>
    public static readonly (string Name, Vector3 At)[] TrailPoints =
    [
        ("LeftBackTrailPoint", new(-1.25f, 0.7f, -2.5f)),
        ("RightBackTrailPoint", new(1.25f, 0.7f, -2.5f)),
        ("LeftFrontTrailPoint", new(-1.25f, 0.7f, 2.5f)),
        ("RightFrontTrailPoint", new(1.25f, 0.7f, 2.5f)),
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

    /// <summary>
    /// The kinds of hostile vehicle that carry their kind as a tag, so that an anti-air unit can be put in the place
    /// of one, the likeliest first.
    /// </summary>
    public static readonly string[] ReplaceableTags = ["Truck", "Car", "Bmp"];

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
            var tag =
                ReplaceableTags.Contains(model) && !name.EndsWith(".Friendly", StringComparison.Ordinal) ? model : null;
            all[name] = () => Tagged(Vehicle(name, type, length, train: model == "Train"), tag);
        }
        all["Boat"] = () => Ship("Boat", TargetType.Boat);
        all["Cruiser"] = () => Ship("Cruiser", TargetType.Cruiser);
        return all;
    }

    private static SceneObject Tagged(SceneObject unit, string? tag)
    {
        if (tag is not null)
            unit.Tag = tag;
        return unit;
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
        if (!train)
            TrackLines(unit, halfLength);
        return unit;
    }

    /// <summary>
    /// Two dark ruts pressed into the ground behind the wheels, fading over a few seconds; shown where the look turns
    /// track lines on.
    /// </summary>
    private static void TrackLines(SceneObject unit, float halfLength)
    {
        var lines = new SceneObject("TrackLines", unit);
        lines.Add(new TrailLineController());
        foreach (var side in new[] { -1f, 1f })
        {
            var rut = new SceneObject(side < 0 ? "LeftTrack" : "RightTrack", lines);
            rut.Transform.LocalPosition = new Vector3(side * 1.05f, 0.06f, -halfLength * 0.8f);
            rut.Add(
                new Trail
                {
                    Lifetime = 14,
                    Spacing = 1.5f,
                    Width = 0.75f,
                    WidthOverAge = Curve.Linear(0, 1, 1, 0.85f),
                    ColorOverAge = Gradient.Between(
                        Color.Hex("#2E261A").WithAlpha(0.7f),
                        Color.Hex("#3A3022").WithAlpha(0)
                    ),
                }
            );
        }
    }

    /// <summary>
    /// The level's dust trails: a pool of puffs for a few vehicles and a cheaper one for a crowded field, handed to
    /// every vehicle on a route shortly after the start.
    /// </summary>
    public static TrailsManager Trails(SceneObject parent)
    {
        var root = new SceneObject("TrailsManager", parent);
        return root.Add(
            new TrailsManager
            {
                _particlesPool = DustPool(root, low: false),
                _lowQualityPool = DustPool(root, low: true),
            }
        );
    }

    private static TrailObjectsPool DustPool(SceneObject parent, bool low) =>
        new SceneObject(low ? "LowQualityDust" : "Dust", parent).Add(
            new TrailObjectsPool
            {
                TemplateObject = new Template(low ? "TrailDustLow" : "TrailDust", () =>
                    Effects.SceneryEffects.TrailDust(low)
                ),
            }
        );

    /// <summary>How high up a ship's wreck, as a share of its top, its decks burn.</summary>
    private const float DeckShare = 0.5f;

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
        if (type == TargetType.Boat && Body(unit) is { } boat)
        {
            // The hull rides its route, led by its follower; the water's damping settles on it once it is afloat.
            boat.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
            boat.Add(new BoatWeightAdjuster());
        }
        if (unit.FindChild(TargetAssembly.Wreck) is { } hull)
        {
            // A ship goes down whole: its charred hull takes its place, lists and sinks. Pieces cut from the hull would
            // hold the ship's shape over the water, or lie on the sea as slabs, long after the hull has gone under.
            if (unit.Get<Destructible>() is { Pieces: { } pieces } body)
            {
                body.Pieces = null;
                pieces.DestroyImmediate();
            }
            unit.Get<DemolitionEvent>()!.burningEffectBoat = hull.FindChild("Fire")
                ?.GetInChildren<ParticleSystem>(includeInactive: true);
            var fire = hull.FindChild("Fire");
            var smoke = hull.FindChild("Smoke column");
            // On a ship the wreck's top is its mast: the fire burns lower down, on the decks, and as large as the ship.
            var top = fire?.Transform.LocalPosition.Y ?? 0;
            foreach (var effect in new[] { fire, smoke })
                if (effect is not null)
                {
                    effect.Transform.LocalPosition = effect.Transform.LocalPosition with { Y = top * DeckShare };
                    effect.Transform.LocalScale = new Vector3(Math.Clamp(top / 8, 1, 2.5f));
                }
            hull.Add(
                new ShipSinking
                {
                    shipTransform = hull.Transform,
                    followWp = follower,
                    fireEffect = fire,
                    smokeEffect = smoke,
                    // The fire goes out as the decks go under, not once the keel is a few metres down: a cruiser's
                    // decks stand high over the sea while it settles.
                    effectsDepth = MathF.Max(top * DeckShare, 2),
                }
            );
        }
        return unit;
    }

    /// <summary>The battle core's target of the model, counted by its kind; a friendly variant is no enemy.</summary>
    private static SceneObject Target(string model, TargetType type)
    {
        var entry = ModelCatalogue.All.First(e => e.Name == model);
        var unit = Targets.Vehicle(entry, type);
        // Named for its variant, which still begins with its kind's name, as the unit swaps match it.
        unit.Name = model;
        var demolition = unit.Get<DemolitionEvent>()!;
        demolition.friendlyUnit = model.EndsWith(".Friendly", StringComparison.Ordinal);
        var body = unit.Get<Destructible>()!;
        if (model.EndsWith(".Protected", StringComparison.Ordinal))
            body.DamageMax = Targets.VehicleDamageMax * ProtectedToughness;
        if (unit.FindChild(TargetAssembly.Armor) is { } armour)
            ArmourPlates(unit, armour);
        // The tougher units show the player how much they still take.
        if (body.DamageMax > Targets.VehicleDamageMax || unit.Get<VehicleShieldManager>() is not null)
            HealthBar(unit, body, (int)body.DamageMax);
        return unit;
    }

    /// <summary>
    /// A thin bar over the unit on screen, red for what it can still take, on a canvas of its own that goes with the
    /// unit; it punches at each hit and hides when the unit is demolished.
    /// </summary>
    public static UnitHealthController HealthBar(SceneObject unit, Destructible body, int capacity)
    {
        ArgumentNullException.ThrowIfNull(unit);
        var canvas = Canvas.Create("HealthBarCanvas", sortOrder: -1);
        canvas.Transform.SetParent(unit.Transform, keepWorldPosition: false);
        var bar = new SceneObject("HealthBar", canvas);
        bar.Add(
            new Rect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.Zero,
                SizeDelta = new Vector2(420, 56),
            }
        );
        bar.Add(
            new Image
            {
                Picture = new PanelPicture(
                    Theme.Palette.Well.WithAlpha(0.85f),
                    Theme.Palette.Well,
                    Theme.Palette.Text,
                    8
                ),
                HitTarget = false,
            }
        );
        var track = new SceneObject("Track", bar);
        track.Add(new Rect()).Stretch(10, 10, 10, 10);
        var fill = new SceneObject("Fill", track);
        fill.Add(new Rect()).Stretch();
        var fillImage = fill.Add(
            new Image
            {
                Picture = new PanelPicture(Theme.Palette.Red, Color.Hex("#C8321F"), Color.Clear, 4),
                HitTarget = false,
            }
        );
        var slider = bar.Add(new Slider { Track = track.Get<Rect>()!, Fill = fillImage });
        slider.Interactable = false;
        return unit.Add(
            new UnitHealthController
            {
                newMaxDamage = capacity,
                destructibleBody = body,
                healthBarUI = slider,
                // Above the unit's middle on screen, clear of its target marks.
                healthBarOffset = new Vector2(0, 130),
            }
        );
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
