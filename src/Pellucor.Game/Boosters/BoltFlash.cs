/*
 * Keeps a bolt hidden until the player's Played event calls Show, then OnUpdate runs the flash off
 * one clock, shownFor, which is negative while idle.
 */
namespace Pellucor.Game.Boosters;

/// <summary>Shows the lightning's bolt for a blink each time its strike plays, flickering twice before it goes.</summary>
public sealed class BoltFlash : Component
{
    public required FeedbackPlayer Player { get; init; }

    public required SceneObject Bolt { get; init; }

    public float Seconds { get; init; } = 0.35f;

    private float shownFor = -1;

    protected override void OnEnable() => Player.Played += Show;

    protected override void OnDisable() => Player.Played -= Show;

    protected override void OnCreate() => Bolt.SetActive(false);

    protected override void OnUpdate()
    {
        if (shownFor < 0)
            return;
        shownFor += Time.DeltaTime;
        var phase = shownFor / Seconds;
        // The dark gap from 0.3 to 0.45 of the run makes the second flicker: at 0.35 seconds the
        // bolt is off from about 0.105 to 0.158.
        Bolt.SetActive(phase < 1 && !(phase is > 0.3f and < 0.45f));
        if (phase >= 1)
            shownFor = -1;
    }

    private void Show(FeedbackPlayer player, Vector3 at, float intensity)
    {
        shownFor = 0;
        Bolt.Transform.Rotation = Rotations.AngleAxis(Rand.Range(0f, 360f), Vector3.UnitY);
        Bolt.SetActive(true);
    }
}
