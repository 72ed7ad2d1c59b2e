using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies;

/// <summary>
/// Varies a level's trees: at the start every tree named as the original template may give way to one of the rows'
/// templates. One draw per tree is tried against each row's probability in turn (not as shares), the first that it
/// does not exceed winning; none kept, the tree stays.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that the scene sets.
public sealed class TreeReplacer : Component
{
    public Template? originalTreeTemplate;
    public List<TreeReplacement> treeReplacements = [];
#pragma warning restore CA1051, CA1002, IDE1006

    /// <summary>The draws, one per tree; the game's own source unless a test gives its own.</summary>
    public RandomSource Random { get; init; } = Rand.Source;

    protected override void OnStart()
    {
        if (originalTreeTemplate is null)
        {
            Log.Error("TreeReplacer: the original tree template is not assigned.");
            return;
        }
        var name = originalTreeTemplate.Name;
        // All are gathered first, so that a replacement that bears the same name is not replaced in turn.
        var trees = SceneManager.AllObjects().Where(item => item.Name == name).ToList();
        foreach (var tree in trees)
        {
            if (Pick(treeReplacements, Random.Range(0f, 1f)) is not { } template)
                continue;
            var copy = tree.Transform.Parent is { } parent
                ? template.Spawn(tree.Transform.Position, tree.Transform.Rotation, parent)
                : template.Spawn(tree.Transform.Position, tree.Transform.Rotation);
            copy.Transform.LocalScale = tree.Transform.LocalScale;
            tree.Destroy();
        }
    }

    /// <summary>The template of the first row whose probability the draw does not exceed; none when no row does.</summary>
    public static Template? Pick(IReadOnlyList<TreeReplacement> rows, float draw)
    {
        foreach (var row in rows)
            if (draw <= row.probability)
                return row.treeTemplate;
        return null;
    }

    /// <summary>One row: how likely, and what a tree becomes.</summary>
#pragma warning disable CA1034, CA1051, IDE1006 // A row of the replacer, under its field names.
    public sealed class TreeReplacement
    {
        public float probability;
        public Template? treeTemplate;
    }
#pragma warning restore CA1034, CA1051, IDE1006
}
