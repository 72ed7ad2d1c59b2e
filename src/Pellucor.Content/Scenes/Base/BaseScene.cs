using System.Globalization;
using Pellucor.Content.Effects;
using Pellucor.Content.Models;
using Pellucor.Content.Models.Base;
using Pellucor.Game.Base;

namespace Pellucor.Content.Scenes.Base;

/// <summary>
/// The diorama base in a scene: the manager with every diorama, in the menu below the hangar deck (hidden until the
/// base tab opens) and in every level, where it only sums the experience bonus; the menu's switches that hide the
/// deck and warm the sun while the base is open; and where the camera stands to look at it.
/// </summary>
public static class BaseScene
{
    /// <summary>The middle of the diorama's top in the menu, well under the hangar's deck.</summary>
    public static readonly Vector3 DioramaCentre = new(0, 280, 0);

    /// <summary>The camera's place for the base: behind the diorama's front edge and above, looking down on it.</summary>
    public static readonly Vector3 ViewPosition = DioramaCentre + new Vector3(0, 46, -74);

    public static readonly Vector3 ViewEuler = new(32, 0, 0);

    public static float ViewDistance => (ViewPosition - DioramaCentre).Length();

    /// <summary>The width kept in sight in a narrow window: the plinth and a little air on either side.</summary>
    public const float ViewWidth = 104;

    /// <summary>The sun's warm light over the base, and the hangar's own.</summary>
    public static readonly Color BaseLight = Color.Hex("#FFD49A");

    public static readonly Color MenuLight = Color.Hex("#FFE7C4");

    /// <summary>Every diorama in its order: diorama-1, diorama-2 and on.</summary>
    public static IReadOnlyList<BaseSO> Dioramas() =>
        [.. DataAssets.All<BaseSO>().OrderBy(so => Number(so.Id)).ThenBy(so => so.Id, StringComparer.Ordinal)];

    private static int Number(string id) =>
        int.TryParse(id.AsSpan(id.LastIndexOf('-') + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n
            : int.MaxValue;

    /// <summary>A level's base manager: the same dioramas, none shown, read for the experience bonus.</summary>
    public static BaseManager AddManager(Scene scene) => Manager(scene, Vector3.Zero);

    /// <summary>The menu's base: the manager, the view for the camera, and the switches of the deck and the sun.</summary>
    public static (BaseManager Manager, Transform View) AddToMenu(Scene scene)
    {
        var manager = Manager(scene, DioramaCentre);
        var view = scene.Add(new SceneObject("BaseView"));
        view.Transform.Position = ViewPosition;
        view.Transform.LocalEulerAngles = ViewEuler;
        foreach (var root in scene.Roots.Where(root => root.Name is "Hangar deck" or "HangarAircraft"))
            root.Add(new BaseGOEnabler());
        var sun = scene.AllObjects().Select(o => o.Get<Light>()).FirstOrDefault(light => light is not null);
        if (sun is not null)
            sun.Owner.Add(
                new BaseLightSwitcher
                {
                    _light = sun,
                    _colorBase = BaseLight,
                    _colorNormal = MenuLight,
                }
            );
        return (manager, view.Transform);
    }

    private static BaseManager Manager(Scene scene, Vector3 at)
    {
        var dioramas = Dioramas();
        var root = scene.Add(new SceneObject("BaseManager"));
        root.Transform.Position = at;
        var adopter = root.Add(new BaseAdopter());
        return root.Add(
            new BaseManager
            {
                _baseSOs = dioramas,
                _containerTemplates = [.. dioramas.Select(Template)],
                _baseAdopter = adopter,
            }
        );
    }

    /// <summary>The diorama of an asset, its pieces ready to rise, each with a faint outline of what it will be.</summary>
    public static Template<BaseContainer> Template(BaseSO so) => new(so.baseContainer, () =>
        {
            var diorama = ModelCatalogue.Build(so.baseContainer);
            var outlines = ModelCatalogue.Build(so.baseContainer).FindChild(Models.Base.Dioramas.PiecesName)!;
            var holder = diorama.FindChild(Models.Base.Dioramas.PiecesName)!;
            var slots = holder.Children.ToList();
            var ghosts = outlines.Children.ToList();
            if (slots.Count != so.hammer.Count)
                throw new InvalidOperationException(
                    $"{so.File}: $.hammer has {so.hammer.Count} costs, but {so.baseContainer} has {slots.Count} pieces."
                );
            var pieces = new List<BaseObject>();
            for (var i = 0; i < slots.Count; i++)
                pieces.Add(Piece(slots[i], ghosts[i]));
            return diorama.Add(
                new BaseContainer
                {
                    _baseObjects = pieces,
                    _fxBuildPrefab = EffectCatalogue.Template(EffectNames.BuildingDust),
                }
            );
        });

    private static BaseObject Piece(SceneObject slot, SceneObject ghost)
    {
        var top = 0f;
        foreach (var renderer in slot.GetAllInChildren<MeshRenderer>(includeInactive: false))
            top = MathF.Max(top, renderer.WorldBounds.Max.Y);
        var outline = new SceneObject("Outline");
        outline.Transform.SetParent(slot.Transform, keepWorldPosition: false);
        foreach (var child in ghost.Children.ToList())
        {
            var local = (child.Transform.LocalPosition, child.Transform.LocalRotation);
            child.Transform.SetParent(outline.Transform, keepWorldPosition: false);
            (child.Transform.LocalPosition, child.Transform.LocalRotation) = local;
        }
        foreach (var renderer in outline.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            renderer.Materials = [.. renderer.Materials.Select(Ghost)];
            renderer.CastShadows = false;
        }
        // A little over the top, so that the last sliver of roof is not left for the finish.
        return slot.Add(
            new BaseObject
            {
                _minObject = 0,
                _maxObject = top * 1.02f + 0.1f,
                Outline = outline,
            }
        );
    }

    /// <summary>A faint amber outline of what will stand here.</summary>
    private static Material Ghost(Material solid)
    {
        var ghost = solid.SeeThrough();
        ghost.Tint = Color.Hex("#FFD08A").WithAlpha(0.2f);
        ghost.Emission = Color.Hex("#FFB020") * 0.25f;
        return ghost;
    }
}
