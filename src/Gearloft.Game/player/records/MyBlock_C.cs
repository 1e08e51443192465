/*
 * Holds one line's saved state and works out its supply figures from the supply level and the
 * number of zones. Init_Func builds the zones and the load slots at fixed sizes, and the other
 * methods then work on them in place. Most changes ask UserManager to save, but unlocking the line
 * and loading a piece do not.
 */
namespace Gearloft.Game.Player.Records;

/// <summary>A production line as saved: its supply machine (level 0 while locked), its transporter's load and its zones.</summary>
public sealed class MyBlock_C
{
    /// <summary>The first transporter of a new factory starts half loaded, so that the first sale comes soon.</summary>
    public const int StartingLoad = 3;

    public int blockID;
    public int supplyLv;
    public int supplyProductID;
    public MatStruct_C[] matStructArr = [];
    public List<MyZone_C> myZoneClassList = [];
    public DateTime supplyBoostReactivateTime;

    public MyBlock_C(int _blockID) => Init_Func(_blockID);

    public bool isUnlock => supplyLv > 0;

    public static void ConverLegacyData_Func(MyBlock_C current, MyBlock older)
    {
        (current.blockID, current.supplyLv, current.supplyProductID) = (older.blockIdx, older.supplyLv, older.supplyStep);
        // Copies into the slots and zones that Init_Func made, so their number stays as it is.
        // Slots missing from the older data keep their content, and surplus older ones are
        // dropped; Zip below does the same for zones.
        for (var slot = 0; slot < Math.Min(older.carMat.Length, current.matStructArr.Length); slot++)
        {
            MatStruct_C.ConverLegacyData_Func(ref current.matStructArr[slot], older.carMat[slot]);
        }

        foreach (var (zone, olderZone) in current.myZoneClassList.Zip(older.myMachines))
        {
            MyZone_C.ConverLegacyData_Func(zone, olderZone);
        }
    }

    public void Init_Func(int _blockID)
    {
        blockID = _blockID;
        supplyLv = 0;
        supplyProductID = 0;
        supplyBoostReactivateTime = default;
        myZoneClassList = [.. Enumerable.Range(0, ConstDatas.max_block_to_zone_count).Select(_ => new MyZone_C())];
        matStructArr = new MatStruct_C[ConstDatas.car_max_mat_count];
        // This must follow the creation of the array. Fresh slots hold product 0, which counts as
        // an existing piece, so without this step the transporter would seem full.
        ClearMaterial_Func(false);
        if (blockID == 0)
        {
            // Fills slots 0 to 2 with product 0 at stage 1. It has to come after the clearing,
            // which would wipe them.
            Array.Fill(matStructArr, new MatStruct_C(0, 1), 0, StartingLoad);
        }
    }

    public void UnlockBlock_Func() => supplyLv = 1;

    public void SetUpgrade(int lv)
    {
        supplyLv = lv;
        UserManager.Instance.Save_Func();
    }

    public void SetChangeStep(int _idx)
    {
        supplyProductID = _idx;
        UserManager.Instance.Save_Func();
    }

    /// <summary>Seconds between two pieces of that product.</summary>
    public float GetSupplyInterval(int _step) =>
        Math.Max(SupplyFigrue.supply_min_speed, MatResData.main.GetSupplySpeed(_step) - GetSupplyBonusSecond());

    /// <summary>
    /// Level 1 gives no bonus, and each further level takes another supply_upg_speed off the
    /// interval, until GetSupplyInterval stops at supply_min_speed.
    /// </summary>
    public float GetSupplyBonusSecond() => SupplyFigrue.supply_upg_speed * (supplyLv - 1);

    /// <summary>The most pieces on the belt. Locked zones count too.</summary>
    public int GetSupply_MaxCount() => Math.Min(
        SupplyFigrue.supply_max_count,
        SupplyFigrue.supply_add_count * (GetZoneCount() + supplyLv / SupplyFigrue.supply_add_count_interval + 1));

    public int GetZoneCount() => myZoneClassList.Count;

    public int GetUnlockZoneCount_Func() => myZoneClassList.Count(zone => zone.IsUnlock);

    public int GetThisMachineCount(int _mIdx) => myZoneClassList.Count(zone => zone.machineID == _mIdx);

    public bool TryGetMyZoneClass_Func(int _zoneID, out MyZone_C _myZoneClass)
    {
        // The zone's id is its position in the list. A negative id or one past the end gives null
        // and false.
        _myZoneClass = myZoneClassList.ElementAtOrDefault(_zoneID)!;
        return _myZoneClass is not null;
    }

    /// <summary>
    /// Gives -1 for a zone that is not in this line.
    /// </summary>
    public int GetZoneID_Func(MyZone_C _myZoneClass) => myZoneClassList.IndexOf(_myZoneClass);

    /// <summary>Loads the piece into the first empty slot; the slot is -1 when the transporter is full.</summary>
    public void SetCarLoad(MatStruct_C _matData, out int _loadID)
    {
        // An emptied slot is used again before later ones. When none is free, the piece is not
        // stored and the load stays as it was.
        _loadID = Array.FindIndex(matStructArr, slot => !slot.IsExist);
        if (_loadID >= 0)
        {
            matStructArr[_loadID] = _matData;
        }
    }

    public int GetLoadedMaterialNum_Func() => matStructArr.Count(slot => slot.IsExist);

    public void ClearMaterial_Func(bool _isSave)
    {
        Array.Fill(matStructArr, MatStruct_C.None);
        if (_isSave)
        {
            UserManager.Instance.Save_Func();
        }
    }

    public void AddSupplyBoostActivateTime_Func(int _addSec)
    {
        // Counts from now and replaces the earlier time: a call with 60 while 30 seconds remain
        // leaves 60, not 90.
        supplyBoostReactivateTime = Calendar.Now.AddSeconds(_addSec);
        UserManager.Instance.Save_Func();
    }

    /// <summary>
    /// Zero or negative once the time has come. A line that never used the boost holds the default
    /// date, far in the past, and so gives a large negative span.
    /// </summary>
    public TimeSpan GetSupplyBoostReactivateTime_Func() => supplyBoostReactivateTime - Calendar.Now;
}
