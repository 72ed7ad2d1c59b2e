namespace Pellucor.Engine;

/// <summary>How serious a log line is; tests and tools fail on errors.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
