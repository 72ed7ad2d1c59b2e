using Pellucor.Game.Progression.Profile;

namespace Pellucor.Content.Screens.Progression.Profile;

/// <summary>
/// The profile icons in the order of the popup's grid, "default" first: the pilot's helmet and a few badges, some of
/// them opened by a rewarded video.
/// </summary>
public static class ProfileIcons
{
    private static readonly (string Id, bool Video)[] Icons =
    [
        ("default", false),
        ("star", false),
        ("wings", false),
        ("tank", false),
        ("eagle", true),
        ("lightning", true),
        ("rotor", true),
        ("target", true),
    ];

    public static IReadOnlyList<IconData> All { get; } =
    [
        .. Icons.Select(icon => new IconData
        {
            IconId = icon.Id,
            IconSprite = new IconPicture("pilot-" + icon.Id),
            EnableOpenWithRV = icon.Video,
        }),
    ];

    /// <summary>The icon registry that lives for the whole run.</summary>
    public static SceneObject ManagerObject()
    {
        var item = new SceneObject("IconManager");
        item.Add(new IconManager { icons = [.. All] });
        return item;
    }
}
