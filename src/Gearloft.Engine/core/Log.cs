using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Gearloft.Engine.Core;

/// <summary>
/// The run's log. An error means a fault in the program and fails a test or a playtest; trouble from outside is a warning.
/// A debug line is the developer's own note, left out of the player's play log.
/// </summary>
public static class Log
{
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    public static event Action<string>? ErrorLogged;

    public static void Debug(string message) => Sink.LogDebug("{Message}", message);

    public static void Info(string message) => Sink.LogInformation("{Message}", message);

    public static void Warning(string message) => Sink.LogWarning("{Message}", message);

    public static void Error(string message)
    {
        Sink.LogError("{Message}", message);
        ErrorLogged?.Invoke(message);
    }

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Runs every handler of the chain; one that throws is logged and the rest still run.</summary>
    public static void Guard(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Guard(static action => action(), handler);
        }
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(argument);
            }
            catch (Exception error)
            {
                Error(error);
            }
        }
    }
}
