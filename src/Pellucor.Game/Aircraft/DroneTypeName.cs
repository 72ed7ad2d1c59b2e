namespace Pellucor.Game.Aircraft;

/// <summary>
/// The aircraft types. The numbers are stored (the selected aircraft, the hangar order); preference keys that embed a
/// type use its name.
/// </summary>
public enum DroneTypeName
{
    Bayraktar = 0,
    MQ9 = 1,
    SmallDrone = 2,
    SwitchBlades = 3,
    LittleBird = 4,
    Huey1 = 5,
    WZ19 = 6,
    AH1 = 7,
    AC130 = 8,
    SmallDroneMG = 9,
    Apache = 10,
    A10 = 11,
    Mi24 = 12,
    FPV = 13,
    Tucano = 14,
    F16 = 15,
    F35 = 16,
    MQ1C = 17,
    MQ8 = 18,
    UH60 = 19,
    L39 = 20,
    Vampire = 21,
}
