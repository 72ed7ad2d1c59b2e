namespace Pellucor.Content.Models.Soldier;

/// <summary>The names of the soldier's jointed parts, which are also the bones of its ragdoll.</summary>
public static class Joints
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Head = "Head";
    public const string UpperArmLeft = "UpperArmLeft";
    public const string LowerArmLeft = "LowerArmLeft";
    public const string UpperArmRight = "UpperArmRight";
    public const string LowerArmRight = "LowerArmRight";
    public const string UpperLegLeft = "UpperLegLeft";
    public const string LowerLegLeft = "LowerLegLeft";
    public const string UpperLegRight = "UpperLegRight";
    public const string LowerLegRight = "LowerLegRight";

    /// <summary>The weapons in the hands; the launcher's name is the one the air-defence check looks for.</summary>
    public const string Rifle = "weapon_rifle";
    public const string Launcher = "weapon_smaw";

    /// <summary>The key under which poses turn whichever weapon the soldier holds, about its grip.</summary>
    public const string Weapon = "Weapon";

    public static readonly string[] All =
    [
        Hips,
        Spine,
        Head,
        UpperArmLeft,
        LowerArmLeft,
        UpperArmRight,
        LowerArmRight,
        UpperLegLeft,
        LowerLegLeft,
        UpperLegRight,
        LowerLegRight,
    ];
}
