namespace Brackenmoor.Framework.Hosting;

/// <summary>How serious a log line is. An error is a fault of the program, and fails any test that meets one.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
