using Pellucor.Content.Effects;
using Pellucor.Content.Landscapes;
using Pellucor.Content.Units;

namespace Pellucor.Content.Scenes.Showcase;

/// <summary>
/// A stretch of farmland held by infantry, seen from a low drone: a patrol on the track, riflemen at a dump, a block
/// held from its roof and a dug trench. <see cref="Blast"/> sets off a shell as a hit would, to see them dive, run,
/// fall and come down with their building.
/// </summary>
public static class InfantryShowcase
{
    /// <summary>The middle of the position, where the camera looks.</summary>
    public static readonly Vector3 Middle = new(0, 0, 40);

    public static readonly Vector3 Guards = Middle + new Vector3(5, 0, -5);
    public static readonly Vector3 Outpost = Middle + new Vector3(11, 0, 8);
    public static readonly Vector3 TrenchAt = Middle + new Vector3(-6, 0, 13);

    public static void Build(Scene scene)
    {
        var camera = scene.Add(new SceneObject("Main Camera") { Tag = Tags.MainCamera });
        var (fieldOfView, back) = Lens(Screen.Aspect);
        camera.Add(
            new Camera
            {
                FieldOfView = fieldOfView,
                Near = 0.3f,
                Far = 3600,
            }
        );
        camera.Transform.Position = Middle + new Vector3(-4, 24, -30) * back;
        camera.Transform.LookAt(Middle + new Vector3(0, 0, 6));
        var plan = LandscapePlan.For(LandscapeKind.Farmland, Season.Summer, TimeOfDay.Day, seed: 5) with
        {
            Roads = [],
            Village = null,
            River = null,
        };
        var landscape = LandscapeBuilder.Build(scene, plan);
        LandscapeScene.Show(landscape);
        InfantryField.Prepare(scene, landscape);
        var units = scene.Add(new SceneObject("Units"));
        for (var i = 0; i < 2; i++)
            Place(units, "Soldier.Walk", Middle + new Vector3(-4 + i * 1.6f, 0, -12 - i * 1.2f), 90);
        string[] guards = ["Soldier", "Soldier.Talk", "Soldier.Talk", "Soldier.Guard2", "SoldierLauncher"];
        for (var i = 0; i < guards.Length; i++)
            Place(units, guards[i], Guards + new Vector3(i % 3 * 1.5f, 0, i / 3 * 1.7f), 180 + i * 50);
        // The launcher man stands here whatever level the player has reached, which would otherwise clear him away
        // with his site before the level that brings missile sites.
        foreach (var site in units.GetAllInChildren<Game.Enemies.AirDefence.SAM>(includeInactive: true))
            site.enableOnNormalMode = true;
        Place(units, "Soldier.Attack", Middle + new Vector3(16, 0, -9), 20);
        Place(units, "Outpost2", Outpost, 180);
        Place(units, "Trench", TrenchAt, 0);
        Place(units, "Crate", Guards + new Vector3(3.6f, 0, 0.6f), 30);
        Place(units, "Crate", Guards + new Vector3(3.9f, 0, 1.7f), 75);
        Place(units, "Sandbags", Guards + new Vector3(1.5f, 0, -2.2f), 0);
        Place(units, "FuelDrums", Outpost + new Vector3(-7.5f, 0, -3), 15);
    }

    /// <summary>Brings the camera in over a point, looking down at it from behind and above.</summary>
    public static void Frame(Vector3 target, float distance)
    {
        if (SceneManager.FindWithTag(Tags.MainCamera) is not { } camera)
            return;
        var back = Lens(Screen.Aspect).Back;
        camera.Transform.Position = target + Vector3.Normalize(new Vector3(-0.15f, 0.75f, -0.8f)) * distance * back;
        camera.Transform.LookAt(target);
    }

    /// <summary>
    /// The vertical field of view for a window of the given width over height, and how much further back the camera
    /// stands: a tall window widens the view and steps back so that it still shows about two thirds of the width
    /// that a landscape window does, rather than only the middle of the position.
    /// </summary>
    public static (float FieldOfView, float Back) Lens(float aspect)
    {
        const float Wide = 50;
        const float Widest = 70;
        var wanted = MathF.Tan(Wide * MathF.PI / 360) * 16 / 9 * 0.65f / MathF.Max(aspect, 0.1f);
        var fieldOfView = Math.Clamp(2 * MathF.Atan(wanted) * 180 / MathF.PI, Wide, Widest);
        return (fieldOfView, MathF.Max(1, wanted / MathF.Tan(fieldOfView * MathF.PI / 360)));
    }

    /// <summary>Sets off a shell at a point as a weapon's hit does: the blast's picture and sound, then its bomb.</summary>
    public static void Blast(Vector3 at, float damage = 10, float range = 4)
    {
        var effect = EffectCatalogue.Template(EffectNames.GroundMedium).Spawn(at, Quaternion.Identity);
        effect.Get<FeedbackPlayer>()?.Play(at);
        var bomb = new SceneObject("Shell") { Tag = "Bomb" };
        SceneManager.Active.Add(bomb);
        var shell = bomb.Add(new Bomb { Damage = damage, Range = range });
        shell.Explode(at);
        // It lives on for a moment: its blast reaches soldiers as a trigger in the next physics step.
        shell.Invoke(bomb.Destroy, 0.5f);
    }

    private static void Place(SceneObject parent, string name, Vector3 at, float heading)
    {
        var unit = UnitCatalogue.Has(name) ? UnitCatalogue.Build(name) : Models.ModelCatalogue.Build(name);
        unit.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        unit.Transform.Position = at;
        unit.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
    }
}
