/*
 * Init_Func fills a queue with copies of a template, the get methods take the oldest or make a new
 * one when none is left, and the return methods put a copy back at the end. The generic pool keeps
 * components in a queue of its own and overrides EnqueueNew, so the base Init_Func fills that
 * queue and the base one stays empty. Init_Func must run before the first get, because it supplies
 * the template.
 */
namespace OldMirvane.ObjectPool;

public interface IGeneratedByPoolingSystem
{
    /// <summary>The one-time set-up of a new copy.</summary>
    void CallI_GenerateByPoolingSystem_Func();
}

/// <summary>Copies of a template, handed out first in, first out. The pool grows on demand; showing and hiding is the caller's job.</summary>
public class PoolingSystem
{
    public int defaultCount;

    private readonly Queue<Node> queue = [];
    private Node? thisTrf;
    private Template poolingObj = null!;

    public virtual bool IsItemHave => HaveNum > 0;

    public virtual int HaveNum => queue.Count;

    public virtual void Init_Func(Node? holder, Template poolObj, int count, bool isSetParentTrf = true)
    {
        (thisTrf, poolingObj, defaultCount) = (holder, poolObj, count);
        // Copies from an earlier call are only forgotten here, not destroyed.
        queue.Clear();
        for (var i = 0; i < count; i++)
        {
            // EnqueueNew is virtual, so the generic pool sets up and stores its component in this
            // same loop. With a count of 2 the names end in _0 and _1.
            EnqueueNew(isSetParentTrf).Name += $"_{i}";
        }
    }

    public virtual Node GetPool_Func() => queue.TryDequeue(out var node) ? node : GeneratePoolingObj_Func(true);

    public virtual void Return_Func(Node node, bool isSetParentTrf = true)
    {
        queue.Enqueue(node);
        Park(node, isSetParentTrf);
    }

    public Node GeneratePoolingObj_Func(bool isSetParentTrf) => poolingObj.Instantiate(isSetParentTrf ? thisTrf : null);

    protected virtual Node EnqueueNew(bool isSetParentTrf)
    {
        var node = GeneratePoolingObj_Func(isSetParentTrf);
        queue.Enqueue(node);
        return node;
    }

    protected void Park(Node node, bool isSetParentTrf)
    {
        // A copy already under the holder is left alone; otherwise it moves there without changing
        // its place in the world.
        if (isSetParentTrf && node.Parent != thisTrf)
        {
            node.SetParent(thisTrf, keepWorldPose: true);
        }
    }
}

/// <summary>A pool of components, which sets each new one up and refuses a double return.</summary>
public class PoolingSystem<T> : PoolingSystem
    where T : Component, IGeneratedByPoolingSystem
{
    private readonly Queue<T> queue = [];

    public override int HaveNum => queue.Count;

    public override void Init_Func(Node? holder, Template poolObj, int count, bool isSetParentTrf = true)
    {
        // Must come before the base call, which refills this queue through EnqueueNew.
        queue.Clear();
        base.Init_Func(holder, poolObj, count, isSetParentTrf);
    }

    public T GetComponent_Func() => queue.TryDequeue(out var component) ? component : GeneratePoolingComponent_Func(true);

    public override Node GetPool_Func() => GetComponent_Func().Node;

    public override void Return_Func(Node node, bool isSetParentTrf = true) => Return_Func(node.Get<T>(), isSetParentTrf);

    public void Return_Func(T component, bool isSetParentTrf = true)
    {
        // A component queued twice would be handed to two users at once. The search walks the
        // whole queue, so its cost grows with the pool.
        if (queue.Contains(component))
        {
            Log.Warning($"이미 저장되어 있는 Item을 PoolingSystem에 저장하려고 합니다. : {component}");
            return;
        }

        queue.Enqueue(component);
        Park(component.Node, isSetParentTrf);
    }

    public T GeneratePoolingComponent_Func(bool isSetParentTrf)
    {
        var component = GeneratePoolingObj_Func(isSetParentTrf).Get<T>();
        component.CallI_GenerateByPoolingSystem_Func();
        return component;
    }

    protected override Node EnqueueNew(bool isSetParentTrf)
    {
        var component = GeneratePoolingComponent_Func(isSetParentTrf);
        queue.Enqueue(component);
        return component.Node;
    }
}
