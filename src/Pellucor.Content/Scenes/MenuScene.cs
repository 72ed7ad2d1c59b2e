using Pellucor.Content.Screens.Menus;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes;

/// <summary>
/// The main menu: the wallet at the top right, the bottom bar of tabs, and the hangar screen whose main button starts
/// the next mission. Behind it the selected aircraft hovers on the hangar deck high over the land.
/// </summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        var showcase = Showcase.HangarStage.Build(scene);
        var openGarage = Screens.Loadout.GarageScreen.Build(scene, showcase);
        ProgressionManagers.AddTo(scene);

        // The settings switch this source on and off by its name.
        var music = scene.Add(new SceneObject(Settings.AmbientSoundMenu));
        var bed = music.Add(
            new AudioSource
            {
                Clip = Sounds.SoundCatalogue.Get(Sounds.SoundNames.MenuBed),
                Group = AudioGroup.Music,
                Loop = true,
                PlayOnEnable = true,
                PausesWithGame = false,
            }
        );
        music.Add(new AudioMenuManager { musicSource = bed });

        var feedback = scene.Add(new SceneObject("MissionStartFeedback")).Add(new FeedbackPlayer());
        var loader = scene.Add(new SceneObject("SceneLoader")).Add(new SceneLoader { missionStartFeedback = feedback });

        MenuFrame.Build(
            scene,
            loader,
            new Dictionary<ButtonCategory, Func<SceneObject>>
            {
                [ButtonCategory.Home] = () => Hangar(loader, openGarage),
            }
        );

        scene.Add(new SceneObject("LanguageInitializer")).Add(new LanguageInitializer());
        Screens.SettingsScreen.Add(scene, inLevel: false);
    }

    private static SceneObject Hangar(SceneLoader loader, Action openGarage)
    {
        var level = Text("", Theme.TypeSize.Subheading, Theme.Palette.Text, bold: true);
        var panel = Panel(
            "HangarPanel",
            Heading("Hangar"),
            level,
            Text(
                "Fly the drone over the front, find the enemy's vehicles and strike them before the air defence finds you.",
                Theme.TypeSize.Body,
                Theme.Palette.TextDim
            ),
            Button("Garage", openGarage, name: "Garage"),
            MainButton("Start mission", loader.StartMission, name: "StartMission")
        );
        panel.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(PanelWidth, 0), new Vector2(0, 40));
        panel.RectOf().Pivot = new Vector2(0.5f, 0);
        level.Add(new MissionNumber { Label = level.Get<Label>()! });
        level.Add(
            new UIAnimation
            {
                Delay = 0.25f,
                Duration = 0.45f,
                Animations =
                [
                    new AnimatedProperties
                    {
                        AnimationType = AnimationType.PunchScale,
                        punchScaleEnd = new Vector3(0.25f, 0.25f, 0),
                        punchScaleVibration = 4,
                    },
                ],
            }
        );
        // The hangar rises into place each time its tab opens it.
        panel.Add(
            new EntryMoveOutback
            {
                StartPosition = new Vector2(0, -320),
                EndPosition = new Vector2(0, 40),
                Delay = 0,
                PlayWhenEnabled = true,
            }
        );
        return panel;
    }
}
