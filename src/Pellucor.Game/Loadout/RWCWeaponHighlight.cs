using System.Collections;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Loadout;

/// <summary>
/// While a slot's weapon list is open, dims everything on the shown aircraft but the open slot's weapon, which the
/// slot point has put on the highlight layer: over a moment when the list opens, at once when the slot's weapon
/// changes. Closing the list, or opening the boosters, gives the model its own materials and layers back.
/// </summary>
public sealed class RWCWeaponHighlight : SingletonMB<RWCWeaponHighlight>
{
    public const string HighlightLayerName = "HighlightedObject";

    /// <summary>Per renderer object, its materials as they were before the first darkening.</summary>
    private readonly Dictionary<SceneObject, Material[]> originalMaterials = [];
    private readonly Dictionary<SceneObject, Routine> darkeningRoutines = [];

    /// <summary>Darkened copies of source materials, kept for the component's lifetime.</summary>
    private readonly Dictionary<Material, Material> darkenedMaterialCache = [];
    private readonly HashSet<SceneObject> darkenedRenderers = [];

#pragma warning disable CA1051, IDE1006 // Fields under their specified names.
    public float darknessValue = 0.6f;
    public float darkeningDuration = 0.8f;
    public bool isSlotOpen;
#pragma warning restore CA1051, IDE1006

    private static bool FlagOn => RemoteConfigLoader.DronesConfig.EnableReplacementConfigsInSlots;

    private static SceneObject? ShownModel =>
        UIDronesHandler.CurrentMenuVisibleDroneTransform is { } model && model.Exists() ? model : null;

    protected override void OnEnable()
    {
        UIEvents.OnWeaponsListOpened += OnWeaponsListOpened;
        UIEvents.OnWeaponsListClosed += OnWeaponListClosed;
        UIEvents.OnBoostersViewOpened += OnWeaponListClosed;
        UIEvents.OnConfigsInSlotRefreshed += OnWeaponAssigned;
    }

    protected override void OnDisable()
    {
        UIEvents.OnWeaponsListOpened -= OnWeaponsListOpened;
        UIEvents.OnWeaponsListClosed -= OnWeaponListClosed;
        UIEvents.OnBoostersViewOpened -= OnWeaponListClosed;
        UIEvents.OnConfigsInSlotRefreshed -= OnWeaponAssigned;
    }

    public void OnWeaponsListOpened()
    {
        isSlotOpen = true;
        darkenedRenderers.Clear();
        originalMaterials.Clear();
        StopAll();
        if (FlagOn && ShownModel is { } model)
            ApplySmoothDarkeningToTransform(model);
    }

    public void OnWeaponListClosed()
    {
        isSlotOpen = false;
        darkenedRenderers.Clear();
        StopAll();
        if (FlagOn && ShownModel is { } model)
        {
            RestoreOriginalMaterials(model);
            SetAllChildrenToDefaultLayer(model);
        }
    }

    /// <summary>The open slot's weapon changed: what is not dimmed yet is dimmed at once.</summary>
    public void OnWeaponAssigned()
    {
        if (isSlotOpen && FlagOn && ShownModel is { } model)
            ApplyInstantDarkeningToTransform(model);
    }

    public void ApplySmoothDarkeningToTransform(SceneObject? model)
    {
        if (model is null)
            return;
        foreach (var renderer in GetRelevantRenderers(model))
        {
            var key = renderer.Owner;
            if (darkeningRoutines.Remove(key, out var running))
                StopRoutine(running);
            if (darkenedRenderers.Add(key))
                darkeningRoutines[key] = StartRoutine(SmoothMaterialDarkening(renderer));
        }
    }

    public void ApplyInstantDarkeningToTransform(SceneObject? model)
    {
        if (model is null)
            return;
        foreach (var renderer in GetRelevantRenderers(model))
            if (darkenedRenderers.Add(renderer.Owner))
                ApplyInstantMaterialDarkening(renderer);
    }

