namespace Pellucor.Game.Foundation;

/// <summary>One picture of the sprite repository and the type it stands for.</summary>
public sealed record SpriteGroup(SpriteType spriteType, UiPicture sprite);
