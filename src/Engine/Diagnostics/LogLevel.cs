/*
 * Ranks log messages; the console sink sends only Info to standard output.
 */
namespace Brackwen.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
