using System.Diagnostics.CodeAnalysis;

namespace Gearloft.Engine.Scenes;

/// <summary>A behaviour on a <see cref="Scenes.Node"/>. An exception in any of its steps is logged and the frame goes on.</summary>
public abstract class Component
{
    private bool created;
    private bool running;
    private List<RoutineHandle>? routines;

    public Node Node { get; internal set; } = null!;

    /// <summary>Among components that come to life together, lower values are created and started first; ties keep tree order.</summary>
    public int Order { get; set; }

    /// <summary>The component's own switch. A disabled one still gets its creation step, but no other.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                Refresh();
            }
        }
    } = true;

    public bool IsActiveAndEnabled => running;

    internal bool Started { get; set; }

    /// <summary>One bit for each <see cref="StepList"/> that holds the component.</summary>
    internal int Listed { get; set; }

    /// <summary>Runs a routine that ends when the node is switched off or destroyed. On an inactive node nothing runs.</summary>
    public RoutineHandle StartRoutine(Routine routine, Phase phase = Phase.Frame)
    {
        var handle = new RoutineHandle(routine, phase, tag: null, owner: Node);
        if (!Node.ActiveInHierarchy)
        {
            handle.Stop();
            return handle;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(handle);
        return Routines.StartOwned(handle);
    }

    public void StopAllRoutines() => routines?.ForEach(static handle => handle.Stop());

    /// <summary>The creation step: once, when the component is first on an active node.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>The start step: once, after the creation steps of all that came to life with it and before its first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After the frame's updates, routines, tweens and clips.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its creation step.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal virtual void OnAnimate() { }

    /// <summary>Brings the component's state in line with its node's. Any step may switch the node again, hence the repeated tests.</summary>
    internal void Refresh()
    {
        if (Node.ActiveInHierarchy && !created)
        {
            created = true;
            Log.Guard(static component => component.OnCreate(), this);
        }

        if (!Node.ActiveInHierarchy)
        {
            StopAllRoutines();
        }

        if (running == (Node.ActiveInHierarchy && Enabled))
        {
            return;
        }

        running = !running;
        if (running)
        {
            Lifecycle.Enlist(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void Destroyed()
    {
        if (created)
        {
            Log.Guard(static component => component.OnDestroy(), this);
        }
    }
}

/// <summary>A reference to something destroyed counts as absent.</summary>
public static class Liveness
{
    public static bool IsLive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsLive([NotNullWhen(true)] this Component? component) => component is not null && component.Node.IsLive();
}
