/*
 * Builds the row of four blocks and passes factory-wide requests on to them. Init_Func must run
 * first, as it fills the array that the block methods read; OnStart then brings each block in line
 * with its saved record, offers the next one for sale and sets the theme. Which blocks are open is
 * read from those records on each call and not kept here. Prices come from a table computed once
 * per manager, which the zone popup and the brick button read through Instance.
 */
namespace Gearloft.Game.Factory.Blocks;

/// <summary>Owns the four production lines, the prices of blocks and zones, and the factory's theme.</summary>
public sealed class BlockSystem_Manager : Component
{
    public const float BlockSpacing = 35;
    private const int Blocks = 4;

    public Template blockObj = null!;
    public BlockScroll_Script blockScrollClass = null!;
    public BgChange_Script factoryBgChangeClass = null!;
    public ReferenceData referenceData = null!;

    private readonly UnitS[] unlockCostCalcArr = UnlockCosts();
    private readonly Block_Script[] blockArr = new Block_Script[Blocks];
    private readonly Observer_Action<int> bgChangeManager = new();

    public static BlockSystem_Manager Instance { get; private set; } = null!;

    public int BlockNum => blockArr.Length;

    public void Init_Func()
    {
        Instance = this;
        for (var id = 0; id < Blocks; id++)
        {
            blockArr[id] = blockObj.Instantiate<Block_Script>(Node);
            blockArr[id].Node.Name = $"Block{id}";
            blockArr[id].Node.LocalPosition = new Vector2(BlockSpacing * id, 0);
            blockArr[id].Init_Func(id);
        }

        // The scroll receives the array itself, so every entry must be filled by now.
        blockScrollClass.Init_Func(blockArr);
        factoryBgChangeClass.Init_Func();
    }

    /// <summary>The price of block 1, 2 or 3. The answer is shared: copy it before changing it.</summary>
    public UnitS GetOpenCost(int blockID) => GetNewMachineCost(blockID, 0);

    /// <summary>The price of a block's zone. The answer is shared: copy it before changing it.</summary>
    public UnitS GetNewMachineCost(int blockID, int zoneID) => unlockCostCalcArr[Block_Script.ZoneCount * blockID + zoneID - 1];

    public void UnlockBlock_Buy_Func(int blockID)
    {
        blockArr[blockID].UnlockBlock_Func(isInit: false);
        // Past the last block the lookup gives null, so buying block 3 enables no further button.
        GetBlockController_Func(blockID + 1)?.UnlockBtnEnable_Func();
    }

    public void SetBgChange_Func(int bgID)
    {
        UserManager.Instance.SetBgChange_Func(bgID);
        bgChangeManager.Notify_Func(bgID);
    }

    public void AddListener_BgChanger_Func(BgChange_Script.IBgChange listener) => bgChangeManager.AddListener_Func(listener.SetBgChange_Func);

    public Block_Script? GetBlockController_Func(int blockID) => blockID is >= 0 and < Blocks ? blockArr[blockID] : null;

    public int GetUnlockBlockNum_Func() => blockArr.Count(block => block.isUnlock);

    public bool CheckOpenBlock_Func(int blockID) => GetBlockController_Func(blockID) is { isUnlock: true };

    public float GetSensorPosX(int block) => blockArr[block].SensorPosX;

    public void AddNumberShelters(List<Rect> into) => Array.ForEach(blockArr, block => block.AddNumberShelters(into));

    public void CheckBlockScrollUnlock_Func() => blockScrollClass.CheckUnlock_Func();

    public void SyncAllMachineSpd() => Array.ForEach(blockArr, block => block.SyncAllMachineSpd());

    public void SyncMachineFigure(int machineID) => Array.ForEach(blockArr, block => block.SyncMachineFigure(machineID));

    public void SyncMachineOutfit(int machineID) => Array.ForEach(blockArr, block => block.SyncMachineOutfit(machineID));

    public void AllMachineAction_Func() => Array.ForEach(blockArr, block => block.AllMachineAction_Func());

    public void SetGoldenTime() => Array.ForEach(blockArr, block => block.supplyMachineClass.SetGoldTime());

    public void EndGoldenTime() => Array.ForEach(blockArr, block => block.supplyMachineClass.EndGoldTime());

    public void SaveBoostSupply() => Array.ForEach(blockArr, block => block.supplyMachineClass.boostSupply.SaveBoost());

    public void LoadBoostSupply() => Array.ForEach(blockArr, block => block.supplyMachineClass.boostSupply.LoadBoost());

    protected override void OnStart()
    {
        // A player with no open block gets block 0 here, before the loop reads isUnlock.
        if (GetUnlockBlockNum_Func() == 0)
        {
            blockArr[0].MyBlockClass.UnlockBlock_Func();
        }

        foreach (var block in blockArr)
        {
            block.Init_Block_Func(block.isUnlock);
        }

        // Relies on blocks being opened in order: with two open, the count 2 is also the index of
        // the first locked block. With all four open the lookup gives null.
        GetBlockController_Func(GetUnlockBlockNum_Func())?.UnlockBtnEnable_Func();

        // The theme that the latest company sale unlocked is shown off in place of the stored one.
        var sales = AchieveManager.Instance.rebirth;
        // Only an exact match counts: with conditions 0, 1, 3, three sales give theme 2, while two
        // sales give -1 and so the stored theme. The test for sales above 0 keeps a new player
        // from matching a condition of 0.
        var earned = sales > 0 ? Array.LastIndexOf(referenceData.themeUnlockCondition_SaleCountArr, sales) : -1;
        SetBgChange_Func(earned >= 0 ? earned : UserManager.Instance.GetCurrentBgTypeID_Func());
    }

    /// <summary>One price for every zone after the first, in buying order; a block's first zone comes with the block.</summary>
    public static UnitS[] UnlockCosts()
    {
        var chain = new UnitS[Blocks * Block_Script.ZoneCount - 1];
        chain[0] = new UnitS(30);
        chain[1] = new UnitS(350);
        for (var i = 2; i < chain.Length; i++)
        {
            // Integer division raises the factor by one at each block's first zone: entries 2 and
            // 3 multiply by 7 (2,450 and 17,150), entry 4 by 8 (137,200). SetValue fills a new
            // object first, so the previous entry keeps its price.
            chain[i] = new UnitS().SetValue(chain[i - 1]).C_Mul((i + 1) / Block_Script.ZoneCount + 7);
        }

        return chain;
    }

    /// <summary>One entry for each theme.</summary>
    public sealed class ReferenceData
    {
        public int[] themeUnlockCondition_SaleCountArr = [];
        public Sprite[] factoryIconSpriteArr = [];
    }
}
