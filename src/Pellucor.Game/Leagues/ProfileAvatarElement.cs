namespace Pellucor.Game.Leagues;

/// <summary>One avatar picture or frame under its id.</summary>
public sealed class ProfileAvatarElement(
    string id,
    UiPicture picture,
    ElementAccessType access = ElementAccessType.Free
)
{
    public string ID { get; } = id;

    public UiPicture SpriteReference { get; } = picture;

    public ElementAccessType AccessType { get; } = access;
}
