namespace Gearloft.Game.Services.Contracts;

/// <summary>Numbers that can be tuned without a new build. A fetched value counts only once it is activated.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, double> defaults);

    /// <summary>Fetches unless the last fetch is younger than the expiry. <paramref name="done"/> runs on failure too.</summary>
    void Fetch(TimeSpan cacheExpiry, Action done);
    void Activate();
    double GetDouble(string key);
    long GetLong(string key) => (long)GetDouble(key);
}
