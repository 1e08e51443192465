/*
 * Turns each analytics, user-property and social call into one JSON line and appends it to a
 * size-bounded file in the data folder. The public methods differ in the channel word and the
 * parameters they hand to Write, which stamps the UTC time and serializes. IsAvailable follows the
 * failure settings at every read, while IsInitialized keeps what Initialize last found.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Gearloft.Platform.Files;
using Microsoft.Extensions.Logging;

namespace Gearloft.Platform.Services;

/// <summary>Analytics and social events, written one JSON object a line into the data folder and sent nowhere.</summary>
public sealed class EventJournal(string dataFolder, FailureSettings failures, TimeProvider time, ILogger log) : IAnalytics, ISocialEvents
{
    public const string FileName = "events.jsonl";

    private const int MaxBytes = 512 * 1024;

    private readonly BoundedFile file = new(Path.Combine(dataFolder, FileName), MaxBytes, note => log.LogWarning("{Note}", note));

    public bool IsAvailable => failures.Services != ServicesFailure.Unavailable;

    public bool IsInitialized { get; private set; }

    /// <summary>An installation is its data folder, so the id needs no storing.</summary>
    public string? InstallationId =>
        IsAvailable ? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(dataFolder))), 0, 16) : null;

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object? Value)> parameters) => Write("analytics", name, parameters);

    public void SetUserProperty(string name, string value) => Write("user", name, ("value", value));

    /// <summary>
    /// Calls done before it returns, and does so even when the services are unavailable; the caller
    /// learns the outcome from IsInitialized.
    /// </summary>
    public void Initialize(Action done)
    {
        IsInitialized = IsAvailable;
        done();
    }

    public void ActivateApp() => Write("social", "activate_app");

    /// <summary>
    /// The sum travels as an ordinary parameter, so value_to_sum is a taken name here.
    /// </summary>
    public void LogAppEvent(string name, double valueToSum, params ReadOnlySpan<(string Name, object? Value)> parameters) =>
        Write("social", name, [("value_to_sum", valueToSum), .. parameters]);

    /// <summary>
    /// Parameter names must differ within one event, since ToDictionary throws on a repeated key.
    /// </summary>
    private void Write(string channel, string name, params ReadOnlySpan<(string Name, object? Value)> parameters) =>
        file.AppendLine(JsonSerializer.Serialize(new
        {
            time = time.GetUtcNow(),
            channel,
            name,
            parameters = parameters.ToArray().ToDictionary()
        }));
}
