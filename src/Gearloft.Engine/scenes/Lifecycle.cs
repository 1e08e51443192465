/*
 * Carries changes of node activity to components and runs the steps of those that are running.
 * Refresh first updates the flags of a branch, then lets each affected component refresh itself,
 * and one that begins running comes back through Enlist. Enlist queues it for its start step and
 * offers it to the step lists, which drop it lazily during a later Run once it has stopped.
 */
using System.Reflection;

namespace Gearloft.Engine.Scenes;

/// <summary>Brings components to life in order and calls their per-frame steps.</summary>
internal static class Lifecycle
{
    public static readonly StepList PhysicsSteps = new(1, nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep());
    public static readonly StepList Updates = new(2, nameof(Component.OnUpdate), static component => component.OnUpdate());
    public static readonly StepList Animations = new(4, nameof(Component.OnAnimate), static component => component.OnAnimate());
    public static readonly StepList LateUpdates = new(8, nameof(Component.OnLateUpdate), static component => component.OnLateUpdate());

    /// <summary>
    /// Must stay below the four lists, since static fields are initialised in textual order.
    /// </summary>
    private static readonly StepList[] Lists = [PhysicsSteps, Updates, Animations, LateUpdates];
    private static readonly Queue<Component> Unstarted = [];
    /// <summary>
    /// Lists for reuse by Refresh. A stack, because a component's step may switch another node and
    /// so enter Refresh again while the outer call is still reading its own list.
    /// </summary>
    private static readonly Stack<List<Component>> Spare = [];

    public static void Enlist(Component component)
    {
        if (!component.Started)
        {
            Unstarted.Enqueue(component);
        }

        foreach (var list in Lists)
        {
            list.Add(component);
        }
    }

    public static void RunStarts()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // A component switched off and on again before its start is queued twice, and the
            // Started test drops the second entry. One that is off now is dropped too, and Enlist
            // queues it again when it is next enabled.
            if (component is { Started: false, IsActiveAndEnabled: true })
            {
                component.Started = true;
                Log.Guard(static starting => starting.OnStart(), component);
            }
        }
    }

    /// <summary>Flags whole branches first and tells components afterwards, so that a creation step can find its later neighbours.</summary>
    public static void Refresh(Node node, bool childrenOnly = false)
    {
        // A loop, not a lambda: a lambda that captured the list would make every call allocate a closure, even a call
        // that never reaches it, and branches are shown and hidden all through play.
        var affected = Spare.TryPop(out var spare) ? spare : [];
        // The stage root has no holder, so Flag would compute it as inactive; its children are
        // flagged directly instead.
        if (childrenOnly)
        {
            foreach (var child in node.ChildList)
            {
                Flag(child, affected);
            }
        }
        else
        {
            Flag(node, affected);
        }

        // OrderBy is stable, which keeps tree order among ties: orders 0, -1, 0 run as the second,
        // first, third.
        if (affected.Exists(static component => component.Order != 0))
        {
            affected = [.. affected.OrderBy(static component => component.Order)];
        }

        foreach (var component in affected)
        {
            component.Refresh();
        }

        affected.Clear();
        Spare.Push(affected);
    }

    private static void Flag(Node node, List<Component> affected)
    {
        var active = node.ActiveSelf && node.Holder is { ActiveInHierarchy: true };
        // Flags below depend on this one, so an unchanged node ends the walk here.
        if (active == node.ActiveInHierarchy)
        {
            return;
        }

        node.ActiveInHierarchy = active;
        affected.AddRange(node.Components);
        foreach (var child in node.ChildList)
        {
            Flag(child, affected);
        }
    }
}

/// <summary>The running components that override one per-frame step.</summary>
internal sealed class StepList(int bit, string method, Action<Component> step)
{
    private readonly List<Component> members = [];
    private readonly Dictionary<Type, bool> overrides = [];

    public void Add(Component component)
    {
        if ((component.Listed & bit) == 0 && Overrides(component.GetType()))
        {
            component.Listed |= bit;
            members.Add(component);
        }
    }

    public void Run()
    {
        // Components enlisted during the run land beyond this count and wait for the next run. The
        // loop packs survivors to the front: with A, B, C listed, B stopped and D added meanwhile,
        // A and C fill slots 0 and 1, and removing one entry at 2 leaves A, C, D.
        var count = members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsActiveAndEnabled)
            {
                // Clearing the bit lets Add accept the component again when it is re-enabled.
                component.Listed &= ~bit;
                continue;
            }

            members[kept++] = component;
            if (component.Started)
            {
                Log.Guard(step, component);
            }
        }

        members.RemoveRange(kept, count - kept);
    }

    private bool Overrides(Type type)
    {
        if (!overrides.TryGetValue(type, out var result))
        {
            const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            // Reflection finds the most derived version of the step; if Component itself declares
            // it, nothing overrides it. The answer is cached by type.
            overrides[type] = result = type.GetMethod(method, AnyInstance, Type.EmptyTypes)!.DeclaringType != typeof(Component);
        }

        return result;
    }
}
