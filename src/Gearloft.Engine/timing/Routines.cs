namespace Gearloft.Engine.Timing;

/// <summary>
/// The global runner. Its routines outlive hidden objects and scene loads, unless they are given an owner.
/// A tag is any value (a text, a number, a node) and may be shared by a group of routines.
/// </summary>
public static class Routines
{
    private static readonly List<RoutineHandle> Running = [];

    /// <summary>Runs the routine at once, up to its first wait. With an owner, it ends when that node is destroyed.</summary>
    public static RoutineHandle Run(Routine routine, object? tag = null, Phase phase = Phase.Frame, Node? owner = null) =>
        Start(new RoutineHandle(routine, phase, tag, owner));

    /// <summary>Stops whatever runs under the tag, then runs the routine under it.</summary>
    public static RoutineHandle Restart(Routine routine, object tag, Phase phase = Phase.Frame, Node? owner = null)
    {
        Stop(tag);
        return Run(routine, tag, phase, owner);
    }

    /// <summary>Calls the action after some seconds.</summary>
    public static RoutineHandle After(float seconds, Action action, object? tag = null, Phase phase = Phase.Frame, Node? owner = null)
    {
        return Run(Delayed(), tag, phase, owner);

        Routine Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>How many routines run now, started here or on a component; a count that grows from scene to scene is a leak.</summary>
    public static int RunningCount => Running.Count(handle => handle.IsRunning);

    public static bool IsRunning(object tag) => Running.Exists(handle => handle.IsRunning && tag.Equals(handle.Tag));

    public static void Stop(object tag) => ForEach(tag, static handle => handle.Stop());

    public static void Pause(object tag) => ForEach(tag, static handle => handle.Pause());

    public static void Resume(object tag) => ForEach(tag, static handle => handle.Resume());

    /// <summary>Stops every routine of the global runner. Those started on a component go on.</summary>
    public static void StopAll()
    {
        foreach (var handle in Running.Where(handle => !handle.IsOnComponent))
        {
            handle.Stop();
        }
    }

    internal static RoutineHandle StartOwned(RoutineHandle handle)
    {
        handle.IsOnComponent = true;
        return Start(handle);
    }

    internal static void StepPhysics() => Step(physics: true);

    internal static void StepFrame()
    {
        Step(physics: false);
        Running.RemoveAll(static handle => !handle.IsRunning);
    }

    private static RoutineHandle Start(RoutineHandle handle)
    {
        Running.Add(handle);
        handle.Advance();
        return handle;
    }

    private static void Step(bool physics)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Step(physics);
        }
    }

    private static void ForEach(object tag, Action<RoutineHandle> action)
    {
        foreach (var handle in Running)
        {
            if (tag.Equals(handle.Tag))
            {
                action(handle);
            }
        }
    }
}
