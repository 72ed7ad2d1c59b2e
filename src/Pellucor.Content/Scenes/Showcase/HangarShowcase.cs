using Pellucor.Content.Models;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Content.Scenes.Showcase;

/// <summary>
/// The aircraft on the hangar deck: a fresh copy of its model that hovers a hand above the deck, bobbing and swaying
/// slowly while its rotors turn, and that follows the carousel's aircraft on display (or the roster's selection). The camera frames it through
/// <see cref="HangarFraming"/>.
/// </summary>
public sealed class HangarShowcase : Component
{
    private const float BobSeconds = 4.2f;
    private const float SwaySeconds = 6.5f;

    /// <summary>The smallest radius an aircraft is shown at; a hand-sized drone is enlarged to it, as on a display stand.</summary>
    private const float DisplayRadius = 3.4f;

    /// <summary>The model shown until the roster selects one.</summary>
    public required string AircraftName { get; set; }

    private SceneObject? shown;

    /// <summary>Raised with the model and its name each time a model is put on the deck.</summary>
    public event Action<SceneObject, string>? Shown;
    private float lift;

    /// <summary>The shown model at rest in world space: its middle, its reach across the ground and its half-height.</summary>
    public (Vector3 Centre, float Radius, float HalfHeight) Extent { get; private set; } =
        (HangarBackdrop.AircraftPosition, 6, 2);

    protected override void OnEnable() => UIEvents.OnMenuDroneTypeChanged += FollowSelection;

    protected override void OnDisable() => UIEvents.OnMenuDroneTypeChanged -= FollowSelection;

    protected override void OnStart()
    {
        if (Displayed() is { } drone)
            AircraftName = ModelOf(drone);
        Show(AircraftName);
    }

    protected override void OnUpdate()
    {
        if (shown is null)
            return;
        var t = Time.Now;
        var bob = MathF.Sin(t * MathF.Tau / BobSeconds);
        var sway = MathF.Sin(t * MathF.Tau / SwaySeconds);
        shown.Transform.LocalPosition = new Vector3(0, lift * (1 + 0.35f * bob), 0);
        shown.Transform.LocalEulerAngles = new Vector3(0.8f * bob, 4 * sway, 1.6f * sway);
    }

    /// <summary>Puts the named model on the deck in place of the one shown.</summary>
    public void Show(string name)
    {
        if (ModelCatalogue.Find(name) is null)
        {
            Log.Warning($"{Owner.Path}: there is no aircraft model named '{name}'.");
            return;
        }
        shown?.DestroyImmediate();
        AircraftName = name;
        shown = ModelCatalogue.Build(name);
        Owner.Transform.Position = HangarBackdrop.AircraftPosition;
        shown.Transform.SetParent(Owner.Transform, keepWorldPosition: false);
        var natural = Measure(shown);
        var scale = MathF.Max(1, DisplayRadius / natural.Radius);
        shown.Transform.LocalScale = new Vector3(scale);
        Extent = (
            Owner.Transform.Position + (natural.Centre - Owner.Transform.Position) * scale,
            natural.Radius * scale,
            natural.HalfHeight * scale
        );
        // Small craft hover higher for their size, so they read as airborne rather than parked.
        lift = MathF.Max(0.15f, Extent.Radius * 0.06f);
        Shown?.Invoke(shown, name);
    }

    private void FollowSelection()
    {
        if (Displayed() is { } drone && ModelOf(drone) != AircraftName)
            Show(ModelOf(drone));
    }

    private static Game.Aircraft.DroneConfig? Displayed() =>
        Game.Menus.UIDronesHandler.CurrentMenuVisibleDrone ?? DroneManager.Instance?.CurrentSelectedDrone;

    private static string ModelOf(Game.Aircraft.DroneConfig drone) =>
        drone.MenuVisualMesh.Length > 0 ? drone.MenuVisualMesh : drone.DroneType.ToString();

    private static (Vector3 Centre, float Radius, float HalfHeight) Measure(SceneObject model)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
        {
            var (low, high) = renderer.WorldBounds;
            min = Vector3.Min(min, low);
            max = Vector3.Max(max, high);
        }
        if (min.X > max.X)
            return (model.Transform.Position, 1, 0.5f);
        var size = max - min;
        return ((min + max) / 2, MathF.Max(0.3f, new Vector2(size.X, size.Z).Length() / 2), size.Y / 2);
    }
}
