namespace Pellucor.Game.Boosters;

/// <summary>
/// Makes arcs crackle: every few hundredths of a second the arcs turn to a new angle and blink, so that a handful of
/// fixed zigzags read as electricity running over what they cling to.
/// </summary>
public sealed class ArcFlicker : Component
{
    /// <summary>The arcs, each shown or hidden on its own.</summary>
    public required IReadOnlyList<SceneObject> Arcs { get; init; }

    public float Interval { get; init; } = 0.05f;

    /// <summary>The share of arcs lit at each step.</summary>
    public float Lit { get; init; } = 0.6f;

    private float wait;

    protected override void OnUpdate()
    {
        wait -= Time.DeltaTime;
        if (wait > 0)
            return;
        wait = Interval;
        foreach (var arc in Arcs)
        {
            var on = Rand.Range(0f, 1f) < Lit;
            arc.SetActive(on);
            if (on)
                arc.Transform.LocalRotation = Rotations.AngleAxis(Rand.Range(0f, 360f), Vector3.UnitY);
        }
    }
}
