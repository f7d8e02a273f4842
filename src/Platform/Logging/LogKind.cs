/*
 * Labels each line EngineLog hands to subscribers; the log itself filters nothing by kind.
 */
namespace Platform.Logging;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
