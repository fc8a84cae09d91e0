namespace Vantor.Engine.Platform;

/// <summary>Everything goes to the log file in the data folder; warnings and errors also to the terminal. Safe on any thread.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception error, SceneObject? source = null) =>
        Error(source is null ? $"{error}" : $"{source.Path}: {error}");

    private static void Write(LogLevel level, string message)
    {
        var run = Runtime.CurrentOrNone;
        run?.LogFile.Append(level, message);
        if (run?.Options.OnLog is { } listener)
            listener(level, message);
        else if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {message}");
    }
}
