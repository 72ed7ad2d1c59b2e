namespace Pellucor.Game.Progression;

/// <summary>A ring of light that swells round a part and fades out each time it is shown: a card went up a level.</summary>
public sealed class PartUpgradeFlare : Component
{
    private const float Seconds = 0.8f;

    public required MeshRenderer Ring { get; init; }

    /// <summary>The ring's size at its widest, as a scale of its mesh.</summary>
    public float Reach { get; init; } = 1.6f;

    private float age = Seconds;

    protected override void OnEnable()
    {
        age = 0;
        Ring.Enabled = true;
        Ring.Transform.LocalScale = new Vector3(0.2f);
    }

    protected override void OnUpdate()
    {
        if (age >= Seconds)
            return;
        age += Time.UnscaledDeltaTime;
        var t = MathF.Min(1, age / Seconds);
        var eased = 1 - (1 - t) * (1 - t);
        Ring.Transform.LocalScale = new Vector3(0.2f + (Reach - 0.2f) * eased, 1, 0.2f + (Reach - 0.2f) * eased);
        if (t >= 1)
            Ring.Enabled = false;
    }
}
