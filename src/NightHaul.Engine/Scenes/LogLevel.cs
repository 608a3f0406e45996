/*
 * Severity of a log message; Log counts only Warning and Error.
 */
namespace NightHaul.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
