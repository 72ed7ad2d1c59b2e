namespace Pellucor.Engine.Effects;

/// <summary>
/// The marks printed on the ground in this scene, oldest first. Past the budget, the oldest fade out and go, so a long
/// battle keeps a steady cost; a scene change wipes them. A mark printed over the middle of an older one of its kind and
/// size takes its place: the older one fades out, so that blasts in one spot leave one mark, not a black stack.
/// </summary>
public static class Decals
{
    private const int DefaultBudget = 300;

    private static Decal[] marks = new Decal[DefaultBudget + 64];
    private static int count;
    private static Scenes.Scene? scene;

    /// <summary>Marks kept at full strength; older ones fade out over <see cref="FadeSeconds"/>.</summary>
    public static int Budget
    {
        get;
        set
        {
            field = Math.Max(value, 1);
            if (marks.Length < field + 64)
                Array.Resize(ref marks, field + 64);
        }
    } = DefaultBudget;

    public static float FadeSeconds { get; set; } = 2;

    /// <summary>The share of a new mark's size within which an older mark's centre counts as covered.</summary>
    public const float CoverShare = 0.25f;

    public static int Count => count;

    /// <summary>The live marks, oldest first.</summary>
    public static ReadOnlySpan<Decal> Marks => marks.AsSpan(0, count);

    /// <summary>Prints a mark; rotation is in degrees about the up axis.</summary>
    public static void Add(DecalKind kind, Vector3 position, float size, float rotation, Color color)
    {
        FollowScene();
        for (var i = 0; i < count; i++)
        {
            ref var older = ref marks[i];
            var apart = new Vector2(older.Position.X - position.X, older.Position.Z - position.Z);
            if (older.Kind == kind && older.Size <= size * 1.25f && apart.Length() < size * CoverShare)
                older.Covered = true;
        }
        if (count == marks.Length)
            RemoveOldest(1);
        marks[count++] = new Decal
        {
            Kind = kind,
            Position = position,
            Size = size,
            Rotation = rotation,
            Color = color,
            Opacity = 1,
        };
    }

    public static void Clear()
    {
        count = 0;
    }

    /// <summary>Ages the marks and fades those past the budget.</summary>
    internal static void Advance(float seconds)
    {
        FollowScene();
        var over = count - Budget;
        var step = FadeSeconds > 0 ? seconds / FadeSeconds : 1;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var mark = marks[i];
            mark.Age += seconds;
            if (i < over || mark.Covered)
                mark.Opacity -= step;
            if (mark.Opacity > 0)
                marks[kept++] = mark;
        }
        count = kept;
    }

    /// <summary>The marks belong to the scene they were printed in; a new scene starts with clean ground.</summary>
    private static void FollowScene()
    {
        if (ReferenceEquals(scene, Scenes.SceneManager.Active))
            return;
        scene = Scenes.SceneManager.Active;
        Clear();
    }

    private static void RemoveOldest(int n)
    {
        Array.Copy(marks, n, marks, 0, count - n);
        count -= n;
    }

    internal static void Reset()
    {
        Budget = DefaultBudget;
        FadeSeconds = 2;
        Clear();
        scene = null;
    }
}
