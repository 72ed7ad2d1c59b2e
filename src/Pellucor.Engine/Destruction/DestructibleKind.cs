namespace Pellucor.Engine.Destruction;

/// <summary>How a destructible body breaks.</summary>
public enum DestructibleKind
{
    /// <summary>The whole body goes at once: it switches off and its pre-cut pieces or its wreck take its place.</summary>
    Pieces,

    /// <summary>
    /// A root whose child meshes are bodies of their own, each with the root's damage maximum, demolished one by one
    /// as blasts reach them. The root counts as demolished at its first loss.
    /// </summary>
    MeshRoot,
}
