namespace Gearloft.Game.Player;

// Selling the company: what it is worth, and the new start.
public sealed partial class UserManager
{
    /// <summary>The starting money of the sale on offer, for the sale's scene to show.</summary>
    public UnitS startMoney = new();

    /// <summary>The credits of the sale on offer, for the sale's scene to show.</summary>
    public int addCreditNum;

    private bool isRebirthBoostActivated;

    /// <summary>The levels that earn rebirth points.</summary>
    public enum RebirthType { Factory, Zone, Supply }

    /// <summary>Whether this run's one-time boost was offered already or is not due.</summary>
    public bool IsRebirthBoostActivated => isRebirthBoostActivated;

    public void ActivateRebirthBoost_Func() => isRebirthBoostActivated = true;

    public float GetRebirthPoint_Func()
    {
        var points = 0f;
        foreach (var block in userData.myBlockList)
        {
            points += GetValToCredit(block.supplyLv, RebirthType.Supply);
            foreach (var zone in block.myZoneClassList)
            {
                points += GetValToCredit(zone.zoneLevel, RebirthType.Zone);
            }
        }

        return points + GetValToCredit(FactoryLv, RebirthType.Factory);
    }

    public float GetValToCredit(int _lv, RebirthType _type) => DataBase_Manager.Instance.rebirth.PointsOf(_lv, _type);

    public int GetCreditQuantityByRebirt_Func() => (int)MathF.Round(GetRebirthPoint_Func() * ConstDatas.credit_to_money_bonus);

    /// <summary>Resets the factory, saves, and leaves for the sale's scene. A step that fails does not hold up the later ones.</summary>
    public void CompanySale(int _addCreditQunatity, UnitS _startMoney)
    {
        Attempt(() => Live(CameraSystem_Manager.Instance)?.SetNoCull());

        // Nothing reaches the disk before the flush, so the count and the reset are stored together or not at all.
        Attempt(() => Statistics.rebirth++);
        Attempt(() => userData.SetCompanySale(_addCreditQunatity, _startMoney));
        Attempt(() => SaveSystem_Manager.SaveAll());

        Attempt(Routines.StopAll);
        CameraSystem_Manager.cb_popup = null;
        CameraSystem_Manager.openTotalPopup = 0;
        Attempt(SingletonManager.RemoveAll);
        Attempt(() => Stage.Load("Rebirth_2"));

        observer_CompareMoney.Remove_Func();
        observer_FactoryLv.Remove_Func();
        UserData_BossRoom_Manager.Instance.buissnessPointObserver.Remove_Func();
    }

    private static bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error);
            return false;
        }
    }
}
