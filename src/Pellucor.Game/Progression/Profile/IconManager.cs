using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression.Profile;

/// <summary>
/// The profile icons for the whole run, in the order of the popup's grid. An id with no icon gives the "default" one,
/// which is the first icon when none has that id.
/// </summary>
public sealed class IconManager : Component
{
    public const string UnlockedKeyPrefix = "IconUnlocked_";

    private static IconManager? instance;

    private readonly Dictionary<string, IconData> iconMap = new(StringComparer.Ordinal);

    static IconManager() => Runtime.OnReset(() => instance = null);

    public static IconManager? Instance => instance.Exists() ? instance : null;

#pragma warning disable CA1002 // The scene's list, in grid order.
    public List<IconData?> icons { get; init; } = [];
#pragma warning restore CA1002

    protected override void OnCreate()
    {
        if (Instance is not null && !ReferenceEquals(instance, this))
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        if (Owner.Transform.Parent is null)
            SceneManager.KeepAcrossLoads(Owner);
        foreach (var icon in icons)
            if (icon is not null)
                iconMap[icon.IconId] = icon;
        if (
            !iconMap.ContainsKey(PlayerProfileSaver.DefaultIconId)
            && icons.FirstOrDefault(icon => icon is not null) is { } first
        )
            iconMap[PlayerProfileSaver.DefaultIconId] = first;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>The icon of the id; else the "default" icon; else none.</summary>
    public IconData? GetIconById(string? iconId) =>
        iconId is not null && iconMap.TryGetValue(iconId, out var icon) ? icon
        : iconMap.TryGetValue(PlayerProfileSaver.DefaultIconId, out var fallback) ? fallback
        : null;

    public IReadOnlyList<IconData?> GetAllIcons() => icons;

    /// <summary>
    /// Whether the icon waits for its video: the icon found for the id (its fallback for an unknown id) needs one, and
    /// the id's own unlock flag is not set.
    /// </summary>
    public bool IsIconLocked(string iconId) =>
        GetIconById(iconId) is { EnableOpenWithRV: true } && Preferences.GetInt(UnlockedKeyPrefix + iconId, 0) == 0;

    /// <summary>Marks the icon unlocked and flushes the store at once.</summary>
    public static void Unlock(string iconId)
    {
        Preferences.SetInt(UnlockedKeyPrefix + iconId, 1);
        Preferences.Save();
    }
}
