using System.Globalization;
using Gearloft.Desktop;
using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;

namespace Gearloft.Playtest.Driver;

/// <summary>The headless host: it sits inside a <see cref="Run"/> and gives the game frames, a clock and a player's input.</summary>
public static class Seat
{
    public const float FrameSeconds = 1f / 30;

    private static readonly PlaytestClock Clock = new();
    private static GameApp? app;

    public static List<string> Errors { get; } = [];

    /// <summary>The addresses that the game asked the system to open.</summary>
    public static List<string> OpenedLinks { get; } = [];

    public static long ClockTicks => Clock.GetUtcNow().UtcTicks;

    public static void Start(string dataFolder, int seed, string language, string[] settings, long clockTicks)
    {
        Clock.Pass(TimeSpan.FromTicks(clockTicks));
        Log.ErrorLogged += Errors.Add;
        app = GameApp.Start(new Host(dataFolder, seed, Clock, NullLogger.Instance)
        {
            Culture = CultureInfo.GetCultureInfo(language),
            Overrides = settings.Select(pair => pair.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair.ElementAtOrDefault(1) ?? ""),
            OpenLink = link =>
            {
                OpenedLinks.Add(link);
                return true;
            },
        });
        Step();
    }

    /// <summary>Ends the launch: as closing the window does, or with nothing more written than a killed process would leave.</summary>
    public static void Stop(bool cleanly)
    {
        if (cleanly)
        {
            Runtime.Quit();
        }

        app?.Dispose();
    }

    public static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Pass(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Frame(FrameSeconds);
        }
    }

    public static void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds; false if it does not within the time.</summary>
    public static bool Until(Func<bool> condition, double seconds)
    {
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public static void Click(Vector2 screenPoint)
    {
        Pointer.Move(screenPoint);
        Pointer.Press();
        Pointer.Release();
        Step();
    }

    /// <summary>
    /// A click as a mouse makes it, across frames: pressed, a frame played and drawn, then released where the last picture
    /// showed, so that whatever the press changed on screen is what the release lands on.
    /// </summary>
    public static void ClickHeld(Vector2 screenPoint)
    {
        Pointer.Move(screenPoint);
        Pointer.Press();
        Step();
        Picture();
        Pointer.Release();
        Step();
    }

    /// <summary>Waits for a button of that name or text to be within reach and to come to rest, then clicks it.</summary>
    public static bool Click(string name, double patienceSeconds)
    {
        const int MostFramesToSettle = 20;
        var (last, seenFor) = (default(Vector2?), 0);
        var found = Until(() =>
        {
            var (before, now) = (last, last = Sight.Reach(name));
            seenFor = now is null ? 0 : seenFor + 1;
            return now is not null && (now == before || seenFor > MostFramesToSettle);
        }, patienceSeconds);
        if (found)
        {
            Click(last!.Value);
        }

        return found;
    }

    public static void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Pointer.Move(from);
        Pointer.Press();
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Pointer.Move(Vector2.Lerp(from, to, Maths.SmoothStep((float)i / frames)));
            Step();
        }

        Step(2);
        Pointer.Release();
        Step();
    }

    public static void Back()
    {
        Keyboard.PressBack();
        Step();
    }

    /// <summary>Minimises the game for a while.</summary>
    public static void Away(double minutes)
    {
        Runtime.Pause();
        Clock.Pass(TimeSpan.FromMinutes(minutes));
        Runtime.Resume();
        Step();
    }

    public static byte[] Picture(int width = Screen.Width, int height = Screen.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Runtime.Draw(surface.Canvas, width, height);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return png.ToArray();
    }

    /// <summary>A calendar that moves only when told to.</summary>
    private sealed class PlaytestClock : TimeProvider
    {
        private long ticks;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public void Pass(TimeSpan time) => ticks += time.Ticks;

        public override DateTimeOffset GetUtcNow() => new(ticks, TimeSpan.Zero);

        public override long GetTimestamp() => ticks;
    }
}
