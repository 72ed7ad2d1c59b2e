/*
 * Keeps a table from scene name to build action, made once from the screen previews plus the theme
 * and sound pages, and opens a scene by looking its name up there.
 */
namespace Pellucor.Content.Scenes;

/// <summary>The interface scenes that can be opened by name, for the developers' tools and the debug menu.</summary>
public static class InterfaceScenes
{
    /// <summary>
    /// The previews are copied first, so an entry below replaces a preview of the same name; names
    /// match by exact case.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Scene>> Builders { get; } =
        new Dictionary<string, Action<Scene>>(Screens.ScreenPreviews.Builders)
        {
            ["ThemeShowcase"] = scene => ThemeShowcase.Build(scene, ThemeShowcase.Variant.Menu),
            ["ThemeDialog"] = scene => ThemeShowcase.Build(scene, ThemeShowcase.Variant.Dialog),
            ["ThemeHud"] = scene => ThemeShowcase.Build(scene, ThemeShowcase.Variant.Hud),
            ["ThemeList"] = scene => ThemeShowcase.Build(scene, ThemeShowcase.Variant.List),
            ["ThemeBattle"] = scene => ThemeShowcase.Build(scene, ThemeShowcase.Variant.Battle),
            ["SoundCheck"] = SoundCheck.Build,
        };

    public static Scene Open(string name) =>
        Builders.TryGetValue(name, out var build)
            ? SceneManager.Open(name, build)
            : throw new ArgumentException($"No interface scene is named {name}.");
}
