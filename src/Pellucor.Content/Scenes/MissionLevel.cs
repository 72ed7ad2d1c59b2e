using Pellucor.Content.Landscapes;
using Pellucor.Game.Foundation;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes;

/// <summary>
/// A mission level: the battlefield, its bootstrap with the aim target and the start text, and a way back to the
/// hangar. The battle itself comes into these scenes later.
/// </summary>
public static class MissionLevel
{
    public static Action<Scene> Builder(LevelStartingText.StartText startText, LandscapeKind ground, int seed) =>
        scene => Build(scene, startText, ground, seed);

    private static void Build(Scene scene, LevelStartingText.StartText startText, LandscapeKind ground, int seed)
    {
        var aim = Missions.MissionStage.Build(scene, ground, seed);
        ProgressionManagers.AddTo(scene);
        if (SceneManager.FindWithTag(Tags.MainCamera) is { } camera && camera.Get<CameraBrain>() is null)
            camera.Add(new CameraBrain());

        var target = scene.Add(new SceneObject("Target"));
        target.Transform.Position = aim;
        var confiner = scene.Add(new SceneObject("Confiner"));
        var loader = scene.Add(new SceneObject("SceneLoader")).Add(new SceneLoader());

        var canvas = Canvas.Create("LevelCanvas");
        scene.Add(canvas);
        var title = Text("", Theme.TypeSize.Title, Theme.Palette.Text, bold: true);
        title.Get<Label>()!.Shadow = Theme.Palette.Shadow;
        title.RectOf().Pin(new Vector2(0.5f, 0.72f), new Vector2(1400, 120));
        var back = Button("Hangar", loader.LoadMenu, name: "BackToHangar", key: Key.Escape);
        back.RectOf().Pin(new Vector2(0, 1), new Vector2(360, ButtonHeight), new Vector2(220, -104));
        canvas.With(title, back);
        var reveal = title.Add(new TextReveal { Label = title.Get<Label>()! });

        var logic = new Template<LevelSceneLogic>("LevelSceneLogic", () =>
        {
            var item = new SceneObject("LevelSceneLogic");
            var rig = new SceneObject("GunCamera", item);
            rig.Transform.Position = aim + Missions.MissionBattlefield.CameraOffset;
            var camera = rig.Add(
                new VirtualCamera { FieldOfView = 60, FollowOffset = Missions.MissionBattlefield.CameraOffset }
            );
            return item.Add(new LevelSceneLogic { VCCamera = camera, MissionStartTextFeedback = reveal });
        });
        scene
            .Add(new SceneObject("LevelSceneLogicLoader"))
            .Add(
                new LevelSceneLogicLoader
                {
                    LevelSceneLogicTemplate = logic,
                    Target = target,
                    Confiner = confiner,
                    StartingText = startText,
                    ManagerInitializer = Managers.InitializerTemplate,
                }
            );
    }
}
