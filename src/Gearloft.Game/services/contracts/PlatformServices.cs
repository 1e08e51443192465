namespace Gearloft.Game.Services.Contracts;

/// <summary>The services of the machine that the game runs on. Until a host installs its own, each is absent and does nothing.</summary>
public static class PlatformServices
{
    private static readonly AbsentServices Absent = new();

    public static IDevice Device { get; set; } = Absent;
    public static IAdService Ads { get; set; } = Absent;
    public static IStoreService Store { get; set; } = Absent;
    public static IRemoteConfig RemoteConfig { get; set; } = Absent;
    public static IAnalytics Analytics { get; set; } = Absent;
    public static ISocialEvents Social { get; set; } = Absent;
    public static IGameServices GameServices { get; set; } = Absent;
    public static INotifications Notifications { get; set; } = Absent;
    public static IRatingService Rating { get; set; } = Absent;
}
