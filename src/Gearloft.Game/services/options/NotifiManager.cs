/*
 * Plans the reminders afresh whenever Inits runs, so their delays count from that moment and not
 * from when they were first planned. The title and body are looked up at the same time, so a later
 * change of language reaches them only with the next run.
 */
namespace Gearloft.Game.Services.Options;

/// <summary>Keeps two reminders planned, one and three days after the player was last here.</summary>
public sealed class NotifiManager : MonoSingleton<NotifiManager>
{
    private readonly TimeSpan full_idle_money_1day = TimeSpan.FromMinutes(1440);
    private readonly TimeSpan full_idle_money_maxDay = TimeSpan.FromMinutes(4320);

    private static INotifications Service => PlatformServices.Notifications;

    public override void Init() => Inits();

    public void Inits()
    {
        Service.GrantConsent();
        if (!Service.IsReady)
        {
            Service.Prepare();
        }

        // Clearing comes before the setting is read: old reminders do not pile up beside the new
        // ones, and with reminders switched off none stay planned.
        Service.CancelAll();
        if (UserManager.Instance.GetNotifi())
        {
            Service.Schedule(full_idle_money_1day, NotiContent_FullIdleMoney());
            Service.Schedule(full_idle_money_maxDay, NotiContent_FullIdleMoney());
        }
    }

    public NotificationContent NotiContent_FullIdleMoney() =>
        new(Localization.Get("Noti/FIM_title"), Localization.Get("Noti/FIM_body"), "full_idle_money", "ic_stat_monetization_on");

    protected override void OnEnable() => Service.Opened += OnLocalNotificationOpened;

    protected override void OnDisable() => Service.Opened -= OnLocalNotificationOpened;

    private void OnLocalNotificationOpened(NotificationContent delivered) => Log.Info($"Notification opened: {delivered.Category}");
}
