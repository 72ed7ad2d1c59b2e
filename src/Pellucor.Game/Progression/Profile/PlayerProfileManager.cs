namespace Pellucor.Game.Progression.Profile;

/// <summary>The player's profile as the screens read it: the saved name and the picture of the saved icon.</summary>
public sealed class PlayerProfileManager
{
    public static PlayerProfileManager Instance { get; } = new();

    private PlayerProfileManager() { }

    public string GetPlayerName() => PlayerProfileSaver.LoadProfile().Name;

    public UiPicture? GetPlayerIconSprite() => PlayerIcon()?.IconSprite;

    /// <summary>The saved icon, or its fallback.</summary>
    public IconData? PlayerIcon() => IconManager.Instance?.GetIconById(PlayerProfileSaver.LoadProfile().IconId);
}
