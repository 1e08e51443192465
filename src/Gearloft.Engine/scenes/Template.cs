namespace Gearloft.Engine.Scenes;

/// <summary>A recipe for a scene object, run anew for each copy.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>Builds a copy and puts it under the parent (or at the top of the stage), where its creation steps run.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = build();
        node.SetParent(parent);
        return node;
    }

    public T Instantiate<T>(Node? parent = null) where T : class => Instantiate(parent).Get<T>();
}
