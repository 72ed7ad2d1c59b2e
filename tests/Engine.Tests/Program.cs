namespace Pellucor.Engine.Tests;

/// <summary>Runs a helper that a test starts as a child process; the test runner itself never calls this.</summary>
internal static class Program
{
    public static int Main(string[] args) =>
        args switch
        {
            ["save-loop", var folder] => Storage.SaveLoop.Run(folder),
            _ => 2,
        };
}
