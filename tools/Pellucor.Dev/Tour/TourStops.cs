using Pellucor.Content.Scenes;
using Pellucor.Desktop;

namespace Pellucor.Dev.Tour;

/// <summary>Every screen, scene and view mode, in the order a visitor would see them.</summary>
public static class TourStops
{
    public static IReadOnlyList<TourStop> All { get; } =
    [
        .. InterfaceScenes.Builders.Keys.Select(scene => Interface(Kebab(scene), scene)),
        Scene("lit-scene"),
        Scene("lit-thermal", thermal: true),
        Scene("lit-night", thermal: true, looks: "night"),
        Scene("lit-crt", looks: "crt"),
        Scene("lit-vhs", looks: "vhs"),
    ];

    /// <summary>"ThemeShowcase" as "theme-showcase", the way the pictures are named.</summary>
    private static string Kebab(string name) =>
        string.Concat(
            name.Select(
                (c, i) => char.IsUpper(c) && i > 0 ? $"-{char.ToLowerInvariant(c)}" : $"{char.ToLowerInvariant(c)}"
            )
        );

    private static TourStop Interface(string name, string scene) => new(name, player =>
        {
            InterfaceScenes.Open(scene);
            player.Wait(0.5f);
        });

    private static TourStop Scene(string name, bool thermal = false, params string[] looks) => new(name, player =>
        {
            SceneManager.Open("LitTest", LitTestScene.Build);
            if (thermal)
                LitTestScene.SetThermal(true);
            foreach (var look in looks)
                ScreenLooks.SwitchOn(look);
            player.Wait(1);
        });
}
