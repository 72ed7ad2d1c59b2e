using Pellucor.Content.Screens.Menus;
using Pellucor.Content.Screens.Menus.Hangar;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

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
        Screens.Lootboxes.HangarEngine.Add(scene);

        var start = scene.Add(new SceneObject("MissionStartFeedback"));
        // The radio calls the mission in while the level loads.
        start.Add(new AudioSource { Clip = Sounds.SoundCatalogue.Get(Sounds.SoundNames.MissionStart), Volume = 0.8f });
        var feedback = start.Add(new FeedbackPlayer());
        var loader = scene.Add(new SceneObject("SceneLoader")).Add(new SceneLoader { missionStartFeedback = feedback });

        var (baseManager, baseView) = Base.BaseScene.AddToMenu(scene);
        var framing = scene
            .AllObjects()
            .Select(o => o.Get<Showcase.HangarFraming>())
            .FirstOrDefault(f => f is not null);
        var events = MenuFrame.Build(
            scene,
            new Dictionary<ButtonCategory, Func<KXEvents, SceneObject>>
            {
                [ButtonCategory.Home] = events => HangarScreen.Build(events, loader, openGarage),
                [ButtonCategory.Leaderboard] = _ => ScoreboardScreen.Build(),
                [ButtonCategory.Base] = _ => Screens.Base.BaseScreen.Placeholder(),
            },
            baseManager
        );

        Screens.Base.BaseScreen.Add(scene, baseManager, baseView, framing);
        if (RemoteConfigLoader.Base2Config.IsEnabled)
            Base2.BuildingBaseMenu.Add(scene, events, framing);
        Screens.Boosters.BoostersScreen.Add(scene, events);
        Screens.Deck.DeckScreen.Add(scene, events);
        Screens.Deck.CardParts.Add(scene, showcase);
        Screens.Shop.ShopScreens.Add(scene, events);
        UpgradeInfoPopup.Add(scene, events);
        Screens.Progression.Profile.ProfilePopup.Add(scene);
        scene.Add(new SceneObject("LanguageInitializer")).Add(new LanguageInitializer());
        Screens.SettingsScreen.Add(scene, inLevel: false);
        Screens.Tutorial.MenuLesson.Add(scene);
        Screens.Leagues.LeagueMenuPanels.Add(scene);
    }
}
