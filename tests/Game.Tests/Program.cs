namespace Pellucor.Game.Tests;

/// <summary>Runs a helper that a test starts as a child process; the test runner itself never calls this.</summary>
internal static class Program
{
    public static int Main(string[] args) =>
        args switch
        {
            ["buy-and-die", var folder, var bought] => Loadout.PurchaseCutShortTests.BuyAndDie(folder, bought),
            _ => 2,
        };
}
