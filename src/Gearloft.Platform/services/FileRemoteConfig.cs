/*
 * Serves numeric remote values in two stages: Fetch reads the file and the run's overrides into a
 * pending set, and Activate makes that set the one GetDouble looks in. SetDefaults has to come
 * before Fetch, because Read accepts only keys that have a default. Each read builds a new set, so
 * a key gone from the file falls back to its default after the next Activate.
 */
using Gearloft.Platform.Settings;
using Microsoft.Extensions.Logging;

namespace Gearloft.Platform.Services;

/// <summary>Remote values "fetched" from <c>remote.json</c> in the data folder. A run's overrides hold over the file.</summary>
public sealed class FileRemoteConfig(string dataFolder, GameSettings settings, TimeProvider time, ILogger log) : IRemoteConfig
{
    public const string FileName = "remote.json";

    private IReadOnlyDictionary<string, double> defaults = new Dictionary<string, double>();
    private Dictionary<string, double> fetched = [];
    private Dictionary<string, double> active = [];
    private DateTimeOffset lastFetch = DateTimeOffset.MinValue;

    public void SetDefaults(IReadOnlyDictionary<string, double> defaults) => this.defaults = defaults;

    public void Fetch(TimeSpan cacheExpiry, Action done)
    {
        // This case leaves without calling done, so a caller that waits for it gets no answer.
        if (settings.Failures.Services == ServicesFailure.FetchNeverAnswers)
        {
            return;
        }

        // A failed fetch leaves lastFetch alone, so it does not delay the next good one. With an
        // expiry of 12 hours, a call 3 hours after a read skips the file but still calls done.
        if (settings.Failures.Services != ServicesFailure.FetchFailed && time.GetUtcNow() - lastFetch >= cacheExpiry)
        {
            lastFetch = time.GetUtcNow();
            fetched = Read();
        }

        done();
    }

    public void Activate() => active = fetched;

    /// <summary>
    /// A key in neither set gives 0.
    /// </summary>
    public double GetDouble(string key) => active.TryGetValue(key, out var value) ? value : defaults.GetValueOrDefault(key);

    private Dictionary<string, double> Read()
    {
        var values = new Dictionary<string, double>();
        var stored = SettingsFile.ReadValues(Path.Combine(dataFolder, FileName), warning => log.LogWarning("{Warning}", warning));
        // Overrides come second, so their values replace the file's.
        foreach (var (key, text) in stored.Concat(settings.Remote))
        {
            if (defaults.ContainsKey(key) && RemoteKeys.TryParse(text, out var value))
            {
                values[key] = value;
            }
            else
            {
                log.LogWarning("{File}: \"{Key}\" is unknown or has an unfit value; the default holds.", FileName, key);
            }
        }

        return values;
    }
}
