namespace Pellucor.Game.Battle;

/// <summary>The kind of a target, counted per kill. Stored values: keep them.</summary>
public enum TargetType
{
    Truck = 0,
    Tank = 1,
    Car = 2,
    Bmp = 3,
    Grad = 4,
    Buk = 5,
    Heli = 6,
    Plane = 7,
    Tunguska = 8,
    Soldier = 9,
    None = 10,
    Boat = 11,
    Cruiser = 12,
    Train = 13,
    Brdm = 14,
    Mtlb = 15,
    Smerch = 16,
    S300 = 17,
    Msta = 18,
    D30 = 19,
}