    /// <summary>Every renderer of the model, inactive ones too, but those on the highlight layer.</summary>
    public static MeshRenderer[] GetRelevantRenderers(SceneObject model)
    {
        ArgumentNullException.ThrowIfNull(model);
        var highlight = Layers.NameToLayer(HighlightLayerName);
        return
        [
            .. model
                .GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Where(renderer => highlight < 0 || renderer.Owner.Layer != highlight),
        ];
    }

    public void ApplyInstantMaterialDarkening(MeshRenderer? renderer)
    {
        if (!renderer.Exists())
            return;
        var original = Originals(renderer);
        var darkened = GetDarkenedMaterials(original);
        for (var i = 0; i < darkened.Length; i++)
            Dim(original[i], darkened[i], 1);
        renderer.Materials = darkened;
    }

    /// <summary>One darkened copy per material, in the same order; the copies are made once and kept.</summary>
    public Material[] GetDarkenedMaterials(IReadOnlyList<Material> materials)
    {
        ArgumentNullException.ThrowIfNull(materials);
        var darkened = new Material[materials.Count];
        for (var i = 0; i < darkened.Length; i++)
        {
            var source = materials[i];
            if (!darkenedMaterialCache.TryGetValue(source, out var copy))
                darkenedMaterialCache[source] = copy = source.Copy($"{source.Name} (dimmed)");
            darkened[i] = copy;
        }
        return darkened;
    }

    private IEnumerator SmoothMaterialDarkening(MeshRenderer renderer)
    {
        if (!renderer.Exists())
            yield break;
        var original = Originals(renderer);
        var darkened = GetDarkenedMaterials(original);
        var elapsed = 0f;
        while (elapsed < darkeningDuration)
        {
            if (!renderer.Exists())
                yield break;
            elapsed += Time.DeltaTime;
            var t = Math.Clamp(elapsed / darkeningDuration, 0, 1);
            for (var i = 0; i < darkened.Length; i++)
                Dim(original[i], darkened[i], t);
            // A renderer hidden meanwhile keeps its materials until it is shown and darkened again.
            if (renderer.Owner.ActiveInHierarchy)
                renderer.Materials = darkened;
            yield return null;
        }
        if (renderer.Exists() && renderer.Owner.ActiveInHierarchy)
            renderer.Materials = darkened;
    }

    /// <summary>Sets the darkened copy t of the way from the source's colour to its dimmed colour, and its shine off.</summary>
    private void Dim(Material source, Material darkened, float t)
    {
        var c = source.HasProperty("_Color") ? source.GetColor("_Color") : Color.White;
        darkened.SetColor("_Color", DimmedColor(c, darknessValue, t));
        darkened.SetFloat("_Smoothness", source.GetFloat("_Smoothness") * (1 - t));
    }

    /// <summary>The colour t of the way to its dimmed value: every channel, alpha included, loses the darkness.</summary>
    public static Color DimmedColor(Color c, float darkness, float t)
    {
        var k = 1 - t * darkness;
        return new Color(c.R * k, c.G * k, c.B * k, c.A * k);
    }

    public void RestoreOriginalMaterials(SceneObject model)
    {
        foreach (var renderer in GetRelevantRenderers(model))
            RestoreOriginalMaterial(renderer);
    }

    public void RestoreOriginalMaterial(MeshRenderer renderer)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        var key = renderer.Owner;
        if (darkeningRoutines.Remove(key, out var running))
            StopRoutine(running);
        if (originalMaterials.TryGetValue(key, out var original))
            renderer.Materials = original;
    }

    /// <summary>Every descendant of the model, not the model itself, goes back on "Default".</summary>
    public static void SetAllChildrenToDefaultLayer(SceneObject model)
    {
        ArgumentNullException.ThrowIfNull(model);
        foreach (var child in model.Children)
        {
            child.Layer = Layers.Default;
            SetAllChildrenToDefaultLayer(child);
        }
    }

    /// <summary>The renderer's own materials, kept the first time it is darkened since the list opened.</summary>
    private Material[] Originals(MeshRenderer renderer)
    {
        if (!originalMaterials.TryGetValue(renderer.Owner, out var original))
            originalMaterials[renderer.Owner] = original = [.. renderer.Materials];
        return original;
    }

    private void StopAll()
    {
        StopAllRoutines();
        darkeningRoutines.Clear();
    }
}
