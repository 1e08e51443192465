using System.Globalization;
using Gearloft.Playtest.Saves;

namespace Gearloft.Playtest.Driver;

/// <summary>
/// Plays the real game without a window, by real input and faster than real time. Every step throws a
/// <see cref="PlayException"/> if the game has logged an error. Points are as in a picture: from the top left, y down.
/// </summary>
public sealed class Play : IDisposable
{
    private const double Patience = 8;
    private const string ClockFile = "playtest-clock.txt";

    private static readonly DateTime FirstMorning = new(2030, 1, 7, 9, 0, 0);

    private readonly PlayOptions options;
    private readonly SampleFeed? feed;
    private Run run = null!;
    private long clockTicks;
    private int launches;

    public Play(PlayOptions options)
    {
        feed = options.Set.Contains(SampleFeed.Setting) ? new SampleFeed() : null;
        this.options = options with { Set = [.. options.Set.Select(setting => setting == SampleFeed.Setting ? feed!.HostSetting : setting)] };
        DataFolder = options.DataFolder is { } folder ? Directory.CreateDirectory(folder).FullName : Directory.CreateTempSubdirectory("gearloft-").FullName;
        var clock = Path.Combine(DataFolder, ClockFile);
        clockTicks = File.Exists(clock) ? long.Parse(File.ReadAllText(clock), CultureInfo.InvariantCulture) : FirstMorning.Ticks;
        Launch();
        if (options.From != Driver.From.New)
        {
            Prepare(options.From.ToString().ToLowerInvariant());
            EnterFactory();
        }
    }

    public string DataFolder { get; }

    /// <summary>Raised with the name of each picture, just after it is taken.</summary>
    public event Action<string>? PictureTaken;

    /// <summary>A new game stands in its first scene; any other, in the factory.</summary>
    public static Play From(From progress, params string[] settings) => new(new PlayOptions { From = progress, Set = settings });

    /// <summary>
    /// Runs a lambda inside the running game, where its singletons are: <c>play.Inside(() => UserManager.Instance.FactoryLv)</c>.
    /// What it captures and returns must be of the framework's types (numbers, texts, arrays of them); captures are copies.
    /// </summary>
    public T Inside<T>(Func<T> read) => (T)Checked(run.Invoke(read))!;

    /// <inheritdoc cref="Inside{T}"/>
    public Play Inside(Action act)
    {
        Checked(run.Invoke(act));
        return this;
    }

    public Play Wait(double seconds) => Inside(() => Seat.Wait(seconds));

