using Pellucor.Game.Leagues;

namespace Pellucor.Content.Screens.Leagues;

/// <summary>
/// The pictures of the ranking rows: "default" first, as the fallback, then the five emblems and the fifteen flags,
/// each an icon of its own.
/// </summary>
public static class LeagueAvatars
{
    public static readonly string[] Ids =
    [
        "default",
        "pirate",
        "peace",
        "star",
        "navy",
        "radiation",
        "flag_br",
        "flag_ca",
        "flag_cn",
        "flag_es",
        "flag_fr",
        "flag_gb",
        "flag_in",
        "flag_it",
        "flag_jp",
        "flag_mx",
        "flag_ph",
        "flag_su",
        "flag_tr",
        "flag_us",
        "flag_vn",
    ];

    /// <summary>The icon of an avatar id.</summary>
    public static string IconOf(string id) => "avatar-" + id.Replace('_', '-');

    public static ProfileAvatarProvider Build()
    {
        var pictures = new ProfileAvatarElementProvider(
            Ids.Select(id => new ProfileAvatarElement(id, new IconPicture(IconOf(id))))
        );
        // No frames are drawn yet: the set holds the plain one.
        var frames = new ProfileAvatarElementProvider([
            new ProfileAvatarElement("none", new IconPicture("avatar-default")),
        ]);
        return new ProfileAvatarProvider(pictures, frames);
    }
}
