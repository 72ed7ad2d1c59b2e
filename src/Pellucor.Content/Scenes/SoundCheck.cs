using Pellucor.Content.Theme;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes;

/// <summary>
/// A page for listening through the sound set one by one, with each sound's measures: previous and next with the
/// arrow keys, play with Enter. A loop plays on until stopped or replaced.
/// </summary>
public static class SoundCheck
{
    public static void Build(Scene scene)
    {
        var menu = Canvas.Create("Menu", sortOrder: 10);
        scene.Add(menu);
        var name = Text("", TypeSize.Heading, Palette.Text, bold: true);
        var measures = Text("", TypeSize.Body, Palette.TextDim);
        var count = Text("", TypeSize.Small, Palette.TextDim);
        var player = scene.Add(new SceneObject("SoundCheckPlayer"));
        var page = player.Add(
            new SoundCheckPage
            {
                Title = name.Get<Label>()!,
                Measures = measures.Get<Label>()!,
                Count = count.Get<Label>()!,
                Source = player.Add(new AudioSource { Group = AudioGroup.Effects }),
            }
        );
        menu.With(
            Page(
                "SoundCheck",
                Panel(
                    "SoundCheckPanel",
                    Heading("Sound check"),
                    name,
                    measures,
                    count,
                    Row(Button("Previous", page.Previous, key: Key.Left), Button("Next", page.Next, key: Key.Right)),
                    Row(MainButton("Play", page.Play), Button("Stop", page.Stop, key: Key.Space))
                )
            )
        );
    }
}
