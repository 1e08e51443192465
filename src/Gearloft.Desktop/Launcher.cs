using System.Globalization;
using Gearloft.Content.Sound;
using Gearloft.Content.UiKit;
using Gearloft.Desktop.Window;
using Gearloft.Game.Data.Design;
using Gearloft.Platform.Files;

namespace Gearloft.Desktop;

/// <summary>Opens the data folder, the window and the sound device, and plays the game in them.</summary>
public static class Launcher
{
    // A test build can wipe its stores, so it keeps away from the real game's folder.
    private static string Title => CoreData.isTestVersion ? "Gearloft Test" : "Gearloft";

    /// <param name="tell">Shows the reason for a refusal to start, besides the console; the system's message box by default.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string? dataDir, Action<string, string>? tell = null)
    {
        tell ??= static (title, message) => DesktopShell.ShowError(title, message);
        int Leave(string reason)
        {
            Console.Error.WriteLine(reason);
            tell(Title, reason);
            return 1;
        }

        if ((dataDir ?? DesktopShell.UserDataFolder(Title)) is not { Length: > 0 } folder)
        {
            return Leave("There is no folder to save in. Name one with --data-dir.");
        }

        try
        {
            using var folderLock = FolderLock.TryTake(folder);
            return folderLock is null ? Leave($"{Title} is already running on the data folder {folder}.") : Play(Path.GetFullPath(folder), Leave);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Leave($"The data folder {folder} cannot be used: {error.Message}");
        }
    }

    private static int Play(string folder, Func<string, int> leave)
    {
        // Before the renderer starts its threads, each of which would otherwise take a heap of its own.
        var lean = NativeHeap.KeepLean();
        using var window = GameWindow.TryOpen(Title);
        if (window is null)
        {
            return leave($"{Title} needs a display, and none was found.");
        }

        var time = TimeProvider.System;
        var pauses = new PausePolicy(Runtime.Pause, Runtime.Resume);
        using var app = GameApp.Start(new Host(folder, Random.Shared.Next(), time, new FileLogger(folder, time))
        {
            Culture = CultureInfo.CurrentUICulture,
            OpenLink = address => OpenLink(address, pauses),
        });
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");
        window.SetIcon(Art.Get("shell/icon").ToBitmap);
        VectorSprite.PaintsAhead = true;
        using var stopReading = new CancellationTokenSource();
        var reading = Art.PrepareAll(stopReading.Token);

        using var sound = SoundDevice.TryOpen();
        if (sound is not null)
        {
            Runtime.PauseChanged += sound.SetPaused;
            Array.ForEach([Sounds.Music, .. Sounds.Effects], clip => clip.Prepare());
        }

        Log.Info($"Started, drawing {(window.IsAccelerated ? "with" : "without")} OpenGL, {(sound is null ? "without" : "with")} sound.");
        if (!lean)
        {
            Log.Info("The C library keeps its memory its own way, so the game may grow over long play.");
        }

        new FrameLoop(window, pauses, time).Run();
        stopReading.Cancel();

        // Reading stops at its next picture; waiting for that keeps the workers off Skia while the process ends.
        reading.ContinueWith(static _ => { }, TaskScheduler.Default).Wait();
        Log.Info("Closed.");
        return 0;
    }

    private static bool OpenLink(string address, PausePolicy pauses)
    {
        if (!DesktopShell.OpenLink(address))
        {
            Log.Warning("The system could not open a link.");
            return false;
        }

        pauses.LinkOpened();
        return true;
    }
}
