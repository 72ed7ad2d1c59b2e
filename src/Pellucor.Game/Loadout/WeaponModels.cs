using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>
/// Makes the model of a weapon's clip for a slot: the variation of the clip amount, the last one standing for every
/// larger clip. The content sets <see cref="Build"/> to its model catalogue.
/// </summary>
public static class WeaponModels
{
    static WeaponModels() => Runtime.OnReset(() => (Build, Picture) = (null, null));

    /// <summary>Builds a model by its catalogue name; null until the content provides it.</summary>
    public static Func<string, SceneObject?>? Build { get; set; }

    /// <summary>A picture of the weapon rendered from its model, or null where none can be made.</summary>
    public static Func<WeaponConfig, UiPicture?>? Picture { get; set; }

    /// <summary>The variation's index: clip − 1 within the list.</summary>
    public static int VariationIndex(int clip, int count) => Math.Clamp(clip - 1, 0, Math.Max(0, count - 1));

    /// <summary>
    /// Puts the weapon's models for the clip under the marker (and its twin at −2x on a two-sided slot); returns them.
    /// Not yet owned, they are see-through: a preview.
    /// </summary>
    public static List<SceneObject> Place(RWCSlotPoint slot, WeaponConfig weapon, int clip, bool owned)
    {
        var placed = new List<SceneObject>();
        var names = weapon.cartridgeVariationsTemplatesSolo;
        if (Build is null || names.Count == 0)
            return placed;
        var name = names[VariationIndex(clip, names.Count)];
        var scale = slot.GetScaleMultiplierForConfig(weapon);
        var x = slot.Transform.LocalPosition.X;
        foreach (var offset in slot.isTwoSided ? new[] { 0f, -2 * x } : [0f])
        {
            if (Build(name) is not { } model)
                break;
            model.Transform.SetParent(slot.Transform, keepWorldPosition: false);
            model.Transform.LocalPosition = new Vector3(offset, 0, 0);
            model.Transform.LocalScale = new Vector3(scale);
            if (!owned)
                foreach (var renderer in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
                    renderer.Material = renderer.Material.SeeThrough();
            placed.Add(model);
        }
        return placed;
    }
}
