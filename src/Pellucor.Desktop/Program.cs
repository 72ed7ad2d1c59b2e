using Pellucor.Desktop;
using Pellucor.Desktop.Interface;

if (args is ["--ui", .. var rest])
    return UiHarness.Run(rest);
if (args is [WindowProbe.Argument])
    return WindowProbe.RunChild();

var options = CommandLine.Parse(args, out var error);
if (options is null)
{
    if (error is null)
        return 0;
    Console.Error.WriteLine($"pellucor: {error}");
    return 2;
}

// The display is asked for a window while the saves and data are read.
var display = GameWindow.CheckDisplay();

// Before the window: a faulty cohort, a second copy on the same data, or a faulty data file ends the start with its
// reason, before any save is touched.
if (!Game.TryPrepare(options, out var problem))
{
    foreach (var line in problem.Split('\n'))
        Console.Error.WriteLine($"pellucor: {line}");
    return 1;
}

// The terminal shows warnings and errors; every line, info included, is kept in the data folder's rotated log.
Pellucor.Engine.Log.ConsoleLevel = Pellucor.Engine.LogLevel.Warning;
using var logFile = Pellucor.Engine.Storage.LogFile.Open();

try
{
    if (!GameWindow.TryOpen(options, display, out error))
    {
        Console.Error.WriteLine($"pellucor: {error}");
        return 1;
    }
}
catch (DllNotFoundException exception)
{
    Console.Error.WriteLine($"pellucor: the window library could not be loaded ({exception.Message.Split('\n')[0]}).");
    return 1;
}

Game.Start(options);
try
{
    return new GameWindow(options).Run();
}
catch (InvalidOperationException exception)
    when (exception.Message.StartsWith("The shaders ", StringComparison.Ordinal))
{
    // A shader that is there but does not compile is found when the window first draws, before any save.
    Console.Error.WriteLine($"pellucor: {exception.Message}");
    return 1;
}
