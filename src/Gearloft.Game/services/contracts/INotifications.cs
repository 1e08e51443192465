namespace Gearloft.Game.Services.Contracts;

public sealed record NotificationContent(string Title, string Body, string Category, string Icon);

/// <summary>Reminders planned for a time when the player is away.</summary>
public interface INotifications
{
    event Action<NotificationContent> Opened;

    bool IsReady { get; }

    void GrantConsent();
    void Prepare();
    void CancelAll();
    void Schedule(TimeSpan delay, NotificationContent content);
}
