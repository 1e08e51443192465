/*
 * Wires the game's process-wide state to one host. Start fills static holders such as the log,
 * settings, calendar and preferences, each before the steps that use it, and then asks for the
 * first scene. The returned object owns just the store, which stays open until Dispose.
 */
using System.Globalization;
using Gearloft.Content.Scenes;
using Gearloft.Content.Services;
using Gearloft.Game.Player;
using Gearloft.Game.Player.Storage;
using Gearloft.Game.Services.Contracts;
using Gearloft.Game.Services.Options;
using Gearloft.Game.Services.Settings;
using Gearloft.Platform.Clock;
using Gearloft.Platform.Saves;
using Gearloft.Platform.Services;
using Gearloft.Platform.Settings;

namespace Gearloft.Desktop;

/// <summary>The one place that composes the application. The host then drives <see cref="Runtime"/>, and quits it before disposing this.</summary>
public sealed class GameApp : IDisposable
{
    private readonly SqliteStore store;

    private GameApp(SqliteStore store) => this.store = store;

    /// <summary>The first scene loads at the end of the first frame.</summary>
    public static GameApp Start(Host host)
    {
        // Makes formatting and parsing the same on any system, on later threads too; the player's
        // culture travels separately in host.Culture.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Log.Sink = host.Log;
        Rng.Seed(host.Seed);
        // Follows the log sink, since loading reports through Log.Warning, and precedes Install,
        // which takes the result.
        GameSettings.Current = SettingsFile.Load(host.DataFolder, host.Overrides, Log.Warning);
        Links.Opener = host.OpenLink;
        Gearloft.Game.Player.Calendar.Use(new CalendarClock(host.Time));

        var store = new SqliteStore(host.DataFolder);
        Prefs.Use(store);
        Runtime.FrameEnded += Prefs.EndFrame;

        DesktopServices.Install(host.DataFolder, GameSettings.Current, host.Culture, new SystemScreens(), host.Time, host.Log);
        GameContent.Register();
        Languages.Restore();
        Stage.Load(GameContent.FirstScene);
        return new GameApp(store);
    }

    /// <summary>
    /// Prefs was handed this same store, so saving on quit must be over by now.
    /// </summary>
    public void Dispose() => store.Dispose();
}
