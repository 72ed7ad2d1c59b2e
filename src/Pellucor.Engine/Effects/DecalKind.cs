namespace Pellucor.Engine.Effects;

/// <summary>The kinds of mark that decals print on the ground.</summary>
public enum DecalKind
{
    Scorch,
    Crater,
    BulletHoles,
    TrackLine,
    Blood,
}
