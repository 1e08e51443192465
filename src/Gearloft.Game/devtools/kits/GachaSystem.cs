namespace Mirvane.Gacha;

public enum NodeType { None, Root, Normal, Leaf }

public record struct GachaResultData<T>(T resultType, int floatingProbability);

public record struct Data(int arrID, int floatingProbability);

/// <summary>A run of neighbouring entries.</summary>
public class Node
{
    public int siblingLv;

    /// <summary>The weight of all the entries before the run.</summary>
    public int FP;

    public NodeType nodeType;
    public Node? parentNode;
    public Node[] childNodeArr = [];
}

public sealed class LeafNode : Node
{
    public Data data;
}

/// <summary>Draws results in proportion to whole weights, through a search tree so that a draw does not walk every entry.</summary>
public class GachaSystem<T>
{
    private readonly GachaResultData<T>[] gachaResultDataArr;
    private readonly int splitCount;

    /// <param name="results">At least one.</param>
    /// <param name="splitCount">The most children of a node; at least 2.</param>
    public GachaSystem(GachaResultData<T>[] results, int splitCount)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(splitCount, 2);
        ArgumentOutOfRangeException.ThrowIfZero(results.Length);
        (gachaResultDataArr, this.splitCount) = (results, splitCount);
        TotalFP = results.Sum(result => result.floatingProbability);
        Branch(rootNode, [.. results.Select((result, index) => new Data(index, result.floatingProbability))]);
    }

    public int TotalFP { get; }

    public Node rootNode { get; } = new() { nodeType = NodeType.Root };

    /// <summary>The entry whose share of the weight holds the value, which counts from 1.</summary>
    public static int GetGachaID_Func(int checkFP, Node[] nodes)
    {
        switch (Array.FindLast(nodes, node => node.FP < checkFP || node.nodeType is not (NodeType.Leaf or NodeType.Normal)))
        {
            case LeafNode { nodeType: NodeType.Leaf } leaf:
                return leaf.data.arrID;
            case { nodeType: NodeType.Normal } inner:
                return GetGachaID_Func(checkFP, inner.childNodeArr);
            case { } stranger:
                Log.Error($"_nodeType : {stranger.nodeType}");
                break;
        }

        Log.Error($"_checkFP : {checkFP}");
        return 0;
    }

    public T GetGachaResultType_Func() => gachaResultDataArr[GetGachaID_Func(Rng.Range(0, TotalFP) + 1, rootNode.childNodeArr)].resultType;

    // Runs are cut by count, not weight: that keeps the tree shallow whatever the weights are.
    private void Branch(Node parent, Data[] entries)
    {
        var before = parent.FP;
        parent.childNodeArr = [.. entries.Chunk((entries.Length + splitCount - 1) / splitCount).Select(Child)];

        Node Child(Data[] run)
        {
            var child = run is [var only] ? new LeafNode { data = only, nodeType = NodeType.Leaf } : new Node { nodeType = NodeType.Normal };
            (child.parentNode, child.siblingLv, child.FP) = (parent, parent.siblingLv + 1, before);
            before += run.Sum(entry => entry.floatingProbability);
            if (child is not LeafNode)
            {
                Branch(child, run);
            }

            return child;
        }
    }
}
