namespace Pellucor.Game.Progression.Profile;

/// <summary>One profile icon: its id, its picture and the scale it is shown at, and whether a video unlocks it.</summary>
public sealed class IconData : DataAsset
{
    public string IconId { get; init; } = "";

    public UiPicture? IconSprite { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>The icon starts locked and a rewarded video unlocks it.</summary>
    public bool EnableOpenWithRV { get; init; }

    /// <summary>The scale that an image showing the icon takes; (1, 1) without an icon.</summary>
    public static Vector2 ScaleOf(IconData? icon) => icon?.Scale ?? Vector2.One;
}
