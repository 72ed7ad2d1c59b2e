namespace Pellucor.Engine.Tweens;

/// <summary>The part of a transform that a punch or a shake moves, in the parent's space.</summary>
public enum TransformChannel
{
    Position,
    Rotation,
    Scale,
}
