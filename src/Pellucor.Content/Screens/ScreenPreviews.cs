/*
 * Maps preview names to builders that set up one common stage and then open a single screen on it.
 * Build adds all the screens the table's actions may address, whichever one is wanted, and leaves
 * the action itself to a ShowOnStart component.
 */
using Pellucor.Game.Foundation;
using Pellucor.Publisher;

namespace Pellucor.Content.Screens;

/// <summary>The foundation's screens opened on their own, over the menu's backdrop, for looking at them.</summary>
public static class ScreenPreviews
{
    public static IReadOnlyDictionary<string, Action<Scene>> Builders { get; } =
        new Dictionary<string, Action<Scene>>
        {
            ["ScreenSettings"] = scene => Build(scene, () => UIEvents.OpenSettings?.Invoke()),
            ["ScreenPrivacy"] = scene => Build(scene, () => Quorrel.ShowGDPRSettings(null)),
            ["ScreenVideoCard"] = scene => Build(scene, () => Quorrel.ShowRewardedVideo(_ => { }, "Preview")),
            ["ScreenPurchase"] = scene =>
                Build(scene, () => Quorrel.Purchase("com.zuzovavirizi.pellucor.coins_pack", null, null)),
            ["ScreenAdsPreview"] = scene => Build(scene, () => UIEvents.OpenAdsPreviewPopup?.Invoke(null)),
            ["ScreenDebugMenu"] = scene =>
                Build(scene, () => SceneManager.FindFirst<DebugMenuPresenter>(includeInactive: true)?.Open()),
            ["ScreenGameProgress"] = scene =>
                Build(scene, () =>
                    SceneManager
                        .FindFirst<DebugPagePanel>(includeInactive: true)
                        ?.Open(new GameProgressCustomDebugger())
                ),
        };

    private static void Build(Scene scene, Action show)
    {
        Scenes.ThemeShowcase.Build(scene, Scenes.ThemeShowcase.Variant.Menu);
        SettingsScreen.Add(scene, inLevel: false);
        // The Scenes prefix matters: the PublisherScreens class beside this one is another type,
        // with Ensure and no Build.
        scene.Add(Scenes.PublisherScreens.Build());
        scene.Add(Scenes.DebugMenuScreen.Build());
        scene.Add(GameOverlays.Build());
        // The action is handed over and not run here. Events raised with ?. pass silently while
        // nobody has subscribed, so opening a screen too early would show nothing.
        scene.Add(new SceneObject("Preview")).Add(new ShowOnStart { Show = show });
    }
}
