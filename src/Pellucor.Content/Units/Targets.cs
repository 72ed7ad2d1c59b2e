using Pellucor.Content.Effects;
using Pellucor.Content.Models;
using Pellucor.Content.Models.Targets;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Content.Units;

/// <summary>
/// Destructible targets without behaviour of their own: the battle core's plain target of each vehicle and building
/// model. A target is its model with a collider round its body, a destructible body that gives way to the model's
/// pre-cut pieces and a charred wreck that burns and smokes, a weak point on top, and the target's bookkeeping.
/// </summary>
public static class Targets
{
    /// <summary>Damage that demolishes a vehicle; a missile's blast reaches it within about two metres.</summary>
    public const float VehicleDamageMax = 10;

    /// <summary>Buildings stand up to more.</summary>
    public const float BuildingDamageMax = 22;

    private const float WeakPointRadius = 0.35f;

    /// <summary>
    /// The guns that count, and show on the scoreboards, as anti-air guns: the kind of the tracked gun vehicle, the only
    /// one the target kinds give an anti-aircraft gun.
    /// </summary>
    private static readonly HashSet<string> AntiAirGuns = ["Zu23", "DefenceTurret"];

    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = Gather();

    private static Dictionary<string, Func<SceneObject>> Gather()
    {
        var all = new Dictionary<string, Func<SceneObject>>();
        foreach (var entry in ModelCatalogue.All)
        {
            if (entry.Name.Contains('.', StringComparison.Ordinal))
                continue;
            if (
                entry.Kind is ModelKind.Vehicle or ModelKind.AirDefence
                && Enum.TryParse<TargetType>(entry.Name, out var type)
            )
                all[entry.Name] = () => Vehicle(entry, type);
            else if (entry.Kind == ModelKind.AirDefence)
                // A gun without a kind of its own still falls to a hit, or the level that it guards could not be won.
                all[entry.Name] = () =>
                    Vehicle(entry, AntiAirGuns.Contains(entry.Name) ? TargetType.Tunguska : TargetType.None);
            else if (entry.Kind == ModelKind.Building)
                all[entry.Name] = () => Building(entry);
        }
        return all;
    }

    /// <summary>A vehicle of the kind, a main target.</summary>
    public static SceneObject Vehicle(ModelEntry entry, TargetType type)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var root = entry.Build();
        root.Layer = UnitLayers.Vehicles;
        Wire(root, type, main: true, VehicleDamageMax, points: 100);
        return root;
    }

    /// <summary>A building, a target that pays but need not fall for the win.</summary>
    public static SceneObject Building(ModelEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var root = entry.Build();
        Wire(root, TargetType.None, main: false, BuildingDamageMax, points: 50);
        return root;
    }

    private static void Wire(SceneObject root, TargetType type, bool main, float damageMax, int points)
    {
        var (min, max) = BodyBounds(root);
        root.Add(new BoxCollider { Center = (min + max) / 2, Size = max - min });
        var wreck = root.FindChild(TargetAssembly.Wreck);
        FeedbackPlayer? cookOff = null;
        if (wreck is not null)
        {
            // What the hull holds goes up as it is torn apart: a second blast, from the wreck that takes its place.
            var blast = Effects.Explosions.Ground(EffectSize.Medium);
            blast.Transform.SetParent(wreck.Transform, keepWorldPosition: false);
            blast.Transform.LocalScale = new Vector3(Effects.Explosions.Scale(EffectSize.Medium) * 1.15f);
            cookOff = blast.Get<FeedbackPlayer>();
            blast.Add(new RandomAudioClipLoader { audioClips = Takes(Sounds.SoundNames.ExplosionMedium) });
            // A second after the hull is torn apart what it carried goes up and throws its pieces once more.
            var charge = new SceneObject("CookOffCharge", wreck);
            charge.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
            charge.Add(
                new Bomb
                {
                    Damage = 0,
                    Range = 6,
                    Strength = 0.5f,
                    LayerMask = ~(1 << UnitLayers.Triggers),
                }
            );
            charge.Add(new ActivateTimer { waitTimer = 1 });
            var fire = SceneryEffects.Fire();
            fire.Transform.SetParent(wreck.Transform, keepWorldPosition: false);
            fire.Transform.LocalPosition = new Vector3(0, max.Y + 0.2f, 0);
            var smoke = SceneryEffects.SmokeColumn();
            smoke.Transform.SetParent(wreck.Transform, keepWorldPosition: false);
            smoke.Transform.LocalPosition = new Vector3(0, max.Y, 0);
            // Both burn as soon as the wreck is uncovered or, on a ship, once its fire catches.
            foreach (var system in smoke.GetAllInChildren<ParticleSystem>(includeInactive: true))
                system.PlayOnEnable = true;
            // The flames draw from a seed of their own, so that a wreck's fire leaves the battle's chances alone.
            var flames = fire.GetAllInChildren<ParticleSystem>(includeInactive: true);
            for (var i = 0; i < flames.Count; i++)
            {
                flames[i].PlayOnEnable = true;
                flames[i].Seed = 9173 + i;
            }
            fire.Add(new ParticleDistanceCulling());
            smoke.Add(new ParticleDistanceCulling());
        }
        var body = root.Add(
            new Destructible
            {
                DamageMax = damageMax,
                Pieces = root.FindChild(TargetAssembly.Pieces),
                WreckTemplate = wreck is null ? null : () => Uncover(wreck),
            }
        );
        var weak = new SceneObject("WeakPoint", root) { Tag = "PerfectHit", Layer = UnitLayers.Triggers };
        weak.Transform.LocalPosition = new Vector3((min.X + max.X) / 2, max.Y - WeakPointRadius, (min.Z + max.Z) / 2);
        weak.Add(new SphereCollider { Radius = WeakPointRadius, IsTrigger = true });
        root.Add(
            new DemolitionEvent
            {
                targetType = type,
                mainTarget = main,
                pointsForDemolish = points,
                localRigidComponent = body,
                extraFeedback = cookOff,
                extraFeedbackEnabled = cookOff is not null,
            }
        );
        root.Add(new Target { needBoxIndicator = main, needArrowIndicator = main });
    }

    /// <summary>Every take of a sound, for a source that picks one each time it comes on.</summary>
    private static List<AudioClip> Takes(string sound) =>
        [
            .. Enumerable
                .Range(0, Sounds.SoundCatalogue.Recipe(sound).Takes)
                .Select(take => Sounds.SoundCatalogue.Get(sound, take)),
        ];

    /// <summary>The model's own wreck, switched on where the body stood.</summary>
    private static SceneObject Uncover(SceneObject wreck)
    {
        wreck.SetActive(true);
        return wreck;
    }

    /// <summary>The box round the model's visible parts, in the model's own frame, which is also the world's as built.</summary>
    private static (Vector3 Min, Vector3 Max) BodyBounds(SceneObject root)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
        {
            var (low, high) = renderer.WorldBounds;
            min = Vector3.Min(min, low);
            max = Vector3.Max(max, high);
        }
        return min.X > max.X ? (new Vector3(-1, 0, -1), new Vector3(1, 2, 1)) : (min, max);
    }
}
