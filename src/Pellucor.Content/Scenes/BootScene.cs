/*
 * Builds the boot scene in one pass: first the canvas with its backdrop and title column, then the
 * objects that do the loading. The two halves meet in the loader, which is made last because it
 * takes the progress bar, the remote config component and the manager initializer as references.
 */
using Pellucor.Game.Foundation;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes;

/// <summary>The boot scene: the title over a dark field, a loading bar, and the managers that start the game.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        var canvas = Canvas.Create("BootCanvas");
        scene.Add(canvas);
        var field = Node("Field");
        field.RectOf().Stretch();
        field.Add(new Image { Color = Theme.Palette.PanelDark });

        var bar = ProgressBar("LoadingBar", 0, Theme.Palette.Amber, caption: false);
        bar.RectOf().SizeDelta = new Vector2(760, 28);
        var column = Column(
            Text("PELLUCOR", Theme.TypeSize.Huge, Theme.Palette.Text, bold: true),
            Text("STRIKE  ·  EVADE  ·  RETURN", Theme.TypeSize.Small, Theme.Palette.Amber, bold: true),
            Spacer(60),
            bar,
            Text("Connecting to command…", Theme.TypeSize.Small, Theme.Palette.TextDim)
        );
        column.RectOf().Pin(new Vector2(0.5f, 0.45f), new Vector2(820, 0));
        // Field goes in ahead of the column because earlier siblings are drawn underneath;
        // swapped, the full-size dark image would cover the title and bar.
        canvas.With(field, column);

        var remote = scene.Add(new SceneObject("RemoteConfigLoader")).Add(new RemoteConfigLoader());
        // The initializer component must sit on the object returned here, since the null-forgiving
        // mark checks nothing at run time.
        var managers = scene.Add(Managers.InitializerObject()).Get<MetaManagerInitializer>()!;
        var loader = scene.Add(new SceneObject("GameLoader"));
        loader.Add(
            new GameLoader
            {
                loadingSlider = bar.Get<ProgressBar>()!,
                RemoteConfig = remote,
                MetaManagers = managers,
            }
        );
    }
}
