using Pellucor.Content.Screens.Menus.Hangar;
using Pellucor.Game.Progression;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Battle;

/// <summary>
/// The rank on the win panel, in the layout that the hangar shows: its bar climbs by the level's experience, and a
/// level that crosses into a new rank bursts behind the badge and turns it to the new one.
/// </summary>
public static class LevelEndRank
{
    public const float Height = 150;

    public static SceneObject Build()
    {
        var holder = Node("WinRank", 0, Height);
        var plain = RankBadge.Plain("WinRankV2", rankUp: true);
        var record = RankBadge.Record("WinRankV3", rankUp: true);
        plain.RectOf().Stretch();
        record.RectOf().Stretch();
        holder.With(plain, record);
        holder.Add(new RankObjectController { rankV2 = plain, rankV3 = record });
        return holder;
    }
}
