using Pellucor.Content.Models;
using Pellucor.Content.Theme;

namespace Pellucor.Content.Screens;

/// <summary>
/// The chest screen's picture of a chest: its closed or open model shot from the front and above, so that the lock
/// plate faces the player and the open lid shows its glowing load. A name that is no model is an icon; without a
/// renderer, a chest model is shown by the chest icons.
/// </summary>
public static class ChestPicture
{
    private static readonly ModelFraming Framing = new(
        400,
        400,
        new SnapshotView
        {
            Yaw = -28,
            Pitch = 26,
            Fill = 1.35f,
        }
    );

    public static UiPicture For(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (ModelCatalogue.Find(name) is null)
            return new IconPicture(name);
        return (UiPicture?)ModelPicture.For(name, Framing)
            ?? new IconPicture(name.EndsWith(".Open", StringComparison.Ordinal) ? "chest-open" : "chest");
    }
}
