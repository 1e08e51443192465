namespace Gearloft.Game.Factory.Ore;

// Which pieces show their hit points. Pieces bunch on the belt, at a new product's first pieces and under a wave of
// visitors, and numbers drawn over one another read as one long figure. So each frame a number is shown only for a piece
// that lies on the belt, under which its number stands, and only where it stands clear of every number already shown and
// of what a block keeps clear of numbers (the shed, the worker and his button); none while its piece still falls. Each
// stands on a dark pill of its own, so that it reads over the legs, crates and barrels drawn under the belt.
public sealed partial class MaterialSystem_Manager
{
    /// <summary>The least gap between two numbers, in world units: wide enough that two numbers never read as one.</summary>
    public const float LabelGap = 0.3f;

    private readonly List<Material_Script> labelled = [];
    private readonly List<Rect> shownLabels = [];
    private float[] beltTops = [];

    /// <summary>Special pieces first, then from the front of the belt back: the front piece is the next to be hit.</summary>
    private static readonly Comparison<Material_Script> LabelPriority = (a, b) =>
        a.MaterialType != b.MaterialType ? b.MaterialType.CompareTo(a.MaterialType) : b.WPos.X.CompareTo(a.WPos.X);

    protected override void OnLateUpdate() => DeclutterLabels();

    /// <summary>Shows each piece's number where it can be read, and hides the rest.</summary>
    private void DeclutterLabels()
    {
        labelled.Clear();
        shownLabels.Clear();
        var blocks = BlockSystem_Manager.Instance;
        blocks.AddNumberShelters(shownLabels);

        // Once a frame for each block, not once for each of its pieces.
        Array.Resize(ref beltTops, blocks.BlockNum);
        for (var block = 0; block < beltTops.Length; block++)
        {
            beltTops[block] = blocks.GetBlockController_Func(block)!.BeltTop;
        }

        for (var i = 0; i < matCirQueue.GetItemNum; i++)
        {
            var piece = matCirQueue.GetItemToIndex_Func(i);
            if (!piece.IsPlay)
            {
                continue;
            }

            if (piece.HasLabelToShow && piece.LiesOnBelt(beltTops[piece.BlockID]))
            {
                labelled.Add(piece);
            }
            else
            {
                piece.ShowLabel(false);
            }
        }

        labelled.Sort(LabelPriority);
        foreach (var piece in labelled)
        {
            var rect = piece.LabelRect.Grow(LabelGap / 2);
            var clear = IsClear(rect);
            piece.ShowLabel(clear);
            if (clear)
            {
                shownLabels.Add(rect);
            }
        }
    }

    private bool IsClear(Rect rect)
    {
        foreach (var shown in shownLabels)
        {
            if (shown.Overlaps(rect))
            {
                return false;
            }
        }

        return true;
    }
}
