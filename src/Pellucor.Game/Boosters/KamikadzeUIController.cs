namespace Pellucor.Game.Boosters;

/// <summary>
/// The view of the kamikaze flight: a crosshair, and a stick of its own, since the battle HUD with its stick hides
/// while the drone flies. On at launch, off when the drone has exploded.
/// </summary>
public sealed class KamikadzeUIController : Foundation.SingletonMB<KamikadzeUIController>
{
    public required SceneObject Crosshair { get; init; }

    public Joystick? Stick { get; init; }

    protected override void OnCreate()
    {
        KamikazeHandler.OnKamikazeFired += Show;
        KamikazeHandler.OnKamikazeExploded += Hide;
    }

    protected override void OnEnable() => Crosshair.SetActive(false);

    protected override void OnDestroySpecific()
    {
        KamikazeHandler.OnKamikazeFired -= Show;
        KamikazeHandler.OnKamikazeExploded -= Hide;
    }

    private void Show() => Crosshair.SetActive(true);

    private void Hide() => Crosshair.SetActive(false);
}
