namespace Pellucor.Content.Theme;

/// <summary>Type sizes in canvas units. Nothing is set smaller than <see cref="Small"/>.</summary>
public static class TypeSize
{
    public const float Small = 32;
    public const float Body = 40;
    public const float Button = 46;
    public const float Subheading = 44;
    public const float Heading = 64;
    public const float Title = 84;
    public const float Huge = 120;
}
