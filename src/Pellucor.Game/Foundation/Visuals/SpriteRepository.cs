namespace Pellucor.Game.Foundation;

/// <summary>Pictures by sprite type, kept across scene loads.</summary>
public sealed class SpriteRepository : SingletonMB<SpriteRepository>
{
    public IReadOnlyList<SpriteGroup> _Sprites { get; init; } = [];

    protected override void OnCreate() => SceneManager.KeepAcrossLoads(Owner);

    /// <summary>The first picture of the type, or null when the repository has none.</summary>
    public static UiPicture? GetIcon(SpriteType spriteType) =>
        Instance?._Sprites.FirstOrDefault(group => group.spriteType == spriteType)?.sprite;
}
