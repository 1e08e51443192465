namespace Gearloft.Game.Services.Contracts;

/// <summary>Records events and facts about the player.</summary>
public interface IAnalytics
{
    /// <summary>Whether everything that the service depends on is there.</summary>
    bool IsAvailable { get; }

    /// <summary>Names this installation; null while the service is unavailable.</summary>
    string? InstallationId { get; }

    void LogEvent(string name, params ReadOnlySpan<(string Name, object? Value)> parameters);
    void SetUserProperty(string name, string value);
}

/// <summary>A social network's record of app events.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    void Initialize(Action done);
    void ActivateApp();
    void LogAppEvent(string name, double valueToSum, params ReadOnlySpan<(string Name, object? Value)> parameters);
}
