using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Battle;

/// <summary>
/// The aircraft's armour: takes the enemies' hits, weighted by how much armour is left, redraws its bar with a punch,
/// and ends the level when it falls below zero.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that every neighbour reads.
public sealed class HealthManager : Component
{
    private const float PunchSeconds = 0.25f;
    private const float DrainDelay = 0.25f;
    private const float DrainSeconds = 0.5f;

    public GameManager? gameManager;
    public List<Image> healthPointsImagePool = [];
    public SceneObject? healthBarUI;
    public float bulletDamage = 0.01f;
    public Template? healthBarElement;
    public SceneObject? healthBarElementParent;
    public SceneObject? healthBarParent;
    public Template? healthPointUnit;
    public Transform? healthPointUnitParent;
    public int healthPointsPerUnit = 8;
    public Slider? healthPointsSlider;
    public Slider? damageSlider;
    public List<SceneObject> healthBarUnits = [];

    private Tween? punch;
    private Tween? drain;

    public float CurrentHealth { get; set; }

    public float TotalHealth { get; set; }

    /// <summary>Whether hits count at all; off when the remote records switch the aircraft's damage off.</summary>
    public static bool DamageEnabled => RemoteConfigLoader.DifficultyConfig.droneDamageEnabled;

    protected override void OnStart()
    {
        gameManager = GameManager.Instance;
        if (!DamageEnabled)
        {
            healthBarUI?.SetActive(false);
            return;
        }
        healthBarUI?.SetActive(true);
        TotalHealth = ArmourTotal() + (Boosters.PassiveCards.Value(BonusType.PassiveHP) ?? 0);
        CurrentHealth = TotalHealth;
        if (healthPointUnitParent is not null)
            foreach (var child in healthPointUnitParent.Owner.Children.ToList())
                child.DestroyImmediate();
        healthBarUnits.Clear();
        if (!RemoteConfigLoader.IncrementalPerDroneConfig.IsEnabled)
        {
            healthBarParent?.SetActive(false);
            healthPointsSlider?.Owner.SetActive(false);
            damageSlider?.Owner.SetActive(false);
            healthPointUnitParent?.Owner.SetActive(false);
        }
        if (damageSlider is not null)
            damageSlider.Value = 0;
        ShowCurrentHealth();
    }

    /// <summary>The armour at full: 3 to 20 by the aircraft's own track, or the global armour upgrade's level.</summary>
    public static float ArmourTotal()
    {
        if (RemoteConfigLoader.IncrementalPerDroneConfig.IsEnabled)
        {
            var advancement = DroneManager.Instance?.CurrentSelectedDrone?.IncrementalDroneArmor.GetLevelAdvancement();
            return 3 + 17 * (advancement ?? 0);
        }
        return UpgradeAbilities.Instance?.armorConfig.GetCurrentLevel()
            ?? RemoteConfigLoader.DifficultyConfig.startArmorValue;
    }

    /// <summary>The damage a hit takes, by the share of armour left: doubled when nearly full, cut when low.</summary>
    public static float ScaledDamage(float damage, float current, float total)
    {
        var ratio = current / total;
        if (float.IsNaN(ratio))
            return damage;
        if (ratio > 0.8f)
            return damage * 2;
        if (ratio <= 0.1f)
            return damage * 0.125f;
        if (ratio <= 0.5f)
            return damage * 0.25f;
        return damage;
    }

    /// <summary>One hit; 0 means the armour's own per-bullet damage. Ignored while the aircraft's damage is off.</summary>
    public void SetMinusOneHealthPoint(float damage)
    {
        if (!DamageEnabled)
            return;
        if (damage == 0)
            damage = bulletDamage;
        if (healthBarUI is not null)
        {
            punch?.Kill();
            healthBarUI.Transform.LocalScale = Vector3.One;
            punch = healthBarUI.Transform.PunchScale(new Vector3(0.15f), PunchSeconds, vibrato: 1, elasticity: 1);
        }
        CurrentHealth -= ScaledDamage(damage, CurrentHealth, TotalHealth);
        ShowCurrentHealth();
        var manager = gameManager ?? GameManager.Instance;
        if (CurrentHealth < 0 && manager is { gameRunning: true })
            manager.GameOver(true, LooseType.ARMOR);
    }

    public void ShowCurrentHealth()
    {
        if (RemoteConfigLoader.IncrementalPerDroneConfig.IsEnabled)
            ShowUnits();
        else
        {
            FitPoints();
            for (var i = 0; i < healthPointsImagePool.Count; i++)
                healthPointsImagePool[i].Alpha = CurrentHealth >= i + 1 ? 1 : 0;
        }
    }

    /// <summary>
    /// Keeps one notch for every point of the full armour, so that the bar grows and shrinks with it: a doubled armour
    /// shows its doubled notches, and taking the doubling back takes them away.
    /// </summary>
    private void FitPoints()
    {
        if (healthBarElement is null || healthBarElementParent is null)
            return;
        var wanted = (int)MathF.Ceiling(MathF.Max(0, TotalHealth));
        while (healthPointsImagePool.Count < wanted)
        {
            if (healthBarElement.Spawn(healthBarElementParent.Transform).Get<Image>() is not { } image)
                return;
            healthPointsImagePool.Add(image);
        }
        while (healthPointsImagePool.Count > wanted)
        {
            healthPointsImagePool[^1].Owner.Destroy();
            healthPointsImagePool.RemoveAt(healthPointsImagePool.Count - 1);
        }
    }

    /// <summary>Full armour again, then the level is put back in play.</summary>
    public void Revive()
    {
        CurrentHealth = TotalHealth;
        ShowCurrentHealth();
        (gameManager ?? GameManager.Instance)?.StartGame();
    }

    /// <summary>Full units shown and the share of the last one, as the bar draws them.</summary>
    public static (int Units, float Share) UnitsOf(float health, int perUnit)
    {
        var full = (int)MathF.Floor(health / perUnit);
        if (health % perUnit == 0)
            full = Math.Max(0, full - 1);
        return (full, (health - full * perUnit) / perUnit);
    }

    private void ShowUnits()
    {
        var (units, share) = UnitsOf(MathF.Max(0, CurrentHealth), healthPointsPerUnit);
        if (healthPointUnit is not null && healthPointUnitParent is not null)
            while (healthBarUnits.Count < units)
                healthBarUnits.Add(healthPointUnit.Spawn(healthPointUnitParent));
        while (healthBarUnits.Count > units)
        {
            healthBarUnits[0].Destroy();
            healthBarUnits.RemoveAt(0);
        }
        if (healthPointsSlider is not null)
            healthPointsSlider.Value = share;
        if (damageSlider is null)
            return;
        drain?.Kill();
        if (share >= damageSlider.Value)
            damageSlider.Value = share;
        else
        {
            var slider = damageSlider;
            drain = Tween
                .To(() => slider.Value, value => slider.Value = value, share, DrainSeconds)
                .SetDelay(DrainDelay)
                .SetEase(Ease.InOutQuad);
        }
    }
}
