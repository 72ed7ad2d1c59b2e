using Pellucor.Content.Models;
using Pellucor.Content.Models.Cards;
using Pellucor.Content.Scenes.Showcase;
using Pellucor.Game.Progression;

namespace Pellucor.Content.Screens.Deck;

/// <summary>
/// The parts of slotted booster cards on the hangar's aircraft: gives each kind of card its part and upgrade glow,
/// puts the provider in the menu, and fits every aircraft put on the deck with a mount for each kind, on its spine
/// or under its belly, found from the shape of its body.
/// </summary>
public static class CardParts
{
    /// <summary>
    /// Each kind's part, where along the spine it stands (a share of the body's length from its middle), to which side
    /// of the centre line (a share of the length), and how far a store that hangs from its pylon is raised to stand on
    /// it. The spine is what the hangar's camera sees, so every part is bolted on there.
    /// </summary>
    public static readonly IReadOnlyDictionary<
        BonusType,
        (string Model, float Along, float Across, float Raise)
    > Mounts = new Dictionary<BonusType, (string, float, float, float)>
    {
        [BonusType.PassiveXP] = (BoosterParts.SensorDome, 0.2f, 0, 0),
        [BonusType.PassiveDmg] = (BoosterParts.TargetingPod, 0.1f, 0.05f, 0.52f),
        [BonusType.AirStrike] = (BoosterParts.RocketPod, 0.04f, -0.05f, 0.66f),
        [BonusType.Electricity] = (BoosterParts.TeslaMast, -0.06f, 0, 0),
        [BonusType.PassiveHP] = (BoosterParts.ArmourPlate, -0.14f, 0, 0.22f),
        [BonusType.Kamikaze] = (BoosterParts.Munition, -0.2f, 0.05f, 0.42f),
        [BonusType.PassiveCoins] = (BoosterParts.CargoPod, -0.24f, -0.05f, 0.58f),
        [BonusType.Drone] = (BoosterParts.DockedDrone, -0.32f, 0, 0),
    };

    /// <summary>The length of aircraft that the parts are drawn for.</summary>
    private const float DrawnFor = 10;

    private static readonly Template Flare = new("PartUpgradeFlare", BuildFlare);

    /// <summary>Asks for the glow's model by name once, as the parts are asked for when the cards are wired.</summary>
    private static readonly bool FlareKnown = ModelCatalogue.Find(BoosterParts.UpgradeRing) is not null;

    public static void Add(Scene scene, HangarShowcase showcase)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(showcase);
        Wire();
        scene.Add(new SceneObject("PartsVisualProvider")).Add(new PartsVisualProvider());
        showcase.Shown += (model, _) => Fit(model);
    }

    /// <summary>Hands each card its part and glow; the cards are shared data, so this holds for the whole run.</summary>
    public static void Wire()
    {
        foreach (var card in DataAssets.All<DeckCardPartsConfig>())
            if (Mounts.TryGetValue(card.Type, out var mount) && ModelCatalogue.Find(mount.Model) is not null)
            {
                card.VisualProvider ??= new Template(mount.Model, () => ModelCatalogue.Build(mount.Model));
                card.UpgradeFX ??= FlareKnown ? Flare : null;
            }
    }

    /// <summary>Adds a mount for every kind of card to an aircraft model, sized and placed by its body.</summary>
    public static void Fit(SceneObject model)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (Points(model) is not { Count: > 0 } points)
            return;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var length = max.Z - min.Z;
        var middle = (min.Z + max.Z) / 2;
        var scale = Math.Clamp(length / DrawnFor, 0.04f, 3f);
        var holder = new SceneObject("CardParts");
        holder.Transform.SetParent(model.Transform, keepWorldPosition: false);
        foreach (var (type, (_, along, across, raise)) in Mounts)
        {
            var z = middle + along * length;
            var x = across * length;
            var y = SurfaceAt(points, x, z, 0.04f * length) ?? max.Y;
            var mount = new SceneObject("CardPart_" + type);
            mount.Transform.SetParent(holder.Transform, keepWorldPosition: false);
            mount.Transform.LocalPosition = new Vector3(x, y + raise * scale, z);
            mount.Transform.LocalScale = new Vector3(scale);
            mount.Add(new CardPartVisual { Type = type });
        }
    }

    /// <summary>
    /// The height of the body's upper skin at a point of the ground plan: the highest corner of the body near it,
    /// looking further out until one is found. None for a body without corners.
    /// </summary>
    public static float? SurfaceAt(IReadOnlyList<Vector3> points, float x, float z, float band)
    {
        ArgumentNullException.ThrowIfNull(points);
        if (points.Count == 0)
            return null;
        for (var reach = MathF.Max(band, 1e-3f); ; reach *= 2)
        {
            float? found = null;
            foreach (var p in points)
                if (MathF.Abs(p.Z - z) <= reach && MathF.Abs(p.X - x) <= reach && (found is not { } y || p.Y > y))
                    found = p.Y;
            if (found is not null)
                return found;
        }
    }

    /// <summary>The corners of the aircraft's body in the model's own space; rotors, lamps and stores are left out.</summary>
    private static List<Vector3> Points(SceneObject model)
    {
        if (model.FindChild("Body")?.Get<MeshRenderer>() is not { } body)
            return [];
        var toModel = body.Transform.LocalToWorld * model.Transform.WorldToLocal;
        return [.. body.Mesh.Positions.Select(p => Vector3.Transform(p, toModel))];
    }

    private static SceneObject BuildFlare()
    {
        var flare = ModelCatalogue.Build(BoosterParts.UpgradeRing);
        flare.Name = "PartUpgradeFlare";
        var ring = flare.GetInChildren<MeshRenderer>()!;
        flare.Add(new PartUpgradeFlare { Ring = ring });
        return flare;
    }
}
