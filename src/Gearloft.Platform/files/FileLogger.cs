using Microsoft.Extensions.Logging;

namespace Gearloft.Platform.Files;

/// <summary>
/// The data folder's log: what happened, in plain words, without the developer's debug lines. A fault that recurs every
/// frame is written once, so that it cannot push out its own cause.
/// </summary>
public sealed class FileLogger : ILogger
{
    public const string FileName = "gearloft.log";

    private const int MaxBytes = 512 * 1024;

    private readonly TimeProvider time;
    private readonly BoundedFile file;
    private string? lastFault;

    public FileLogger(string dataFolder, TimeProvider time)
    {
        this.time = time;
        file = new(Path.Combine(dataFolder, FileName), MaxBytes, told: note => this.LogWarning("{Note}", note));
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel is >= LogLevel.Information and < LogLevel.None;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
        {
            return;
        }

        var text = exception is null ? formatter(state, null) : $"{formatter(state, exception)}\n{exception}";
        if (logLevel >= LogLevel.Warning && Interlocked.Exchange(ref lastFault, text) == text)
        {
            return;
        }

        file.AppendLine($"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss} {logLevel}: {text}");
    }
}
