/*
 * CreateMatItem takes a piece that is out of play from the ring, or makes one, decides whether it
 * is golden, special or normal ore, and places it at the supply machine. Deactive_Func only puts a
 * piece out of play and leaves it in the ring for a later call. Init_Func must run first, as it
 * sets Instance, through which pieces reach the special control.
 */
namespace Gearloft.Game.Factory.Ore;

/// <summary>Owns every piece of ore, in a ring that grows on demand and never shrinks.</summary>
public sealed partial class MaterialSystem_Manager : Component
{
    private const float NormalFlowSpeed = 1.5f;
    private const float GoldenFlowSpeed = 2.5f;

    /// <summary>Puts a special piece in front of all the others.</summary>
    private const int SpecialDrawIndex = 999999;

    public Template materialObj = null!;

    /// <summary>The look of an idle machine.</summary>
    public Material mat_spriteBase = null!;

    /// <summary>The look of a working machine.</summary>
    public Material mat_spriteNonOutline = null!;
    public SpeicalMaterialControl speicalMaterialGenerate = null!;

    private readonly CirculateQueue<Material_Script> matCirQueue = new();

    /// <summary>
    /// The label order sorts by these values, highest first, so Special must stay above Normal.
    /// </summary>
    public enum MaterialType
    {
        None = -1,
        Normal,
        Special,
    }

    /// <summary>
    /// The values follow the order of the rewards from 0, and a special piece's productID steps
    /// through them to pick its sprite.
    /// </summary>
    public enum SpecialType
    {
        None = -1,
        Money,
        Diamond,
        Tooth,
    }

    public static MaterialSystem_Manager Instance { get; private set; } = null!;

    /// <summary>The belts' speed in world units a second.</summary>
    public static float MaterialFlowSpeed { get; private set; } = NormalFlowSpeed;

    private IEnumerable<Material_Script> PiecesInPlay =>
        Enumerable.Range(0, matCirQueue.GetItemNum).Select(matCirQueue.GetItemToIndex_Func).Where(piece => piece.IsPlay);

    public void Init_Func()
    {
        // Set before the special control starts, which parents its effect to Instance.Node.
        Instance = this;
        MaterialFlowSpeed = NormalFlowSpeed;
        speicalMaterialGenerate.Init_Func();
    }

    public Material_Script CreateMatItem(SupplyMachine_Script supplyMachine)
    {
        var piece = TakeFreePiece();
        var index = matCirQueue.GetIndexToItem_Func(piece);
        var identity = new MatStruct_C(supplyMachine.SupplyProductID, 0, MaterialType.Normal);
        // Golden time comes first, so a special piece that is ready waits until it is over.
        if (ChallengeMainUI.IsChallengeState)
        {
            identity = new MatStruct_C(ChallengeMainUI.nowConcept, -1, MaterialType.Normal);
        }
        else if (speicalMaterialGenerate.IsReadyToGenerate)
        {
            (identity, index) = (new MatStruct_C(SpecialType.Money), SpecialDrawIndex);
            speicalMaterialGenerate.SupplySpecialMat_Func(piece);
        }

        piece.Create(identity, supplyMachine.BlockID, index, supplyMachine.SupplyPos);
        return piece;
    }

    public int GetMatNum_Active_Func(int blockID)
    {
        var count = 0;
        for (var i = 0; i < matCirQueue.GetItemNum; i++)
        {
            // Goes by the active node, so a piece hidden inside a lift is left out although it is
            // in play.
            count += matCirQueue.GetItemToIndex_Func(i).IsActiveOnBlock_Func(blockID) ? 1 : 0;
        }

        return count;
    }

    public void SyncTargetPos(int blockID)
    {
        foreach (var piece in PiecesInPlay.Where(piece => piece.BlockID == blockID))
        {
            // Each piece adds its own scatter to the point, unless it is already sinking.
            piece.SyncTargetPos(TargetXPos(blockID));
        }
    }

    public float TargetXPos(int blockID) => BlockSystem_Manager.Instance.GetSensorPosX(blockID);

    public void AllHide()
    {
        // Deactive_Func changes the pieces and not the ring, so it can run inside this loop.
        foreach (var piece in PiecesInPlay)
        {
            piece.Deactive_Func();
        }
    }

    /// <summary>
    /// Rolling pieces take up the new speed at their next check; a sinking one keeps its drop time.
    /// </summary>
    public void SetMaterialFlowSpeed_Func(bool isChallangeTime) => MaterialFlowSpeed = isChallangeTime ? GoldenFlowSpeed : NormalFlowSpeed;

    private Material_Script TakeFreePiece()
    {
        // As many tries as the ring has pieces; if none turns up free, a new one joins it.
        for (var i = 0; i < matCirQueue.GetItemNum; i++)
        {
            if (matCirQueue.Dequeue_Func() is { IsPlay: false } free)
            {
                return free;
            }
        }

        var piece = materialObj.Instantiate<Material_Script>(Node);
        piece.Init_Func(Node);
        matCirQueue.Enqueue_Func(piece);
        return piece;
    }
}
