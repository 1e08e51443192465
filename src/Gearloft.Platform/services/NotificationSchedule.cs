/*
 * Stores reminders as a list in a JSON file, each with the moment it falls due. GrantConsent alone
 * opens nothing: Prepare must run after it, and until then Schedule drops requests silently.
 * Pending and CancelAll work on the stored list whatever the consent.
 */
using Gearloft.Platform.Files;
using Microsoft.Extensions.Logging;

namespace Gearloft.Platform.Services;

public sealed record PlannedNotification(DateTimeOffset Due, NotificationContent Content);

/// <summary>Keeps the planned reminders in the data folder. Nothing runs while the game is closed, so none is delivered.</summary>
public sealed class NotificationSchedule(string dataFolder, TimeProvider time, ILogger log) : INotifications
{
    private readonly JsonFile<List<PlannedNotification>> file = new(Path.Combine(dataFolder, "notifications.json"), log);
    /// <summary>
    /// Held in memory only, so each new instance starts without consent.
    /// </summary>
    private bool hasConsent;

    public event Action<NotificationContent> Opened { add { } remove { } }

    public bool IsReady { get; private set; }

    public IReadOnlyList<PlannedNotification> Pending => file.Value;

    public void GrantConsent() => hasConsent = true;

    public void Prepare() => IsReady = hasConsent;

    public void CancelAll() => file.Change(planned => planned.Clear());

    public void Schedule(TimeSpan delay, NotificationContent content)
    {
        if (IsReady)
        {
            // A delay of two hours asked for at 10:00 UTC is stored as due at 12:00 UTC.
            file.Change(planned => planned.Add(new PlannedNotification(time.GetUtcNow() + delay, content)));
        }
    }
}
