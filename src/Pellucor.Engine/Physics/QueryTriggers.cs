namespace Pellucor.Engine.Physics;

/// <summary>Whether a cast or an overlap finds trigger colliders.</summary>
public enum QueryTriggers
{
    Hit,
    Ignore,
}
