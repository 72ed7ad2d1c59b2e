namespace Pellucor.Game.Foundation;

/// <summary>
/// The base of a manager placed once in a scene. <see cref="Instance"/> finds the first active one in the loaded
/// scenes and keeps it until it is destroyed; it never makes one, and warns when it finds more than one.
/// </summary>
#pragma warning disable CA1000 // The instance is reached through the derived type, as every caller does.
public abstract class SingletonMB<T> : Component
    where T : SingletonMB<T>
{
    private static readonly Lock Gate = new();
    private static T? instance;
    private static bool isQuitting;

    static SingletonMB() => Runtime.OnReset(() => (instance, isQuitting) = (null, false));

    /// <summary>The active instance in the loaded scenes, or null when there is none.</summary>
    public static T? Instance
    {
        get
        {
            lock (Gate)
            {
                if (instance.Exists())
                    return instance;
                instance = SceneManager.FindFirst<T>();
                if (instance is not null && SceneManager.Count<T>() > 1)
                    Log.Warning("There is more than one manager of this type in this scene : " + typeof(T).Name);
                return instance;
            }
        }
    }

    /// <summary>Whether the application has begun to quit.</summary>
    protected static bool IsQuitting => isQuitting;

    /// <summary>Switches the instance's object on or off; there must be an instance.</summary>
    public static void SetActive(bool active) =>
        (Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.")).Owner.SetActive(active);

    protected override void OnApplicationQuit() => isQuitting = true;

    protected sealed override void OnDestroy()
    {
        // Let go at once: a kept manager would hold its whole unloaded scene until the next look-up.
        lock (Gate)
            if (ReferenceEquals(instance, this))
                instance = null;
        OnDestroySpecific();
    }

    /// <summary>Clean-up of a derived manager when it is destroyed.</summary>
    protected virtual void OnDestroySpecific() { }
}
#pragma warning restore CA1000
