/*
 * Keeps the player's factory progress in userData: level, blocks, machine zones, product stages
 * and background. Two arrays run side by side, unlockProductIDArr for stages since the last
 * company sale and unlockProductOrderIDArr for stages ever reached, and RaiseStage lifts both.
 * Recording a stage or unlocking products then goes through SyncQuestAndSave, because a new stage
 * can open a quest slot. BuyBlock sells blocks in order of id and takes the coins before it
 * unlocks anything.
 */
namespace Gearloft.Game.Player;

// The factory's level, blocks, zones, products and theme.
public sealed partial class UserManager
{
    private readonly Observer_Action<int> observer_FactoryLv = new();

    public int FactoryLv => userData.factoryLv;

    /// <summary>
    /// Evaluated anew on each use, walking the blocks in list order, so a search returns the match
    /// in the lowest block.
    /// </summary>
    private IEnumerable<MyZone_C> Zones => userData.myBlockList.SelectMany(block => block.myZoneClassList);

    /// <summary>
    /// The level is stored and saved before the scene parts and listeners hear of it, so a listener
    /// that reads FactoryLv already gets the new value. The scene parts are skipped while they
    /// don't exist.
    /// </summary>
    public void SetFactoryLv_Func(int _factoryLevel)
    {
        userData.factoryLv = _factoryLevel;
        Statistics.maxFactoryLv = _factoryLevel;
        Save_Func();
        GameSystem_Manager.Existing?.SyncHammerPower();
        TopBar?.SetQuickButtonEnable_Func();
        Blocks?.CheckBlockScrollUnlock_Func();
        observer_FactoryLv.Notify_Func(_factoryLevel);
    }

    /// <summary>
    /// With the flag set, the new listener is called once at once with the current level; otherwise
    /// it first hears of the next change.
    /// </summary>
    public void AddListener_FactroyLv_Func(Action<int> _del, bool _isNotiyImmediatly)
    {
        observer_FactoryLv.AddListener_Func(_del);
        if (_isNotiyImmediatly)
        {
            _del(FactoryLv);
        }
    }

    public void RemoveListener_FactoryLv_Func(Action<int> _del) => observer_FactoryLv.Remove_Func(_del);

    /// <summary>Null for an id that is no block.</summary>
    public MyBlock_C GetUserBlock_Func(int blockID) => userData.myBlockList.ElementAtOrDefault(blockID)!;

    public int GetUnlockBlockCount_Func() => userData.myBlockList.Count(block => block.isUnlock);

    /// <summary>
    /// Sums over the first blocks only, as many as are unlocked, which relies on blocks being
    /// unlocked without gaps: with two unlocked, blocks 0 and 1 are counted.
    /// </summary>
    public int GetUnlockZoneCount_Func() =>
        userData.myBlockList.Take(GetUnlockBlockCount_Func()).Sum(block => block.GetUnlockZoneCount_Func());

    public BlockLock.UnlockState BuyBlock(int _blockID)
    {
        // Ids start at 0, so the unlocked count is also the id of the next block: with two
        // unlocked, only id 2 passes.
        if (_blockID != GetUnlockBlockCount_Func())
        {
            return BlockLock.UnlockState.NotNextBlock;
        }

        if (!Sub_Coin(BlockSystem_Manager.Instance.GetOpenCost(_blockID), _isSave: false))
        {
            return BlockLock.UnlockState.NotEnoughMoney;
        }

        BlockSystem_Manager.Instance.UnlockBlock_Buy_Func(_blockID);
        return BlockLock.UnlockState.Unlock;
    }

    public bool TryGetMyZone_Func(int _blockID, int _zoneID, out MyZone_C _myZoneClass)
    {
        // Set first because the && skips the lookup when the block doesn't exist, and the out
        // value must still be assigned.
        _myZoneClass = null!;
        return GetUserBlock_Func(_blockID) is { } block && block.TryGetMyZoneClass_Func(_zoneID, out _myZoneClass);
    }

