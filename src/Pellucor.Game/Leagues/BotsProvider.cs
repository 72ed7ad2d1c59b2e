using System.Reflection;

namespace Pellucor.Game.Leagues;

/// <summary>
/// The built-in table of the league's opponents: 3,500 entries of handle, country word and avatar id, separated by
/// commas. The opponents are names and pictures only; the ranking lists give them their places.
/// </summary>
public sealed class BotsProvider
{
    private const string TableResource = "Pellucor.Game.Leagues.Bots.txt";

    private readonly List<string> _predefinedBots;

    public BotsProvider()
        : this(ReadTable()) { }

    public BotsProvider(IEnumerable<string> entries) => _predefinedBots = [.. entries];

    public IReadOnlyList<string> Entries => _predefinedBots;

    /// <summary>A new list of new records, one per entry in table order: the handle and the avatar id.</summary>
    public List<ProfileData> GetProfiles()
    {
        var profiles = new List<ProfileData>(_predefinedBots.Count);
        foreach (var entry in _predefinedBots)
        {
            var fields = entry.Split(',');
            profiles.Add(new ProfileData { profileName = fields[0], countryCode = fields[2] });
        }
        return profiles;
    }

    private static List<string> ReadTable()
    {
        using var stream = typeof(BotsProvider).Assembly.GetManifestResourceStream(TableResource)
            ?? throw new InvalidOperationException("The opponent table is missing from the build.");
        using var reader = new StreamReader(stream);
        var entries = new List<string>(3500);
        while (reader.ReadLine() is { } line)
            if (line.Length > 0)
                entries.Add(line);
        return entries;
    }
}
