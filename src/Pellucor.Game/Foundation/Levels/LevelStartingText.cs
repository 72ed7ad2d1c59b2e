/*
 * Gives a mission start text two forms from one enum value: an English sentence looked up in a
 * private table, and a localization key built from the member's own name. The two paths do not
 * touch each other: the key is made without consulting the table, and the table knows nothing of
 * the keys. A new start text therefore needs an enum member, a table row and, for translations,
 * entries under its key in the language tables. The shared table is filled once, when the class is
 * first used, and no method here changes it.
 */
namespace Pellucor.Game.Foundation;

/// <summary>The mission start texts of the levels and their English words.</summary>
public static class LevelStartingText
{
#pragma warning disable CA1707
    /// <summary>
    /// The member names are data as well as code, because KeyOf writes them into the key: renaming
    /// one makes its key miss the entries stored under the old name. Keep the numbers distinct too,
    /// since two members with one number would be the same dictionary key and share one text.
    /// </summary>
    public enum StartText
    {
        /// <summary>
        /// An unassigned StartText holds this value, because an enum defaults to zero.
        /// </summary>
        NONE = 0,
        DESTROY_ENEMY_VEHICLES = 1,
        DESTROY_ENEMY_TANKS = 2,
        DESTROY_ENEMY_CONVOY = 3,
        DESTROY_ENEMY_TARGETS = 4,
        DESTROY_ENEMY_UNITS = 5,
        DESTROY_ENEMY_BASE = 6,
        DESTROY_ENEMY_FUEL_BASE = 7,
        DESTROY_ENEMY_HELICOPTERS = 8,
        DESTROY_ENEMY_AIR_DEFENSE = 9,
        DESTROY_ENEMY_LAUNCHERS = 10,
        DESTROY_ENEMY_ARTILLERY = 11,
        PROTECT_CONVOY = 12,
        DEFEND_OUTPOST = 13,
        DEFEND_MEDICAL_OUTPOST = 14,
        DESTROY_REFUEL_STATION = 15,
        DESTROY_THE_OCCUPIERS = 16,
        ESCORT_THE_CIVILIANS = 17,
        PROTECT_THE_FACTORY = 18,
        STOP_THE_TRAIN_HIJACKING = 19,
        DESTROY_RESUPPLY_STATION = 20,
        DESTROY_THE_RESUPPLY_TRAIN = 21,
        DESTROY_THE_MOUNTAIN_OUTPOST = 22,
        DESTROY_THE_ENEMY_PORT = 23,
        DESTROY_ENEMY_SHIPS = 24,
        PROTECT_THE_PORT = 25,
        DEFEND_THE_CAPTURED_AIRPORT = 26,
        ESCORT_THE_TRAIN_TO_SAFETY = 27,
        ESCAPE_THE_MOUNTAIN_PASS = 28,
        /// <summary>
        /// The English text of this member reads "FIND AND DESTROY ENEMY SNIPER!", with an AND that
        /// the name lacks, so the sentence cannot be derived by replacing underscores with spaces.
        /// </summary>
        FIND_DESTROY_ENEMY_SNIPER = 29,
        FIND_AND_DESTROY_ENEMY_ARTILLERY = 30,
        DESTROY_ENEMY_OBSERVATION_POST = 31,
        HOLD_ENEMY_ATTACK = 32,
        SUPPORT_ATTACK_ON_ENEMY = 33,
        DESTROY_ENEMY_TRAIN = 34,
        FIND_DESTROY_RED_FUEL_TANK = 35,
        REPEL_ENEMY_TANK_ATTACK = 36,
        ELIMINATE_ENEMY_OFFICER = 37,
    }
#pragma warning restore CA1707

    /// <summary>The prefix of a start text's localization key, followed by the value's name.</summary>
    public const string KeyPrefix = "MissionStartText_";

