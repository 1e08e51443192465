namespace Gearloft.Engine.Timing;

/// <summary>Game time and unscaled time, both fed by the host and counted across scenes.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    // A stall must not become a burst of physics steps that causes the next stall.
    private const float LongestFrame = 0.25f;

    private static float frameDelta;
    private static float unscaledFrameDelta;
    private static double physicsClock;
    private static bool inPhysicsStep;

    /// <summary>How fast game time runs; at 0 it stands still.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Holds game time without disturbing <see cref="Scale"/>, for something that covers the whole game.</summary>
    public static bool Held { get; set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    /// <summary>The game time of this frame; inside a physics step, of that step.</summary>
    public static float Delta => inPhysicsStep ? PhysicsStep : frameDelta;

    public static float UnscaledDelta => inPhysicsStep ? PhysicsStep : unscaledFrameDelta;

    public static long FrameCount { get; private set; }

    internal static long PhysicsStepCount { get; private set; }

    /// <summary>How far game time has run into the next physics step, from 0 to 1.</summary>
    internal static float PhysicsLead => (float)((Now - physicsClock) / PhysicsStep);

    internal static void Advance(float realSeconds)
    {
        unscaledFrameDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = Held ? 0 : unscaledFrameDelta * Scale;
        UnscaledNow += unscaledFrameDelta;
        Now += frameDelta;
        FrameCount++;
    }

    internal static bool BeginPhysicsStep()
    {
        inPhysicsStep = physicsClock + PhysicsStep <= Now;
        if (inPhysicsStep)
        {
            physicsClock += PhysicsStep;
            PhysicsStepCount++;
        }

        return inPhysicsStep;
    }

    internal static void Reset() => (Scale, Held, Now, UnscaledNow, physicsClock, frameDelta, unscaledFrameDelta) = (1, false, 0, 0, 0, 0, 0);
}
