/*
 * Builds the desktop implementations and assigns them to the static properties of
 * PlatformServices, through which they are reached. Code that reads those properties gets these
 * objects only after Install has run.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Gearloft.Platform.Services;

/// <summary>Puts the desktop's services in place. None needs a server or an account, and none sends anything off the machine.</summary>
public static class DesktopServices
{
    public static void Install(
        string dataFolder, GameSettings settings, CultureInfo culture, ISystemScreens screens, TimeProvider time, ILogger log)
    {
        // One journal serves as both Analytics and Social below, so both go through the same
        // object.
        var journal = new EventJournal(dataFolder, settings.Failures, time, log);
        // The device and the ads share the failure settings, so a simulated NoConnection also
        // makes the device report itself offline.
        PlatformServices.Device = new DesktopDevice(dataFolder, culture, screens, settings.Failures);
        PlatformServices.Ads = new HouseAds(screens, settings.Failures);
        PlatformServices.Store = new PlayMoneyStore(dataFolder, screens, settings.Failures, log);
        PlatformServices.RemoteConfig = new FileRemoteConfig(dataFolder, settings, time, log);
        PlatformServices.Analytics = journal;
        PlatformServices.Social = journal;
        PlatformServices.GameServices = new LocalProfile(dataFolder, screens, log);
        PlatformServices.Notifications = new NotificationSchedule(dataFolder, time, log);
        PlatformServices.Rating = new RatingDialogue(dataFolder, screens, settings.Links, time, log);
    }
}
