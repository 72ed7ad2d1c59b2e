using Pellucor.Game.Foundation;

namespace Pellucor.Content.Screens.Menus.Hangar;

/// <summary>Fades its image out each time it is switched on, then switches itself off.</summary>
public sealed class UpgradeFlash : Component
{
    private const float Seconds = 0.45f;

    public required Image Image { get; init; }

    protected override void OnEnable()
    {
        Tween.KillTarget(Image);
        Image.Color = Image.Color.WithAlpha(0.45f);
        Image.FadeTo(0, Seconds).OnComplete(() => Owner.SetActive(false));
    }
}
