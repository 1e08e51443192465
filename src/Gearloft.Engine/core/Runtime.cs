using SkiaSharp;

namespace Gearloft.Engine.Core;

/// <summary>What a host drives: frames, drawing, and the application's pause and end.</summary>
public static class Runtime
{
    public static int TargetFrameRate { get; set; } = 30;

    public static bool IsPaused { get; private set; }

    /// <summary>Set by the game when it wants the host to close it.</summary>
    public static bool QuitRequested { get; set; }

    /// <summary>Raised after all the work of a frame, a pause, a resume or the quit.</summary>
    public static event Action? FrameEnded;

    /// <summary>Raised after every component's <c>OnPause</c>, with true on a pause and false on a resume.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised after every component's <c>OnQuit</c>, so that what they settled can still be saved.</summary>
    public static event Action? Quitting;

    // What runs after the physics steps, in order.
    private static readonly Action[] Steps =
    [
        Lifecycle.Updates.Run, Routines.StepFrame, Tween.StepAll, Lifecycle.Animations.Run, Lifecycle.RunStarts, Lifecycle.LateUpdates.Run,
    ];

    /// <summary>Advances everything by one frame, in the order given in docs/engine.md. Does nothing while paused.</summary>
    public static void Frame(float realSeconds)
    {
        if (IsPaused)
        {
            return;
        }

        Time.Advance(realSeconds);
        Pointer.Dispatch();
        Keyboard.Dispatch();
        Lifecycle.RunStarts();

        // A scene that is being left plays no further, so that nothing in it can touch what the next one starts from: a
        // company sale resets the factory's records, and a piece still on its way would otherwise land in the new run.
        while (Time.BeginPhysicsStep())
        {
            if (!Stage.IsLeaving)
            {
                Lifecycle.PhysicsSteps.Run();
                Routines.StepPhysics();
                Physics.Step();
            }
        }

        foreach (var step in Steps)
        {
            if (!Stage.IsLeaving)
            {
                step();
            }
        }

        Stage.EndFrame();
        Layout.ArrangeAll();
        Log.Guard(FrameEnded);
    }

    /// <summary>How many elements the last picture drew; what lay wholly hidden under something opaque is not among them.</summary>
    public static int ElementsDrawn => Renderer.Drawn;

    public static void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        Physics.ShowInterpolated(true);
        Renderer.Draw(canvas, pixelWidth, pixelHeight);
        Physics.ShowInterpolated(false);
    }

    public static void Pause() => SetPaused(true);

    public static void Resume() => SetPaused(false);

    /// <summary>The release of a held button may never arrive, so the press ends now, without a click.</summary>
    public static void LoseFocus() => Pointer.Cancel();

    public static void Quit()
    {
        Stage.Broadcast(static component => component.OnQuit());
        Log.Guard(Quitting);
        Log.Guard(FrameEnded);
    }

    /// <summary>Empties the engine for a unit test. The game's own static state needs a true restart instead.</summary>
    public static void Reset(int seed = 0)
    {
        Stage.Reset();
        Routines.StopAll();
        Tween.KillAll();
        Pointer.Cancel();
        Time.Reset();
        Rng.Seed(seed);
        Rehearsal.Restart();
        (IsPaused, QuitRequested, FrameEnded, PauseChanged, Quitting) = (false, false, null, null, null);
    }

    private static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        Pointer.Cancel();
        Stage.Broadcast(component => component.OnPause(paused));
        Log.Guard(PauseChanged, paused);
        Log.Guard(FrameEnded);
    }
}
