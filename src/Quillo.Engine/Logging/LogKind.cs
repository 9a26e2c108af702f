/*
 * Labels log entries; the name is printed in brackets before the message.
 */
namespace Quillo.Engine.Logging;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
