using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Battle;

/// <summary>
/// The level's keys and mouse until the on-screen controls take them over: WASD or the arrows and a mouse drag slide
/// the aim target over the map, which turns slowly so that the camera circles; Space fires the chosen weapon through
/// <see cref="WeaponManager.RequestFire"/>, held for a continuous gun; 1 and 2 choose the main or secondary weapon,
/// or with the garage's weapons 1, 2 and 3 choose among the mounted slots.
/// </summary>
public sealed class BattleKeys : Component
{
    private static readonly (Key Key, WeaponSlot Slot)[] MountedKeys =
    [
        (Key.Digit1, WeaponSlot.First),
        (Key.Digit2, WeaponSlot.Second),
        (Key.Digit3, WeaponSlot.Third),
    ];

    /// <summary>Metres a second that the aim slides at full stick.</summary>
    public float TargetMoveSpeed { get; set; } = 20;

    /// <summary>Degrees a second that the aim target turns, and the camera with it round the battle.</summary>
    public float TargetRotateSpeed { get; set; } = 3;

    /// <summary>Metres of aim per pixel of mouse drag at the top of the battle camera.</summary>
    public float DragScale { get; set; } = 0.12f;

    /// <summary>Whether Space fires here; off where a lesson shows the fire button first.</summary>
    public bool FiresWeapons { get; set; } = true;

    /// <summary>The slot that Space fires.</summary>
    public WeaponSlot Chosen { get; private set; } = WeaponSlot.MainWeapon;

    private bool dragging;

    protected override void OnUpdate()
    {
        var manager = GameManager.Instance;
        if (manager is not { gameRunning: true } || LevelSceneLogic.Instance?.Target is not { } target)
            return;
        Choose();
        Move(target.Transform, LevelSceneLogic.Instance.Confiner);
        if (FiresWeapons)
            Fire();
    }

    private void Choose()
    {
        if (WeaponManager.Instance is { enableReplaceableWeapons: true } weapons)
        {
            ChooseMounted(weapons);
            return;
        }
        if (Keyboard.WasPressed(Key.Digit1))
            Chosen = WeaponSlot.MainWeapon;
        else if (
            Keyboard.WasPressed(Key.Digit2)
            && WeaponManager.Instance?.GetWeaponData(WeaponSlot.SecondaryWeapon) is not null
        )
            Chosen = WeaponSlot.SecondaryWeapon;
    }

    /// <summary>The garage's slots: a key picks its slot when a weapon is mounted there; at first, the lowest one.</summary>
    private void ChooseMounted(WeaponManager weapons)
    {
        foreach (var (key, slot) in MountedKeys)
            if (Keyboard.WasPressed(key) && weapons.GetWeaponData(slot) is not null)
                Chosen = slot;
        if (weapons.GetWeaponData(Chosen) is null)
            foreach (var (_, slot) in MountedKeys)
                if (weapons.GetWeaponData(slot) is not null)
                {
                    Chosen = slot;
                    break;
                }
    }

    private void Move(Transform target, SceneObject? confiner)
    {
        var stick = Vector2.Zero;
        if (Keyboard.IsHeld(Key.W) || Keyboard.IsHeld(Key.Up))
            stick.Y += 1;
        if (Keyboard.IsHeld(Key.S) || Keyboard.IsHeld(Key.Down))
            stick.Y -= 1;
        if (Keyboard.IsHeld(Key.D) || Keyboard.IsHeld(Key.Right))
            stick.X += 1;
        if (Keyboard.IsHeld(Key.A) || Keyboard.IsHeld(Key.Left))
            stick.X -= 1;
        if (stick.LengthSquared() > 1)
            stick = Vector2.Normalize(stick);

        var heading = VirtualCamera.HeadingOf(target);
        var right = Vector3.Transform(Vector3.UnitX, heading);
        var forward = Vector3.Transform(Vector3.UnitZ, heading);
        var move = (right * stick.X + forward * stick.Y) * TargetMoveSpeed * Time.DeltaTime;

        if (Pointer.WasPressed)
            dragging = !UiInput.PointerOverUi;
        if (!Pointer.IsHeld)
            dragging = false;
        if (dragging)
            move += (right * Pointer.Delta.X + forward * Pointer.Delta.Y) * DragScale;

        var position = target.Position + move;
        if (confiner?.Get<BoxCollider>() is { } box)
        {
            var bounds = Bounds.FromMinMax(box.BoundsMin, box.BoundsMax);
            position = bounds.ClosestPoint(position with { Y = bounds.Center.Y }) with { Y = position.Y };
        }
        target.Position = position;
        target.Rotation = Rotations.AngleAxis(TargetRotateSpeed * Time.DeltaTime, Vector3.UnitY) * target.Rotation;
    }

    private void Fire()
    {
        if (WeaponManager.Instance is not { } weapons || weapons.GetWeaponData(Chosen) is not { } weapon)
            return;
        var continuous = weapon.Weapon.ButtonFireMode == FireMode.Continuous;
        if (Keyboard.WasPressed(Key.Space) || continuous && Keyboard.IsHeld(Key.Space))
            weapons.RequestFire(Chosen, null);
        if (Keyboard.WasReleased(Key.Space))
            WeaponEvents.OnWeaponFiredFinished?.Invoke();
    }
}
