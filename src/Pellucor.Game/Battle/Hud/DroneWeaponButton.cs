using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Battle.Hud;

/// <summary>
/// What a fire button does: a press fires a single-shot weapon once, and a continuous gun fires every frame while the
/// button (or Space, its key) is held. Release ends the burst.
/// </summary>
public sealed class DroneWeaponButton : Component
{
    private bool shootContinuously;
    private bool isPushed;
    private bool enableReplaceableWeapons;

    public required Button Button { get; init; }

    public DroneWeaponFireButtonUI? FireButtonUI { get; init; }

    /// <summary>The slot fired; the look's own slot, which the weapon panels set.</summary>
    public WeaponSlot Slot => FireButtonUI?.Slot ?? WeaponSlot.MainWeapon;

    public bool IsPushed => isPushed;

    protected override void OnEnable()
    {
        Button.Down += Push;
        Button.Up += RaiseButton;
        WeaponEvents.OnOutOfBounds += SetIsOutOfBounds;
        UIEvents.OnGameOver += RaiseButton;
    }

    protected override void OnDisable()
    {
        Button.Down -= Push;
        Button.Up -= RaiseButton;
        WeaponEvents.OnOutOfBounds -= SetIsOutOfBounds;
        UIEvents.OnGameOver -= RaiseButton;
        isPushed = false;
    }

    protected override void OnStart()
    {
        enableReplaceableWeapons = RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons;
        if (enableReplaceableWeapons)
            FireButtonUI?.ShowFireButton();
        CheckWeaponFireType();
    }

    protected override void OnUpdate()
    {
        CheckWeaponFireType();
        if (isPushed && shootContinuously)
            Fire();
    }

    public void CheckWeaponFireType()
    {
        if (WeaponManager.Instance?.GetWeaponData(Slot) is { } emplacement)
            shootContinuously = emplacement.Weapon.ButtonFireMode == FireMode.Continuous;
    }

    public void Fire()
    {
        if (WeaponManager.Instance is not { } manager)
            return;
        // A replaceable weapon fires only with shots in its clip and no clip reload running.
        if (Slot is WeaponSlot.First or WeaponSlot.Second or WeaponSlot.Third && !manager.CanFireReplaceable(Slot))
            return;
        manager.RequestFire(Slot, null);
    }

    public void SetIsOutOfBounds(bool outOfBounds) => RaiseButton();

    /// <summary>Lets go of the button, so that a held gun stops.</summary>
    public void RaiseButton()
    {
        if (!isPushed)
            return;
        isPushed = false;
        WeaponEvents.OnWeaponFiredFinished?.Invoke();
    }

    private void Push()
    {
        if (!Button.IsUsable)
            return;
        isPushed = true;
        CheckWeaponFireType();
        if (!shootContinuously)
            Fire();
    }
}