    /// <summary>Waits at about the real pace, for something that a worker thread or the network does.</summary>
    public Play UntilInRealTime(Func<bool> condition, double seconds = Patience)
    {
        for (var waited = 0.0; !Inside(condition) && waited < seconds; waited += Seat.FrameSeconds)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Seat.FrameSeconds));
            Wait(Seat.FrameSeconds);
        }

        return Until(condition, 0);
    }

    /// <summary>Runs frames until a condition, tested as by <see cref="Inside{T}"/>, holds.</summary>
    public Play Until(Func<bool> condition, double seconds = Patience)
    {
        for (var waited = 0.0; !Inside(condition); waited += Seat.FrameSeconds)
        {
            Require(waited < seconds, $"What was waited for did not happen within {seconds} s.").Wait(Seat.FrameSeconds);
        }

        return this;
    }

    /// <summary>Clicks a button by name or text (see <see cref="Sight"/>), once a player could.</summary>
    public Play Click(string name, double seconds = Patience) => Require(TryClick(name, seconds), $"Nothing named \"{name}\" can be clicked.");

    public bool TryClick(string name, double seconds = 1) => Inside(() => Seat.Click(name, seconds));

    public bool CanClick(string name) => Inside(() => Sight.Reach(name) is not null);

    public Play Click(float x, float y) => Inside(() => Seat.Click(new Vector2(x, Screen.Height - y)));

    /// <inheritdoc cref="Seat.ClickHeld"/>
    public Play ClickHeld(float x, float y) => Inside(() => Seat.ClickHeld(new Vector2(x, Screen.Height - y)));

    public Play Drag(float fromX, float fromY, float toX, float toY) =>
        Inside(() => Seat.Drag(new Vector2(fromX, Screen.Height - fromY), new Vector2(toX, Screen.Height - toY)));

    /// <summary>Turns the wheel at a point; negative notches scroll down.</summary>
    public Play Scroll(float x, float y, float notches) => Inside(() =>
    {
        Pointer.Move(new Vector2(x, Screen.Height - y));
        Pointer.Scroll(notches);
        Seat.Wait(1);
    });

    public Play Type(string text) => Inside(() =>
    {
        Keyboard.Type(text);
        Seat.Step();
    });

    public Play Back() => Inside(() => Seat.Back());

    /// <summary>Minimises the game for that long.</summary>
    public Play Away(double minutes) => Inside(() => Seat.Away(minutes));

    /// <summary>Waits for a label that contains the text.</summary>
    public Play Expect(string text, double seconds = Patience) =>
        Require(Inside(() => Seat.Until(() => Sight.Shows(text), seconds)), $"No text says \"{text}\".");

    public bool Shows(string text) => Inside(() => Sight.Shows(text));

    /// <summary>What the label of that name, or the one within the node of that name, says.</summary>
    public string Text(string name) =>
        Require(Inside(() => Seat.Until(() => Sight.Text(name) is not null, Patience)), $"No text is named \"{name}\".").Inside(() => Sight.Text(name)!);

    /// <summary>The buttons within reach and the texts on screen.</summary>
    public string Look() => Inside(() => Sight.Describe());

    public byte[] Picture(int width = Screen.Width, int height = Screen.Height) => Inside(() => Seat.Picture(width, height));

    /// <summary>Lets what is opening settle for that long, with the pointer out of the way, and writes a PNG.</summary>
    public Play Shot(string file, double settleSeconds = 0.5)
    {
        var path = Path.GetFullPath(Path.ChangeExtension(Path.Combine(options.ShotFolder, file), ".png"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // A popup that opened just after a close waits a moment out of sight: the picture is taken of it once it shows.
        Until(() => !PopupStack.AnyDue, PopupStack.BreatherSeconds + 1);
        File.WriteAllBytes(path, Inside(() => Pointer.Move(new Vector2(-1))).Wait(settleSeconds).Picture());
        PictureTaken?.Invoke(file);
        return this;
    }

    /// <summary>Closes the game and launches it again that many minutes later, up to the factory if it goes there by itself.</summary>
    public Play Restart(double minutesLater = 0) => Relaunch(cleanly: true, minutesLater);

    /// <summary>The same, but the game gets no chance to save.</summary>
    public Play Kill(double minutesLater = 0) => Relaunch(cleanly: false, minutesLater);

    /// <summary>Closes the game, lets the caller tamper with its data folder, and launches it into its first scene.</summary>
    public Play WhileClosed(Action<string> tamper)
    {
        Close(cleanly: true);
        tamper(DataFolder);
        Launch();
        return this;
    }

    public void Dispose()
    {
        Close(cleanly: true);
        feed?.Dispose();
        if (options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        else
        {
            File.WriteAllText(Path.Combine(DataFolder, ClockFile), clockTicks.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void Launch()
    {
        run = new Run();
        var (folder, seed, language, settings, ticks) = (DataFolder, options.Seed + 7919 * launches++, options.Language, options.Set, clockTicks);
        Inside(() => Seat.Start(folder, seed, language, settings, ticks));
    }

    private void Prepare(string save) => Inside(() => PreparedSaves.Apply(save));

    private Play EnterFactory() => Inside(() =>
    {
        if (Seat.Until(() => Stage.SceneName == "Main", 5))
        {
            Seat.Wait(0.2);
        }
    });

    private Play Relaunch(bool cleanly, double minutesLater)
    {
        Close(cleanly);
        clockTicks += TimeSpan.FromMinutes(minutesLater).Ticks;
        Launch();
        return EnterFactory();
    }

    private void Close(bool cleanly)
    {
        clockTicks = Inside(() => Seat.ClockTicks);
        Inside(() => Seat.Stop(cleanly));
        run.Unload();
    }

    private Play Require(bool condition, string complaint) => condition ? this : throw new PlayException($"{complaint}\n{Look()}");

    private object? Checked(object? result)
    {
        var errors = (List<string>)run.Invoke(static () => Seat.Errors)!;
        if (errors.Count == 0)
        {
            return result;
        }

        var message = string.Join("\n\n", errors.Distinct().Take(5));
        errors.Clear();
        throw new PlayException("The game logged an error:\n" + message);
    }
}
