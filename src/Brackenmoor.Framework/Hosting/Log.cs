namespace Brackenmoor.Framework.Hosting;

/// <summary>The diagnostic log. The host decides where lines go; they may come from any thread.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    /// <summary>Something outside the program went wrong, and play goes on.</summary>
    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception, object context) => Error($"In {context}: {exception}");

    /// <summary>Makes a call whose failure must not end the caller.</summary>
    public static void Guard(Action action, object context)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }
}
