namespace Pellucor.Engine.Destruction;

/// <summary>
/// The loose pieces of the battle. Past the budget the oldest shrink away and are removed, so that a long battle keeps
/// a steady cost.
/// </summary>
public static class Debris
{
    private static readonly List<Fragment> Loose = [];

    /// <summary>How many loose pieces may lie about before the oldest fade.</summary>
    public static int Budget { get; set; } = 150;

    /// <summary>Seconds that a piece takes to fade out.</summary>
    public static float FadeSeconds { get; set; } = 1.5f;

    public static int Count => Loose.Count;

    internal static void Add(Fragment fragment)
    {
        Loose.Add(fragment);
        while (Loose.Count > Budget)
        {
            var oldest = Loose[0];
            Loose.RemoveAt(0);
            if (oldest.Exists() && oldest.Owner.Get<Fade>() is null)
                oldest.Owner.Add(new Fade { Seconds = FadeSeconds });
        }
    }

    internal static void Remove(Fragment fragment) => Loose.Remove(fragment);

    /// <summary>Forgets the loose pieces and the settings, and the listeners of the destruction events.</summary>
    internal static void Reset()
    {
        Loose.Clear();
        Budget = 150;
        FadeSeconds = 1.5f;
        Bomb.ForgetListeners();
        Fragment.ForgetListeners();
        Destructible.ForgetListeners();
    }

    /// <summary>Shrinks a piece to nothing, then removes it.</summary>
    private sealed class Fade : Component
    {
        private Vector3 startScale;
        private float elapsed;

        public required float Seconds { get; init; }

        protected internal override void OnStart() => startScale = Transform.LocalScale;

        protected internal override void OnUpdate()
        {
            elapsed += Time.DeltaTime;
            var left = 1 - elapsed / MathF.Max(Seconds, 1e-3f);
            if (left <= 0)
            {
                Owner.Destroy();
                return;
            }
            Transform.LocalScale = startScale * left;
        }
    }
}
