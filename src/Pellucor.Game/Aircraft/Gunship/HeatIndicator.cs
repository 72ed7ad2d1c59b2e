using System.Collections;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Aircraft.Gunship;

/// <summary>
/// The heat of one cannon: every shot adds heat, the gauge cools by itself, and a full gauge locks the gun until a
/// forced cool-down has emptied it, with the crosshair red meanwhile. Each shot punches the crosshair.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the cannon screen sets.
public sealed class HeatIndicator : Component
{
    private const float PunchSeconds = 0.15f;

    public float heatLevel;
    public float maxHeatLevel = 100;
    public float heatRate = 10;
    public float cooldownRate = 5;
    public float cooldownTime = 5;
    public required ShootGunPlayer shootGunPlayer;
    public Slider? slider;
    public bool isOverheated;
    public Image? aimIndicatorImage;
    public Rect? aimIndicatorTransform;
    public Color lockedColor = new(1, 0, 0, 1);
    public Color baseColor = new(1, 1, 1, 1);

    protected override void OnStart()
    {
        // The gauge's range, 0 to the overheat, is laid out with the screen.
        if (slider is not null)
            slider.Value = heatLevel;
        aimIndicatorTransform = aimIndicatorImage?.Owner.Get<Rect>() ?? aimIndicatorTransform;
    }

    protected override void OnUpdate()
    {
        // Nothing clamps the normal cooling at 0: it may end a fraction below.
        if (heatLevel > 0 && heatLevel < maxHeatLevel && !isOverheated)
            heatLevel -= cooldownRate * Time.DeltaTime;
        else if (heatLevel >= maxHeatLevel)
            isOverheated = true;
        ShowHeat();
    }

    /// <summary>The 40 mm fire button: a refused shot starts a forced cool-down.</summary>
    public void Fire40mmCannon()
    {
        if (isOverheated)
        {
            Log.Info("Overheat!");
            StartRoutine(CoolDownCannon());
            return;
        }
        Shoot();
    }

    /// <summary>The 105 mm fire button: every shot starts a forced cool-down; a refused one starts nothing.</summary>
    public void Fire105mmCannon()
    {
        if (isOverheated)
        {
            Log.Info("Overheat!");
            return;
        }
        Shoot();
        StartRoutine(CoolDownCannon());
    }

    /// <summary>
    /// Drains the heat present at its start in about <see cref="cooldownTime"/> at a steady frame rate, with the
    /// crosshair red; several may run at once, each subtracting its own step.
    /// </summary>
    public IEnumerator CoolDownCannon()
    {
        if (aimIndicatorImage is not null)
            aimIndicatorImage.Color = lockedColor;
        var step = heatLevel / (cooldownTime / Time.DeltaTime);
        while (heatLevel > 0)
        {
            heatLevel -= step;
            ShowHeat();
            yield return Wait.EndOfFrame;
        }
        isOverheated = false;
        heatLevel = 0;
        ShowHeat();
        if (aimIndicatorImage is not null)
            aimIndicatorImage.Color = baseColor;
    }

    private void ShowHeat()
    {
        if (slider is not null)
            slider.Value = heatLevel;
    }

    private void Shoot()
    {
        shootGunPlayer.FireMG();
        if (aimIndicatorTransform is { } crosshair)
        {
            Tween.KillTarget(crosshair);
            crosshair.Scale = Vector2.One;
            crosshair.PunchScale(new Vector2(0.15f, 0.15f), PunchSeconds, vibrato: 1, elasticity: 1);
        }
        heatLevel += heatRate;
    }
}
#pragma warning restore CA1051, IDE1006
