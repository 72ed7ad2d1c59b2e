namespace Pellucor.Game.Aircraft.Turret;

/// <summary>
/// The turret's tracer bullets, first in first out. An empty queue makes a fresh bullet, which joins the queue only
/// when it comes back. The first pool of the scene is the one in use; a second destroys itself.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the turret sets.
public sealed class BulletPool : Component
{
    private static BulletPool? instance;

    static BulletPool() => Runtime.OnReset(() => instance = null);

    public Template? bulletTemplate;
    public int poolSize = 50;

    private readonly Queue<SceneObject> idle = new();

    public static BulletPool? Instance => instance.Exists() ? instance : null;

    /// <summary>The idle bullets, oldest first.</summary>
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
        bulletTemplate = template;
        poolSize = size;
        for (var i = 0; i < size; i++)
            ReturnBullet(Make());
    }

    public SceneObject? GetBullet()
    {
        var bullet = idle.Count > 0 ? idle.Dequeue() : Make();
        bullet?.SetActive(true);
        return bullet;
    }

    public void ReturnBullet(SceneObject? bullet)
    {
        if (bullet is null || idle.Contains(bullet))
            return;
        bullet.SetActive(false);
        idle.Enqueue(bullet);
    }

    private SceneObject? Make() => bulletTemplate?.Spawn(Transform);
}
#pragma warning restore CA1051, IDE1006