    /// <summary>
    /// Holds a row for each member of the enum, NONE included. A member added without a row still
    /// compiles, and ToReadableValue then falls back instead of throwing. A row repeated for the
    /// same member would silently replace the earlier one, because the initializer assigns through
    /// the indexer.
    /// </summary>
    private static readonly Dictionary<StartText, string> _enumToString = new()
    {
        [StartText.NONE] = "",
        [StartText.DESTROY_ENEMY_VEHICLES] = "DESTROY ENEMY VEHICLES!",
        [StartText.DESTROY_ENEMY_TANKS] = "DESTROY ENEMY TANKS!",
        [StartText.DESTROY_ENEMY_CONVOY] = "DESTROY ENEMY CONVOY!",
        [StartText.DESTROY_ENEMY_TARGETS] = "DESTROY ENEMY TARGETS!",
        [StartText.DESTROY_ENEMY_UNITS] = "DESTROY ENEMY UNITS!",
        [StartText.DESTROY_ENEMY_BASE] = "DESTROY ENEMY BASE!",
        [StartText.DESTROY_ENEMY_FUEL_BASE] = "DESTROY ENEMY FUEL BASE!",
        [StartText.DESTROY_ENEMY_HELICOPTERS] = "DESTROY ENEMY HELICOPTERS!",
        [StartText.DESTROY_ENEMY_AIR_DEFENSE] = "DESTROY ENEMY AIR DEFENSE!",
        [StartText.DESTROY_ENEMY_LAUNCHERS] = "DESTROY ENEMY LAUNCHERS!",
        [StartText.DESTROY_ENEMY_ARTILLERY] = "DESTROY ENEMY ARTILLERY!",
        [StartText.PROTECT_CONVOY] = "PROTECT CONVOY!",
        [StartText.DEFEND_OUTPOST] = "DEFEND OUTPOST!",
        [StartText.DEFEND_MEDICAL_OUTPOST] = "DEFEND MEDICAL OUTPOST!",
        [StartText.DESTROY_REFUEL_STATION] = "DESTROY REFUEL STATION!",
        [StartText.DESTROY_THE_OCCUPIERS] = "DESTROY THE OCCUPIERS!",
        [StartText.ESCORT_THE_CIVILIANS] = "ESCORT THE CIVILIANS!",
        [StartText.PROTECT_THE_FACTORY] = "PROTECT THE FACTORY!",
        [StartText.STOP_THE_TRAIN_HIJACKING] = "STOP THE TRAIN HIJACKING!",
        [StartText.DESTROY_RESUPPLY_STATION] = "DESTROY RESUPPLY STATION!",
        [StartText.DESTROY_THE_RESUPPLY_TRAIN] = "DESTROY THE RESUPPLY TRAIN!",
        [StartText.DESTROY_THE_MOUNTAIN_OUTPOST] = "DESTROY THE MOUNTAIN OUTPOST!",
        [StartText.DESTROY_THE_ENEMY_PORT] = "DESTROY THE ENEMY PORT!",
        [StartText.DESTROY_ENEMY_SHIPS] = "DESTROY ENEMY SHIPS!",
        [StartText.PROTECT_THE_PORT] = "PROTECT THE PORT!",
        [StartText.DEFEND_THE_CAPTURED_AIRPORT] = "DEFEND THE CAPTURED AIRPORT!",
        [StartText.ESCORT_THE_TRAIN_TO_SAFETY] = "ESCORT THE TRAIN TO SAFETY!",
        [StartText.ESCAPE_THE_MOUNTAIN_PASS] = "ESCAPE THE MOUNTAIN PASS!",
        [StartText.FIND_DESTROY_ENEMY_SNIPER] = "FIND AND DESTROY ENEMY SNIPER!",
        [StartText.FIND_AND_DESTROY_ENEMY_ARTILLERY] = "FIND AND DESTROY ENEMY ARTILLERY!",
        [StartText.DESTROY_ENEMY_OBSERVATION_POST] = "DESTROY ENEMY OBSERVATION POST!",
        [StartText.HOLD_ENEMY_ATTACK] = "HOLD ENEMY ATTACK!",
        [StartText.SUPPORT_ATTACK_ON_ENEMY] = "SUPPORT ATTACK ON ENEMY!",
        [StartText.DESTROY_ENEMY_TRAIN] = "DESTROY ENEMY TRAIN!",
        [StartText.FIND_DESTROY_RED_FUEL_TANK] = "FIND AND DESTROY RED FUEL TANK!",
        [StartText.REPEL_ENEMY_TANK_ATTACK] = "REPEL ENEMY TANK ATTACK!",
        [StartText.ELIMINATE_ENEMY_OFFICER] = "ELIMINATE ENEMY OFFICER!",
    };

    /// <summary>The English text, or "" for a value outside the table.</summary>
    public static string ToReadableValue(StartText startText) => _enumToString.GetValueOrDefault(startText, "");

    /// <summary>
    /// Hands out the table itself behind a read-only interface, not a copy. Enumerating it also
    /// yields the NONE row, which a caller listing real missions has to skip.
    /// </summary>
    public static IReadOnlyDictionary<StartText, string> GetStartTextDictionary() => _enumToString;

    /// <summary>
    /// Joining the enum to a string uses its member name, so DESTROY_ENEMY_TANKS gives
    /// "MissionStartText_DESTROY_ENEMY_TANKS". A number without a member is written as digits: 99
    /// gives "MissionStartText_99".
    /// </summary>
    public static string KeyOf(StartText startText) => KeyPrefix + startText;
}
