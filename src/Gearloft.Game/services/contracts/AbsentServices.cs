/*
 * Implements nine service contracts with neutral answers, so that callers need no null checks.
 * State questions report the service as missing, and most commands do nothing. Callbacks that only
 * signal completion run at once, inside the call, so that code waiting on them carries on.
 */
namespace Gearloft.Game.Services.Contracts;

/// <summary>Stands where a host has installed no service: nothing is available and nothing happens.</summary>
internal sealed class AbsentServices :
    IDevice, IAdService, IStoreService, IRemoteConfig, IAnalytics, ISocialEvents, IGameServices, INotifications, IRatingService
{
    /// <summary>
    /// The empty accessors store no handler, so subscribing is harmless and nothing is ever raised.
    /// </summary>
    public event Action<NotificationContent> Opened { add { } remove { } }

    public SystemLanguage Language => SystemLanguage.English;
    public string Model => "";
    public string OperatingSystem => "";
    public bool IsOnline => false;
    public string DataFolder => Path.GetTempPath();
    public IReadOnlyList<StoreProduct> Catalogue => [];
    public bool CanRestore => false;
    public bool IsAvailable => false;
    public string? InstallationId => null;
    public bool IsInitialized => false;
    public bool IsSignedIn => false;
    /// <summary>
    /// Implemented explicitly because the ad service's IsReady method already takes the name, and a
    /// class cannot have a property and a method that share one.
    /// </summary>
    bool INotifications.IsReady => false;
    public bool IsDisabled => true;
    public bool CanRequest => false;
    /// <summary>
    /// The longest possible span, so a check for a minimum gap passes; CanRequest is what says no.
    /// </summary>
    public TimeSpan SinceLastRequest => TimeSpan.MaxValue;

    /// <summary>
    /// Reports the message as closed straight away. ShowPage and ShowTable end here too, through
    /// their default bodies in IDevice.
    /// </summary>
    public void Alert(string title, string message, Action? closed = null) => closed?.Invoke();
    public void Start(string sdkKey, IAdListener listener) { }
    public void Load(AdFormat format, string unitId) { }
    public bool IsReady(AdFormat format, string unitId) => false;
    public void Show(AdFormat format, string unitId) { }
    public void ShowDebugger() { }
    /// <summary>
    /// The failure arrives before Connect returns, so the listener must be ready for it when it
    /// calls.
    /// </summary>
    public void Connect(IStoreListener listener) => listener.OnInitializeFailed("PurchasingUnavailable");
    public void Purchase(string productId) { }
    public void Confirm(string productId) { }
    public void Restore(Action done) => done();
    public void SetDefaults(IReadOnlyDictionary<string, double> defaults) { }
    public void Fetch(TimeSpan cacheExpiry, Action done) => done();
    public void Activate() { }
    /// <summary>
    /// Defaults are not kept, so every key reads as 0.
    /// </summary>
    public double GetDouble(string key) => 0;
    public void LogEvent(string name, params ReadOnlySpan<(string Name, object? Value)> parameters) { }
    public void SetUserProperty(string name, string value) { }
    public void Initialize(Action done) => done();
    public void ActivateApp() { }
    public void LogAppEvent(string name, double valueToSum, params ReadOnlySpan<(string Name, object? Value)> parameters) { }
    public void SignIn() { }
    public void SignOut() { }
    public void ReportScore(string leaderboard, long score) { }
    public void ReportAchievement(string achievement, double progress) { }
    public void ShowAchievements() { }
    public void ShowLeaderboards() { }
    public void GrantConsent() { }
    public void Prepare() { }
    public void CancelAll() { }
    public void Schedule(TimeSpan delay, NotificationContent content) { }
    /// <summary>
    /// Unlike the completion callbacks, answered is not called, since no player has answered.
    /// </summary>
    public void Request(RatingContent content, Action<RatingAction> answered) { }
    public void Disable() { }
}
