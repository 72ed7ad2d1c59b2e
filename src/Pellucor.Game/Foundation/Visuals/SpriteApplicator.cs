namespace Pellucor.Game.Foundation;

/// <summary>Puts the repository's picture of its type on the image of its object once, then removes itself.</summary>
public sealed class SpriteApplicator : Component
{
    public SpriteType SpriteType { get; init; }

    protected override void OnStart()
    {
        if (Get<Image>() is { } image)
            image.Picture = SpriteRepository.GetIcon(SpriteType);
        Destroy();
    }
}
