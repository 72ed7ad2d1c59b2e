using Pellucor.Game.Weapons;

namespace Pellucor.Game.Aircraft.Fighter;

/// <summary>Which of the fighter's weapons is its gun: the one fired by holding the button, whatever slot it rides in.</summary>
public static class FighterGun
{
    public static bool IsGun(WeaponConfig? weapon) => weapon is { ButtonFireMode: FireMode.Continuous };
}
