namespace Pellucor.Engine.Tweens;

/// <summary>Holds the tweens that no sequence drives and advances them once a frame, in the order they were made.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> List = [];

    /// <summary>Killed tweens stay listed, inactive, until the end of the next pass.</summary>
    public static IReadOnlyList<Tween> Running => List;

    public static void Add(Tween tween) => List.Add(tween);

    /// <summary>Advances every tween; tweens made by callbacks during the pass begin in it too.</summary>
    public static void Advance()
    {
        for (var i = 0; i < List.Count; i++)
        {
            var tween = List[i];
            if (tween.IsActive && tween.Parent is null)
                tween.Advance();
        }
        List.RemoveAll(static tween => !tween.IsActive || tween.Parent is not null);
    }

    public static bool IsRootOf(Tween tween, object key) =>
        tween.IsActive && tween.Parent is null && tween.Target is { } target && Tween.Key(target) == key;

    public static void Reset() => List.Clear();
}
