/*
 * Carries one routine from wait to wait. Starting it calls Advance directly; after that Step calls
 * Advance once the handle is running, unpaused, on the matching kind of step and past its wait.
 * RunToWait then pulls the routine, entering and leaving nested ones, until a plain wait sets the
 * step number and time that Step checks next.
 */
namespace Gearloft.Engine.Timing;

/// <summary>One started routine.</summary>
public sealed class RoutineHandle
{
    private readonly Phase phase;
    private readonly Node? owner;
    private Routine current;
    private Stack<Routine>? callers;
    private Wait wait = Wait.Frame;
    private double due;
    private long suspendedAt;
    private double? pausedAt;
    private bool ended;

    internal RoutineHandle(Routine routine, Phase phase, object? tag, Node? owner) =>
        (current, this.phase, Tag, this.owner) = (routine, phase, tag, owner);

    /// <summary>True until the routine ends, throws, is stopped or loses its owner. A paused routine still counts.</summary>
    public bool IsRunning => !ended && owner is not { IsDestroyed: true };

    internal object? Tag { get; }

    internal bool IsOnComponent { get; set; }

    private bool WaitsOnPhysics => phase == Phase.Physics || wait == Wait.PhysicsStep;

    private long StepNumber => WaitsOnPhysics ? Time.PhysicsStepCount : Time.FrameCount;

    private double Clock => wait.IsRealTime || phase == Phase.RealTime ? Time.UnscaledNow : Time.Now;

    public void Stop() => ended = true;

    public void Pause() => pausedAt ??= Clock;

    public void Resume()
    {
        // Shifts the deadline by the time spent paused: due 5, paused at 3 and resumed at 10 gives
        // 12, so 2 seconds remain. When not paused the difference is null and adds 0.
        due += Clock - pausedAt ?? 0;
        pausedAt = null;
    }

    internal void Step(bool physics)
    {
        if (IsRunning && pausedAt is null && physics == WaitsOnPhysics && StepNumber > suspendedAt && Clock >= due)
        {
            Advance();
        }
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    internal void Advance()
    {
        try
        {
            // No condition gives null, which counts as met; a false one leaves the wait in place
            // for the next step.
            if (wait.Condition?.Invoke() != false)
            {
                RunToWait();
            }
        }
        catch (Exception error)
        {
            ended = true;
            Log.Error(error);
        }
    }

    private void RunToWait()
    {
        while (IsRunning)
        {
            if (!current.MoveNext())
            {
                if (callers is not { Count: > 0 })
                {
                    ended = true;
                    return;
                }

                // The loop goes on with the caller in the same step, so a finished inner routine
                // costs no frame.
                current = callers.Pop();
            }
            else if (current.Current.Inner is { } inner)
            {
                (callers ??= []).Push(current);
                current = inner;
            }
            else
            {
                // The allowance keeps a wait of exactly some frames from slipping to the frame after through rounding.
                wait = current.Current;
                // Clock and StepNumber both depend on the wait, so it must be set first.
                due = Clock + wait.Duration - 1e-5;
                suspendedAt = StepNumber;
                return;
            }
        }
    }
}
