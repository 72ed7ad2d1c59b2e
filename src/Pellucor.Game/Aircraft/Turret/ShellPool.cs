namespace Pellucor.Game.Aircraft.Turret;

/// <summary>
/// The turret's ejected shells, first in first out. The pool never grows: an empty queue hands out none.
/// The first pool of the scene is the one in use; a second destroys itself.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the turret sets.
public sealed class ShellPool : Component
{
    private static ShellPool? instance;

    static ShellPool() => Runtime.OnReset(() => instance = null);

    public Template? shellTemplate;
    public int poolSize = 50;

    private readonly Queue<SceneObject> idle = new();

    public static ShellPool? Instance => instance.Exists() ? instance : null;

    /// <summary>The idle shells, oldest first.</summary>
    public IReadOnlyCollection<SceneObject> Idle => idle;

    protected override void OnCreate()
    {
        if (Instance is not null && !ReferenceEquals(Instance, this))
        {
            Owner.Destroy();
            return;
        }
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    public void Initialize(Template template, int size)
    {
        shellTemplate = template;
        poolSize = size;
        for (var i = 0; i < size; i++)
            ReturnShell(Make());
    }

    public SceneObject? GetShell()
    {
        if (idle.Count == 0)
            return null;
        var shell = idle.Dequeue();
        shell.SetActive(true);
        return shell;
    }

    public void ReturnShell(SceneObject? shell)
    {
        if (shell is null || idle.Contains(shell))
            return;
        shell.SetActive(false);
        idle.Enqueue(shell);
    }

    private SceneObject? Make() => shellTemplate?.Spawn(Transform);
}
#pragma warning restore CA1051, IDE1006
