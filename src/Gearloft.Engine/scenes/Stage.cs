namespace Gearloft.Engine.Scenes;

/// <summary>The tree of everything that is loaded, and the named scenes that can replace it.</summary>
public static class Stage
{
    internal static readonly Node Root = new() { ActiveInHierarchy = true };

    private static readonly Dictionary<string, Action<Node>> Builders = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Queue<Node> Doomed = [];
    private static string? nextScene;

    /// <summary>The loaded scene, as its name was registered.</summary>
    public static string SceneName { get; private set; } = "";

    /// <summary>Names a scene. Its builder puts the scene's objects under the node that it is given, off stage.</summary>
    public static void Register(string name, Action<Node> build) => Builders[name] = build;

    /// <summary>A load has been asked for, and the loaded scene waits for the frame's end to be replaced.</summary>
    internal static bool IsLeaving => nextScene is not null;

    /// <summary>At the end of the frame, replaces all that is not kept across scenes. The name's case does not matter.</summary>
    public static void Load(string name) =>
        nextScene = Builders.Keys.FirstOrDefault(known => Builders.Comparer.Equals(known, name))
            ?? throw new ArgumentException($"No scene is named \"{name}\".");

    /// <summary>The first component of that type on an active node. It walks the whole tree: keep the answer.</summary>
    public static T? Find<T>() where T : class => Root.FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class => Root.FindAll<T>(includeInactive);

    internal static void Doom(Node node) => Doomed.Enqueue(node);

    internal static void Broadcast(Action<Component> message)
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsActiveAndEnabled).ToArray())
        {
            Log.Guard(message, component);
        }
    }

    internal static void EndFrame()
    {
        DestroyDoomed();
        if (nextScene is { } name)
        {
            nextScene = null;
            Log.Guard(Switch, name);
            RasterCache.SceneChanged();
        }
    }

    internal static void Reset()
    {
        nextScene = null;
        SceneName = "";
        Root.ChildList.ForEach(Doom);
        DestroyDoomed();
    }

    private static void Switch(string name)
    {
        foreach (var node in Root.ChildList.Where(node => !node.IsKept))
        {
            Doom(node);
        }

        DestroyDoomed();
        SceneName = name;

        var scene = new Node(name);
        Builders[name](scene);

        // The scene's objects arrive under a closed root, so that all of them come to life in one ordered batch.
        Root.ActiveInHierarchy = false;
        foreach (var node in scene.ChildList.ToArray())
        {
            node.SetParent(null);
        }

        Root.ActiveInHierarchy = true;
        Lifecycle.Refresh(Root, childrenOnly: true);
        Lifecycle.RunStarts();
    }

    private static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }
}
