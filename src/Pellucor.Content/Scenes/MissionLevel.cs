using Pellucor.Game.Foundation;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes;

/// <summary>
/// A mission level: the battlefield, its bootstrap with the aim target and the start text, the battle's rules, the
/// aircraft with its weapons, and a way back to the hangar.
/// </summary>
public static class MissionLevel
{
    /// <summary>What the start text leaves free on each side, in canvas units: the HUD's zoom scale and booster column.</summary>
    internal const float StartTextSideMargin = 190;

    /// <summary>The sun of a summer or autumn level, chosen by the level number: noon, hazy afternoon, low evening.</summary>
    private static readonly LightPresets[] SunLooks =
    [
        new(1.15f, Color.Hex("#FFE7C4")),
        new(1.05f, Color.Hex("#FFF1DC")),
        new(0.95f, Color.Hex("#FFD2A0")),
    ];

    /// <summary>
    /// The scene of the level with the number: its own file, or, when the campaign has gone round and this scene
    /// stands for a later level, the file that level plays. The first mission's lesson, when asked for, runs over it.
    /// </summary>
    public static Action<Scene> Builder(int number, bool firstMissionLesson = false) =>
        scene =>
        {
            var levels = Levels.LevelCatalogue.All;
            var level = DataManager.Level.Value;
            var file =
                level > levels.Count && (level - 1) % levels.Count + 1 == number
                    ? Levels.LevelCatalogue.FileNumber(level, levels.Count)
                    : number;
            var chosen = levels[file - 1];
            Build(scene, chosen, firstMissionLesson);
            // A gunship level lays the cannons' controls over the finished level.
            if (chosen.Mode == Levels.LevelMode.Gunship)
                Modes.GunshipScreen.Add(scene);
        };

    /// <summary>The scene of a level that is no file of the campaign, such as a measuring tool's crowded copy.</summary>
    public static Action<Scene> Builder(Levels.LevelFile level) => scene => Build(scene, level, false);

    private static void Build(Scene scene, Levels.LevelFile level, bool firstMissionLesson)
    {
        var aim = Missions.MissionStage.Build(scene, level);
        ProgressionManagers.AddTo(scene);
        // The scene is still being built and is not yet among the loaded ones: its camera is found in the scene itself.
        var camera = scene.AllObjects().First(item => item.Tag == Tags.MainCamera);
        if (camera.Get<CameraBrain>() is null)
            camera.Add(new CameraBrain());

        var target = scene.Add(new SceneObject("Target"));
        target.Transform.Position = aim;
        var confiner = Missions.MissionBattle.Confiner(scene, aim);
        var loader = scene.Add(new SceneObject("SceneLoader")).Add(new SceneLoader());

        var canvas = Canvas.Create("LevelCanvas");
        scene.Add(canvas);
        var title = Text("", Theme.TypeSize.Title, Theme.Palette.Text, bold: true);
        title.Get<Label>()!.Shadow = Theme.Palette.Shadow;
        // The start text spans the screen less the HUD's side columns (the zoom scale, the boosters), and shrinks
        // rather than run over them in a narrow window.
        title.RectOf().Pin(new Vector2(0.5f, 0.72f), new Vector2(0, 120));
        title.RectOf().AnchorMin = new Vector2(0, 0.72f);
        title.RectOf().AnchorMax = new Vector2(1, 0.72f);
        title.RectOf().SizeDelta = new Vector2(-2 * StartTextSideMargin, 120);
        title.Get<Label>()!.Wrap = false;
        title.Get<Label>()!.ShrinkToFit = true;
        canvas.With(title);
        var hud = Screens.Battle.BattleHud.Add(scene);
        Missions.MissionBattle.Add(scene, camera, loader.Owner, hud);
        Screens.Boosters.BoosterHud.Add(scene, hud);
        Screens.Boosters.Roulette.RouletteScreen.Add(scene);
        Screens.Battle.LevelEndPanels.Add(scene);
        Screens.SettingsScreen.Add(scene, inLevel: true);
        // A level of a season of its own keeps it; the others show the season that the rotation has reached.
        scene
            .Add(new SceneObject("SeasonManager"))
            .Add(new SeasonManager { EnableSeasonChanging = level.Season == Levels.LevelSeason.Rotation });
        // A level of a fixed season keeps the landscape's own light for it, by day.
        var ownLight = level.Season != Levels.LevelSeason.Rotation && level.Time == Landscapes.TimeOfDay.Day;
        if (
            !ownLight
            && scene.AllObjects().Select(item => item.Get<Light>()).FirstOrDefault(light => light is not null)
                is { } sun
        )
            sun.Owner.Add(
                new RandomLightHandler
                {
                    Light = sun,
                    Presets = SunLooks,
                    NightPreset = new LightPresets(0.35f, Color.Hex("#8FA6D8")),
                    ColdPreset = new LightPresets(1.0f, Color.Hex("#E4ECF6")),
                }
            );
        Modes.DroneLaunchers.Add(scene);
        Modes.BattleVision.Add(scene);
        if (firstMissionLesson)
            Screens.Tutorial.FirstMissionLesson.Add(scene, hud, target);
        else
            Screens.Tutorial.AirDefenceLesson.Add(scene);
        var reveal = title.Add(new TextReveal { Label = title.Get<Label>()! });

        var logic = new Template<LevelSceneLogic>("LevelSceneLogic", () =>
        {
            var item = new SceneObject("LevelSceneLogic");
            var rig = new SceneObject("GunCamera", item);
            var offset = Missions.MissionBattle.CameraOffset();
            rig.Transform.Position = aim + offset;
            var camera = rig.Add(new VirtualCamera { FieldOfView = 60, FollowOffset = offset });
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
                    StartingText = level.StartText,
                    IsNight = level.Time == Landscapes.TimeOfDay.Night,
                    ManagerInitializer = Managers.InitializerTemplate,
                    weaponAmmoLimitData = Missions.MissionBattle.AmmoLimits(),
                    kamikazeLimitData = Missions.MissionBattle.KamikazeLimit(),
                }
            );
    }
}
