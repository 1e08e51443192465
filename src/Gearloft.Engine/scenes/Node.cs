namespace Gearloft.Engine.Scenes;

/// <summary>
/// A scene object: a place in the tree, a transform, a rectangle and components. A new node is off stage, and nothing on it
/// runs until it is put under a staged parent, so content can set every field first.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>The object layer (see <see cref="Layers"/>). Children do not inherit it.</summary>
    public int Layer { get; set; }

    /// <summary>The parent; none at the top of the tree.</summary>
    public Node? Parent => Holder == Stage.Root ? null : Holder;

    public IReadOnlyList<Node> Children => children;

    /// <summary>Whether this node is the holder given or lies anywhere below it.</summary>
    public bool IsWithin(Node holder)
    {
        for (Node? at = this; at is not null; at = at.Parent)
        {
            if (at == holder)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the node is on stage with it and all its ancestors switched on.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top of the tree down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings: later ones draw on top in a canvas or sorting group.</summary>
    public int SiblingIndex
    {
        get => Holder?.children.IndexOf(this) ?? 0;
        set
        {
            if (Holder?.children.Remove(this) == true)
            {
                Holder.children.Insert(Math.Clamp(value, 0, Holder.children.Count), this);
            }
        }
    }

    internal Node? Holder { get; private set; }

    internal bool IsKept { get; private set; }

    internal List<Node> ChildList => children;

    internal List<Component> Components => components;

    /// <summary>A new, empty node that is on stage at once.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Lifecycle.Refresh(this);
        }
    }

    /// <summary>Moves the node under a parent, or to the top of the stage, keeping its local pose unless told otherwise.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Holder = parent ?? Stage.Root;
        Holder.children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (position, rotation, scale / Holder.WorldScale);
        }

        Lifecycle.Refresh(this);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the node to the top of the tree and spares it when scenes load.</summary>
    public void KeepAcrossScenes()
    {
        if (Holder != Stage.Root)
        {
            SetParent(null, keepWorldPose: true);
        }

        IsKept = true;
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; on an active node its creation step runs before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The node's component of that type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T? FindInParents<T>() where T : class => Find<T>() ?? Holder?.FindInParents<T>();

    /// <summary>The components on this node and below it, in tree order; switched-off branches are skipped unless asked for.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        components.OfType<T>().Concat(
            children.Where(child => includeInactive || child.ActiveSelf).SelectMany(child => child.FindAll<T>(includeInactive)));

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Detach();
        Lifecycle.Refresh(this);
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
        {
            component.Destroyed();
        }

        foreach (var child in children.ToArray())
        {
            child.MarkDestroyed();
        }
    }

    private void Detach()
    {
        Holder?.children.Remove(this);
        Holder = null;
    }
}
