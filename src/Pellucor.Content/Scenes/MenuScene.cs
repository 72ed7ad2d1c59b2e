using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes;

/// <summary>
/// The main menu for now: the wallet at the top right, and a hangar panel whose main button starts the next mission.
/// Behind it the selected aircraft hovers on the hangar deck high over the land.
/// </summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        Hangar.HangarStage.Build(scene);
        ProgressionManagers.AddTo(scene);

        var music = scene.Add(new SceneObject("MenuMusic"));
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

        var canvas = Canvas.Create("MenuCanvas");
        scene.Add(canvas);
        var coins = Counter("Coins", "coin", 0);
        var gems = Counter("Gems", "gem", 0);
        var wallet = Row(coins, gems);
        wallet.Get<Row>()!.FitWidth = true;
        wallet.RectOf().Pin(new Vector2(1, 1), new Vector2(0, 88), new Vector2(-40, -40));
        wallet.Add(new MenuWallet { Coins = coins.Get<Counter>()!, Gems = gems.Get<Counter>()! });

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
            MainButton("Start mission", loader.StartMission, name: "StartMission")
        );
        panel.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(PanelWidth, 0), new Vector2(0, 80));
        panel.RectOf().Pivot = new Vector2(0.5f, 0);
        level.Add(new MissionNumber { Label = level.Get<Label>()! });
        canvas.With(wallet, panel);
    }
}
