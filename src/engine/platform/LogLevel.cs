/*
 * Grades log messages; only Error adds to the log file's ErrorCount.
 */
namespace Vantor.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
