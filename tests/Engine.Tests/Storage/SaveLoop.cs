using Pellucor.Engine.Storage;

namespace Pellucor.Engine.Tests.Storage;

/// <summary>
/// A child process that saves preferences as fast as it can until it is killed. Every save holds a counter and a
/// text whose length and ending follow from it, so a torn or mixed file shows.
/// </summary>
internal static class SaveLoop
{
    public const string Counter = "counter";
    public const string Check = "check";

    public static int Run(string folder)
    {
        DataFolder.Use(folder);
        DataFolder.Claim();
        var start = Preferences.GetInt(Counter);
        for (var i = start + 1; ; i++)
        {
            Preferences.SetInt(Counter, i);
            Preferences.SetString(Check, Expected(i));
            Preferences.Save();
            if (i == start + 1)
                Console.Out.WriteLine("saving");
        }
    }

    /// <summary>Varies from a few bytes to tens of kilobytes, so that a kill often lands inside a write.</summary>
    public static string Expected(int counter) => new string('x', counter * 7919 % 40000) + counter;
}
