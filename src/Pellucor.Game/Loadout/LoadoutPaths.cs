using System.Globalization;
using System.Text;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>
/// The loadout's files in the data folder. Aircraft and weapon names become file names only through
/// <see cref="SafeName"/>, so that no name can reach outside its folder on any platform.
/// </summary>
public static class LoadoutPaths
{
    public const string WeaponDataFile = "RWCWeaponData.json";
    public const string OldWeaponDataFile = "OldWeaponData.json";
    public const string MergedConfigsFolder = "MergedConfigs";
    public const string DroneConfigsFolder = "DroneConfigs";

    private static readonly char[] Reserved = ['<', '>', ':', '"', '/', '\\', '|', '?', '*'];

    public static string WeaponData => DataFolder.File(WeaponDataFile);

    public static string OldWeaponData => DataFolder.File(OldWeaponDataFile);

    /// <summary>The aircraft's merged weapons, read by the battle at a level's start.</summary>
    public static string DroneWeaponConfig(string droneName) =>
        DataFolder.File(SafeName(droneName) + "_WeaponConfig.json");

    public static string MergedConfig(string weaponName, int count) =>
        Path.Combine(
            DataFolder.Path,
            MergedConfigsFolder,
            SafeName(weaponName),
            string.Create(CultureInfo.InvariantCulture, $"config_{count}.json")
        );

    /// <summary>
    /// The name with separators, characters reserved on any platform and control characters replaced by "_"; a name
    /// of dots alone, or none, becomes underscores, and a device name that one platform reserves ("CON", "COM1") gets
    /// a leading "_". Blanks stay, so "FPV " keeps its own file.
    /// </summary>
    public static string SafeName(string name)
    {
        var safe = new StringBuilder(name.Length);
        foreach (var c in name)
            safe.Append(char.IsControl(c) || Array.IndexOf(Reserved, c) >= 0 ? '_' : c);
        var text = safe.ToString();
        if (text.Trim('.').Length == 0)
            return new string('_', Math.Max(1, text.Length));
        return IsDeviceName(text.Split('.')[0].TrimEnd(' ')) ? "_" + text : text;
    }

    private static bool IsDeviceName(string stem) =>
        stem.ToUpperInvariant() switch
        {
            "CON" or "PRN" or "AUX" or "NUL" => true,
            ['C', 'O', 'M', >= '0' and <= '9'] or ['L', 'P', 'T', >= '0' and <= '9'] => true,
            _ => false,
        };
}
