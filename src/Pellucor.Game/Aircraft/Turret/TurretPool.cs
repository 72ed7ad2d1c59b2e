namespace Pellucor.Game.Aircraft.Turret;

/// <summary>
/// A queue of the turret's copies of one template, first in first out. The first pool of its kind in the scene is the
/// one in use; a second destroys itself. A pool that grows makes a fresh copy when the queue is empty, which joins the
/// queue only when it comes back; one that does not hands out none.
/// </summary>
public abstract class TurretPool<TPool> : Component
    where TPool : TurretPool<TPool>
{
    private static TPool? instance;

    static TurretPool() => Runtime.OnReset(() => instance = null);

    private readonly Queue<SceneObject> idle = new();
    private Template? template;

    public static TPool? Instance => instance.Exists() ? instance : null;

    /// <summary>The idle copies, oldest first.</summary>
    public IReadOnlyCollection<SceneObject> Idle => idle;

    /// <summary>Whether an empty queue makes a fresh copy rather than handing out none.</summary>
    protected abstract bool Grows { get; }

    protected override void OnCreate()
    {
        if (Instance is not null && !ReferenceEquals(Instance, this))
        {
            Owner.Destroy();
            return;
        }
        instance = (TPool)this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    public void Initialize(Template template, int size)
    {
        this.template = template;
        for (var i = 0; i < size; i++)
            Return(Make());
    }

    protected SceneObject? Take()
    {
        var copy =
            idle.Count > 0 ? idle.Dequeue()
            : Grows ? Make()
            : null;
        copy?.SetActive(true);
        return copy;
    }

    protected void Return(SceneObject? copy)
    {
        if (copy is null || idle.Contains(copy))
            return;
        copy.SetActive(false);
        idle.Enqueue(copy);
    }

    private SceneObject? Make() => template?.Spawn(Transform);
}
