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
        camera.Add(
            new Camera
            {
                FieldOfView = 50,
                Near = 0.3f,
                Far = 3600,
            }
        );
        camera.Transform.Position = Middle + new Vector3(-4, 24, -30);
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
        Place(units, "Soldier.Attack", Middle + new Vector3(16, 0, -9), 20);
        Place(units, "Outpost2", Outpost, 180);
        Place(units, "Trench", TrenchAt, 0);
        Place(units, "Crate", Guards + new Vector3(3.6f, 0, 0.6f), 30);
        Place(units, "Crate", Guards + new Vector3(3.9f, 0, 1.7f), 75);
        Place(units, "Sandbags", Guards + new Vector3(1.5f, 0, -2.2f), 0);
    }

    /// <summary>Brings the camera in over a point, looking down at it from behind and above.</summary>
    public static void Frame(Vector3 target, float distance)
    {
        if (SceneManager.FindWithTag(Tags.MainCamera) is not { } camera)
            return;
        camera.Transform.Position = target + Vector3.Normalize(new Vector3(-0.15f, 0.75f, -0.8f)) * distance;
        camera.Transform.LookAt(target);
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
