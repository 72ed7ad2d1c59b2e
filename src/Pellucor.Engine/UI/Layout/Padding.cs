namespace Pellucor.Engine.UI;

/// <summary>Room kept free inside a layout's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Padding(float all) => new(all, all, all, all);

    public static Padding Symmetric(float horizontal, float vertical) =>
        new(horizontal, vertical, horizontal, vertical);
}
