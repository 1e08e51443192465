namespace Gearloft.Engine.Timing;

/// <summary>What a routine yields. A wait holds no progress, so one object can serve any number of routines.</summary>
public sealed class Wait
{
    /// <summary>Until the next step of the routine's phase.</summary>
    public static readonly Wait Frame = new();

    /// <summary>Until the next physics step, whatever the routine's phase.</summary>
    public static readonly Wait PhysicsStep = new();

    private Wait() { }

    public float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal Routine? Inner { get; private init; }

    /// <summary>Seconds of game time (of unscaled time in <see cref="Phase.RealTime"/>), and at least until the next step.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Tests the condition at each later step.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine as part of this one, at once and to its end.</summary>
    public static Wait For(Routine routine) => new() { Inner = routine };
}

/// <summary>When a routine is stepped, and which clock its waits count on.</summary>
public enum Phase
{
    Frame,
    Physics,
    RealTime,
}
