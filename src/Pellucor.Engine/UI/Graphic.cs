namespace Pellucor.Engine.UI;

/// <summary>A drawn part of an interface node: an image, a label, particles. It needs a <see cref="UI.Rect"/>.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the picture; its alpha fades the graphic.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>How the painter lays the picture down; plainly without one.</summary>
    public UiMaterial? Material { get; set; }

    /// <summary>Whether the pointer stops at this graphic. Even a fully transparent graphic stops it.</summary>
    public bool HitTarget { get; set; } = true;

    public Rect Rect => Owner.Get<Rect>() ?? throw new InvalidOperationException($"{Owner.Path} has no Rect.");

    /// <summary>Adds what this graphic draws to the list, in canvas units.</summary>
    internal abstract void Emit(UiDrawList list, in UiNode node);

    /// <summary>Whether a canvas point falls on this graphic; the rectangle by default.</summary>
    internal virtual bool Hits(Vector2 canvasPoint, in UiNode node) =>
        Matrix3x2.Invert(node.ToCanvas, out var inverse)
        && Rect.LocalBox.Contains(Vector2.Transform(canvasPoint, inverse));
}
