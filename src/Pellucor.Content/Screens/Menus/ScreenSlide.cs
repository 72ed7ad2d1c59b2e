using Pellucor.Game.Menus;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Menus;

/// <summary>
/// The content of a tab's screen that slides in from the side with a swish each time the screen shows, as the bar's
/// cursor moves to its tab; the screen's own ground stays put under it.
/// </summary>
public static class ScreenSlide
{
    /// <summary>How far to the right the content starts.</summary>
    public const float Distance = 160;

    public const float Seconds = 0.4f;

    public static SceneObject Content(string name, params SceneObject[] children)
    {
        var content = Node(name);
        content.RectOf().Stretch();
        content.Add(new CanvasGroup());
        content.Add(
            new FadeIn
            {
                PlayWhenEnabled = true,
                Delay = 0,
                Duration = 0.25f,
            }
        );
        content.Add(
            new EntryMoveOutback
            {
                PlayWhenEnabled = true,
                StartPosition = new Vector2(Distance, 0),
                EndPosition = Vector2.Zero,
                Delay = 0,
                Duration = Seconds,
                Sound = Sounds.SoundCatalogue.Get(Sounds.SoundNames.Swish),
            }
        );
        return content.With(children);
    }
}