    public MyZone_C? GetMyMachineOnMyZone_Func(int _machineID) => Zones.FirstOrDefault(zone => zone.machineID == _machineID);

    public int GetThisMachineCount(int _mIdx) => userData.myBlockList.Sum(block => block.GetThisMachineCount(_mIdx));

    /// <summary>Records that a piece reached this stage. True only the first time ever.</summary>
    public bool ProductSetLv(int _productID, int _productOrderID)
    {
        // Compares with the stages since the last sale, so a stage has to be made again after a
        // sale; a repeat changes and saves nothing.
        if (userData.unlockProductIDArr[_productID] >= _productOrderID)
        {
            return false;
        }

        // Must be read before RaiseStage lifts the lifetime record. With 2 since the sale and 5
        // ever, stage 3 raises the first to 3, leaves the second at 5 and returns false.
        var isFirstEver = userData.unlockProductOrderIDArr[_productID] < _productOrderID;
        RaiseStage(_productID, _productOrderID);
        // Attempt stands on the left so that the sync and save also run for a stage that is not a
        // first.
        return Attempt(SyncQuestAndSave) && isFirstEver;
    }

    /// <summary>Unlocks every product up to this one.</summary>
    public void UnlockProduct_Func(int _productOrderID)
    {
        for (var product = 1; product <= _productOrderID; product++)
        {
            // Stage 0 lifts a locked product from -1 to 0 and leaves one that is already further
            // on untouched.
            RaiseStage(product, 0);
        }

        SyncQuestAndSave();
    }

    /// <summary>The product's highest stage since the last company sale; -1 while it is locked.</summary>
    public int GetConceptToLastLv(int _concept) => userData.unlockProductIDArr[_concept];

    /// <summary>The product's highest stage ever; -1 if it was never unlocked.</summary>
    public int GetUnlockProductOrderID_Func(int _productID) => userData.unlockProductOrderIDArr[_productID];

    /// <summary>The highest product unlocked since the last company sale.</summary>
    public int GetUnlockLastProductOrderID_Func() => LastProduct(userData.unlockProductIDArr, stage => stage >= 0);

    /// <summary>The highest product ever unlocked.</summary>
    public int GetUnlockLastProductID_Func() => LastProduct(userData.unlockProductOrderIDArr, stage => stage >= 0);

    public MatStruct_C GetLastMat()
    {
        var product = GetUnlockLastProductOrderID_Func();
        return new MatStruct_C(product, GetConceptToLastLv(product));
    }

    public void SetBgChange_Func(int _bgID) => Store(ref userData.currentBackgroundType, (BgChange_Script.BgType)_bgID);

    public BgChange_Script.BgType GetCurrentBgType_Func() => userData.currentBackgroundType;

    public int GetCurrentBgTypeID_Func() => (int)userData.currentBackgroundType;

    /// <summary>
    /// FindLastIndex gives -1 when nothing matches; the floor of 0 keeps the result usable as an
    /// index. Stages 3, 0, -1 give product 1 for "at least 0" and product 0 for "above 0".
    /// </summary>
    private static int LastProduct(int[] stages, Predicate<int> counts) => Math.Max(Array.FindLastIndex(stages, counts), 0);

    /// <summary>
    /// Neither record can fall here, whatever stage is passed. Saving is left to the callers.
    /// </summary>
    private void RaiseStage(int product, int stage)
    {
        userData.unlockProductIDArr[product] = Math.Max(userData.unlockProductIDArr[product], stage);
        userData.unlockProductOrderIDArr[product] = Math.Max(userData.unlockProductOrderIDArr[product], stage);
    }

    private void SyncQuestAndSave()
    {
        // Runs before the save so that quests drawn for newly opened slots are in userData when it
        // is written; false redraws the bar only if a slot was refilled.
        SyncQuest(false);
        Save_Func();
    }
}
