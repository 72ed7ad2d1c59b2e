namespace Pellucor.Engine.Scenes;

/// <summary>Places the copies that templates build.</summary>
internal static class Templates
{
    public static SceneObject CheckDormant(string template, SceneObject built)
    {
        if (built.IsLive || built.IsDestroyed || built.Transform.Parent is not null)
            throw new InvalidOperationException(
                $"Template {template} must build a new root object that is in no scene yet, not {built.Path}."
            );
        return built;
    }

    /// <summary>Puts the copy into the active scene or under the parent; its hooks run here.</summary>
    public static SceneObject Place(SceneObject root, Transform? parent)
    {
        if (parent is null)
            SceneManager.Active.Add(root);
        else
            root.Transform.SetParent(parent, keepWorldPosition: false);
        return root;
    }

    /// <summary>Sets the world pose while the copy is still dormant, so that its create hooks see where it is.</summary>
    public static SceneObject Place(SceneObject root, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var transform = root.Transform;
        if (parent is null)
        {
            transform.LocalPosition = position;
            transform.LocalRotation = rotation;
        }
        else
        {
            transform.LocalPosition = parent.InverseTransformPoint(position);
            transform.LocalRotation = Quaternion.Inverse(parent.Rotation) * rotation;
        }
        return Place(root, parent);
    }
}
