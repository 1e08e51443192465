using System.Runtime.InteropServices;
using Gearloft.Desktop.Window;

namespace Gearloft.Desktop;

/// <summary>Runs the game in a window at its frame rate, until the window is closed or the process is told to end.</summary>
internal sealed class FrameLoop(GameWindow window, PausePolicy pauses, TimeProvider time) : IWindowListener
{
    private static readonly TimeSpan PausedPoll = TimeSpan.FromMilliseconds(100);

    private volatile bool isClosing;
    private bool hasQuit;

    public void Run()
    {
        using var terminate = CloseOn(PosixSignal.SIGTERM);
        using var interrupt = CloseOn(PosixSignal.SIGINT);
        using var hangUp = CloseOn(PosixSignal.SIGHUP);
        window.CloseWhenSessionEnds(() =>
        {
            Quit();
            Log.Info("Saved, as the system's session ends.");
        });

        var start = time.GetTimestamp();
        var (lastFrame, nextFrame) = (TimeSpan.Zero, TimeSpan.Zero);
        var lastSeen = time.GetUtcNow();
        while (!isClosing && !Runtime.QuitRequested)
        {
            var wait = pauses.IsPaused ? PausedPoll : nextFrame - time.GetElapsedTime(start);
            window.PumpEvents(this, wait > TimeSpan.Zero ? wait : TimeSpan.Zero);

            // Sleep shows only on the calendar: the timer that paces frames may stand still through it.
            var seen = time.GetUtcNow();
            pauses.TimePassed(seen - lastSeen);
            lastSeen = seen;

            var now = time.GetElapsedTime(start);
            if (pauses.IsPaused)
            {
                lastFrame = now;
                Draw();
            }
            else if (now >= nextFrame)
            {
                Step(now - lastFrame);
                var period = TimeSpan.FromSeconds(1.0 / Runtime.TargetFrameRate);

                // A late frame is not made up for.
                (lastFrame, nextFrame) = (now, (now - nextFrame < period ? nextFrame : now) + period);
            }
        }

        Quit();
    }

    /// <summary>Saves what is unsaved, once, whether the loop ends or the system is about to end the process.</summary>
    private void Quit()
    {
        isClosing = true;
        if (!hasQuit)
        {
            hasQuit = true;
            Runtime.Quit();
        }
    }

    public void PointerMoved(float x, float y)
    {
        if (!pauses.IsPaused)
        {
            var (width, height) = window.PixelSize;
            Pointer.Move(Screen.FromPixels(x, y, width, height));
        }
    }

    public void PointerButton(bool isDown) => WhilePlaying(isDown ? Pointer.Press : Pointer.Release);

    public void Scrolled(float notches) => WhilePlaying(() => Pointer.Scroll(notches));

    public void BackPressed() => WhilePlaying(Keyboard.PressBack);

    public void EnterPressed() => WhilePlaying(Keyboard.PressEnter);

    public void Typed(string text) => WhilePlaying(() => Keyboard.Type(text));

    public void BackspacePressed() => WhilePlaying(Keyboard.Backspace);

    public void FocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            Runtime.LoseFocus();
        }

        pauses.FocusChanged(hasFocus);
    }

    public void MinimisedChanged(bool isMinimised) => pauses.MinimisedChanged(isMinimised);

    public void CloseRequested() => isClosing = true;

    private void Step(TimeSpan elapsed)
    {
        Runtime.Frame((float)elapsed.TotalSeconds);
        Draw();
    }

    private void Draw()
    {
        if (!pauses.IsMinimised)
        {
            // Like any other fault, one in drawing is logged and play goes on.
            Log.Guard(static target => target.Draw(Runtime.Draw), window);
        }
    }

    private void WhilePlaying(Action input)
    {
        if (!pauses.IsPaused)
        {
            input();
        }
    }

    /// <summary>The signal arrives on another thread; the loop ends on its own, so that saving meets no half-done frame.</summary>
    private PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        CloseRequested();
    });
}
