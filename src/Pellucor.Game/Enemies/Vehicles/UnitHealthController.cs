/*
 * Runs in two stages: OnStart works out the capacity and decides whether this unit gets a bar,
 * then OnLateUpdate places the bar over the body and reacts when its damage changes. DoPunch and
 * UpdateHealth each run a tween, one on the bar's rect and one on this controller, so restarting
 * one leaves the other alone. ShowValue is the way to the slider and keeps barValue in step with
 * it. HideBar switches the bar off, and nothing here switches it on again.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>
/// Raises a unit's damage capacity by the remote multipliers and shows a health bar over it on screen, which punches
/// at every hit and hides when the unit is demolished.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class UnitHealthController : Component
{
    public const string IndicatorsKey = "indicatorsOn";

    private const float BarScale = 0.3f;
    private const float PunchSeconds = 0.25f;

    public int newMaxDamage = 80;
    public Destructible? destructibleBody;
    public Slider? healthBarUI;
    public Vector2 healthBarOffset;
    public bool forcedEnemyBigHealthEnabled;
    public bool enemyBigHealthEnabled;
    public int levelToStartBigHP;
    /// <summary>
    /// Despite its name, after an update this holds the body's Damage, which rises with hits;
    /// OnLateUpdate compares it to spot a change.
    /// </summary>
    public float previousHealth;
    public float currentHealth;
    public Camera? mainCamera;
    public Vector2 hiddenPosition = new(-2000, -2000);
    public Vector2 screenBounds = new(2000, 2000);
    public bool indicatorsOn = true;

    private float barValue;

    protected override void OnCreate() => indicatorsOn = Preferences.GetInt(IndicatorsKey, 1) != 0;

    protected override void OnStart()
    {
        IncreaseHealth();
        // Without a body there is nothing to show: the bar hides and the controller stops here.
        if (destructibleBody is null)
        {
            HideBar();
            return;
        }
        destructibleBody.Owner.Add(new DestructionStateListener()).Initialize(this);
        levelToStartBigHP = RemoteConfigLoader.GameSettingsConfig.levelToStartBigHP;
        // Level or force turns the bar on; a flag already set on the component does too, since
        // only the remaining case returns early, leaving DamageMax as it was.
        if (DataManager.Level.Value >= levelToStartBigHP || forcedEnemyBigHealthEnabled)
            enemyBigHealthEnabled = true;
        else if (!enemyBigHealthEnabled)
        {
            HideBar();
            return;
        }
        destructibleBody.DamageMax = newMaxDamage;
        // The bar shows the share of the capacity left: its own range stays 0 to 1.
        barValue = (int)destructibleBody.DamageMax;
        ShowValue(barValue);
        previousHealth = barValue;
        mainCamera = Camera.Main;
        if (!indicatorsOn)
            HideBar();
    }

    protected override void OnLateUpdate()
    {
        if (!enemyBigHealthEnabled || !indicatorsOn || destructibleBody is null || healthBarUI is null)
            return;
        var rect = healthBarUI.Owner.Get<Rect>();
        if (rect is not null && (mainCamera ?? Camera.Main) is { } camera)
        {
            var point = camera.WorldToScreenPoint(destructibleBody.Transform.Position);
            // A negative Z means the body is behind the camera. The bar is then parked far away
            // instead of switched off, so it comes back once the unit is in view.
            var offScreen = point.Z < 0 || MathF.Abs(point.X) > screenBounds.X || MathF.Abs(point.Y) > screenBounds.Y;
            rect.Position = offScreen
                ? hiddenPosition
                : UiScreen.ScreenToCanvas(new Vector2(point.X, point.Y)) + healthBarOffset;
        }
        if (previousHealth != destructibleBody.Damage)
        {
            DoPunch();
            UpdateHealth();
        }
    }

    /// <summary>Multiplies the capacity for protected units and for the simple raise, each from its level on.</summary>
    public void IncreaseHealth()
    {
        var difficulty = RemoteConfigLoader.DifficultyConfig;
        var level = DataManager.Level.Value;
        // The two raises stack and fractions are cut: 80 times 1.5 is 120, then times 1.25 is 150.
        // Each call multiplies the stored value again, so a second call would raise it twice.
        if (difficulty.enableProtectedUnits && level >= difficulty.levelToStartProtectedUnits)
            newMaxDamage = (int)(difficulty.protectedUnitsIncreaseHpMultiplier * newMaxDamage);
        if (difficulty.enableSimpleIncreaseHp && level >= difficulty.levelToStartSimpleIncreaseHp)
            newMaxDamage = (int)(difficulty.simpleIncreaseHpMultiplier * newMaxDamage);
    }

    public void DoPunch()
    {
        if (healthBarUI?.Owner.Get<Rect>() is not { } rect)
            return;
        // Ending the running punch and restoring the rest scale keeps quick hits from building on
        // each other.
        Tween.KillTarget(rect);
        rect.Scale = new Vector2(BarScale);
        // Half a sine wave swells the bar from 0.3 to 0.345 midway and brings it back to 0.3.
        Tween
            .To(
                rect,
                static _ => 0f,
                static (r, t) => r.Scale = new Vector2(BarScale * (1 + 0.15f * MathF.Sin(MathF.PI * t))),
                1f,
                PunchSeconds
            )
            .SetEase(Ease.Linear);
    }

    public void UpdateHealth()
    {
        if (destructibleBody is null || healthBarUI is null)
            return;
        previousHealth = destructibleBody.Damage;
        currentHealth = destructibleBody.DamageMax - destructibleBody.Damage;
        if (currentHealth > 0)
        {
            // The new tween starts from the value now shown, so a hit during a slide carries on
            // without a jump.
            Tween.KillTarget(this);
            Tween.To(this, static c => c.barValue, static (c, v) => c.ShowValue(v), (int)currentHealth, PunchSeconds);
        }
        else
            HideBar();
    }

    /// <summary>Hides the bar: its unit's body was demolished.</summary>
    public void OnFragmentRigidDisabled() => HideBar();

    private void ShowValue(float value)
    {
        barValue = value;
        // With 60 left of 80 the slider stands at 0.75; a capacity of zero shows empty instead of
        // dividing by zero.
        if (healthBarUI is not null)
            healthBarUI.Value = newMaxDamage > 0 ? value / newMaxDamage : 0;
    }

    private void HideBar() => healthBarUI?.Owner.SetActive(false);
}
