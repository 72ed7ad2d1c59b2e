namespace Pellucor.Content.Models.Kit;

/// <summary>The paint of a side: a main colour, a darker one for shadows and camouflage, and a recognition mark.</summary>
public sealed record Livery(string Name, Color Main, Color Dark, Color Mark)
{
    public static readonly Livery Enemy = new("Enemy", Palette.EnemyGreen, Palette.EnemyDark, Palette.MarkWhite);

    /// <summary>The player's side: sand with an orange recognition panel on top, so it reads from the air.</summary>
    public static readonly Livery Friendly = new(
        "Friendly",
        Palette.FriendlySand,
        Palette.FriendlyDark,
        Palette.FriendlyMark
    );
}
