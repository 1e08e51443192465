/*
 * Gathers time in addT and, once that reaches the current interval, puts a piece on the belt if
 * the count is below the cap. Init_Func links the view, the money listener and the booster;
 * Unlock_Func then sets the block and starts the polling routine, so members that read myBlock
 * need it first. Taps add to the same addT, and the booster changes interval and cap through
 * isBoostActive. Golden time overwrites the interval and cap fields, and EndGoldTime works them
 * out again.
 */
namespace Gearloft.Game.Factory.Supply;

/// <summary>Drops a piece of ore on its block's belt at every interval, as long as the belt has room.</summary>
public sealed class SupplyMachine_Script : Component, UserManager.ICompareMoney
{
    private const float Tick = 0.1f;
    private const float SecondsPerTap = 1;
    private const float SlowestBoostedInterval = 0.5f;
    private const int LeastBoostedCap = 50;
    private const float GoldenInterval = 1;
    private const int GoldenCap = 100;

    /// <summary>While set, no supply machine gathers time.</summary>
    public static bool IsStopping;

    public SupplyMachine_View_Script viewClass = null!;
    public SupplyMachine_Booster_Script boostSupply = null!;
    public Node supplyPosTrf = null!;
    public Node upgradeBtnTrf = null!;
    public Node supplyBtnTrf = null!;

    private float supplyInterval_Base;
    private int nowSupplyCount;
    private int maxSupply;
    private float addT;
    private bool isSupplyWait;
    private bool isPlay;

    /// <summary>Set when the block is unlocked.</summary>
    public MyBlock_C myBlock { get; private set; } = null!;

    public bool IsUnlock => myBlock is not null;

    public int BlockID => myBlock.blockID;

    public int SupplyProductID => myBlock.supplyProductID;

    public Vector2 SupplyPos => supplyPosTrf.Position;

    public Vector2 ThisWorldPos => Node.Position;

    public Node UpgradeBtnTrf => upgradeBtnTrf;

    public Node SupplyBtnTrf => supplyBtnTrf;

    /// <summary>
    /// Computed on each read, so a booster takes effect without a call to SetFigure. The speed
    /// booster halves the base first, 3 becoming 1.5; a boost then multiplies that by its factor
    /// and holds the result to at most 0.5 seconds.
    /// </summary>
    public float SupplyInterval_Calc
    {
        get
        {
            var interval = supplyInterval_Base * (BoosterSystem_Manager.Instance.IsBoosterOn_Speed ? 0.5f : 1);
            return boostSupply.isBoostActive ? MathF.Min(interval * Design.SupplyBoostIntervalValue, SlowestBoostedInterval) : interval;
        }
    }

    private static DataBase_Manager.Block Design => DataBase_Manager.Instance.block;

    public void Init_Func()
    {
        viewClass.Init_Func();
        UserManager.Instance.AddListener_CheckMoney_Func(this, false);
        boostSupply.Init_Func(this);
    }

    public void Unlock_Func(MyBlock_C block)
    {
        myBlock = block;
        viewClass.Unlock_Func(BlockID);
        // Shared by all machines, so the latest unlock decides it: block 0 sets it while
        // GreetingAndTap is not cleared, and any other block clears it.
        IsStopping = BlockID == 0 && !TutoManager.IsClear(TutoType.GreetingAndTap);
        if (BlockID == 0)
        {
            viewClass.DefaultBonus_Func();
        }
        else
        {
            viewClass.SetBonus_Func($"x {Design.blockShipmentBonusRateArr[BlockID]:0}", BlockID);
        }

        SetFigure();
        Routines.Run(Activating_Cor(), owner: Node);
        SyncSupplyIconSprite_Func();
        UserManager.Instance.Notify_CompareMoney_Func(this);
        boostSupply.UnlockBlock_Func(BlockID);
    }

    public void SetFigure()
    {
        viewClass.SetLevel_Func(myBlock.supplyLv);
        supplyInterval_Base = myBlock.GetSupplyInterval(SupplyProductID);
        SyncSupplyCount(isNowOnly: false);
        SetRemainInterval_Func();
    }

    /// <summary>
    /// Takes the count afresh from MaterialSystem_Manager. With isNowOnly the cap is left alone,
    /// which lets a drop in golden time keep the cap of 100.
    /// </summary>
    public void SyncSupplyCount(bool isNowOnly)
    {
        nowSupplyCount = MaterialSystem_Manager.Instance.GetMatNum_Active_Func(BlockID);
        if (!isNowOnly)
        {
            SyncMaxSupply();
        }

        viewClass.SetSupplyNum_Func(nowSupplyCount, maxSupply);
    }

    public void SyncSupplyIconSprite_Func() => viewClass.SetProductType_Func(SupplyProductID);

    public void Btn_Action()
    {
        // A tap is ignored until the last one's clip ends and CallAni_EndTouch_Func clears the
        // flag.
        if (isPlay)
        {
            return;
        }

        isPlay = true;
        viewClass.SetAni_Func(IsPassbleAction() ? Hash_Anim.Play : Hash_Anim.Fail);
        if (IsPassbleAction())
        {
            // Only brings the drop nearer: with an interval of 3 and 1.2 gathered, a tap leaves
            // 0.8, and the routine drops the piece on a later tick.
            addT += SecondsPerTap;
            SetRemainInterval_Func();
        }
    }

    public void CallAni_EndTouch_Func()
    {
        viewClass.SetAni_Func(Hash_Anim.Idle);
        isPlay = false;
    }

    public void Btn_Upgrade()
    {
        ZoomIn();
        UI_MachineSupply.main.Show(BlockID, myBlock, this);
    }

    public void Btn_Supply()
    {
        ZoomIn();
        UI_SupplyManaging.main.Show(myBlock, this);
    }

    public bool IsPassbleAction() => nowSupplyCount < maxSupply;

    public void ShipmentMatarial_Func()
    {
        isSupplyWait &= !IsPassbleAction();
        nowSupplyCount = Math.Max(0, nowSupplyCount - 1);
        viewClass.SetSupplyNum_Func(nowSupplyCount, maxSupply);
    }

    /// <summary>
    /// Answers false with a null cost while the block is locked, so check the result before using
    /// the cost.
    /// </summary>
    public bool TryCheckMoney_Func(out UnitS _checkerMoney)
    {
        _checkerMoney = IsUnlock ? DataManager.main.GetSupplyCost(BlockID, myBlock.supplyLv) : null!;
        return IsUnlock;
    }

    public void MoneyCompareResult_Func(bool _isResultEnoghMoney) => viewClass.SetAlert_Func(_isResultEnoghMoney);

    public void SwitchBoost(bool on)
    {
        if (on)
        {
            viewClass.SetBoosterSprite_Func();
        }
        else
        {
            viewClass.SetPipeAndVentSprite_Func(BlockID);
        }

        // The cap follows boostSupply.isBoostActive, not the argument, so the booster has to
        // change that flag before it calls here.
        SyncMaxSupply();
        viewClass.SetSupplyNum_Func(nowSupplyCount, maxSupply);
    }

    public TimeSpan GetSupplyBoostReactivateTime_Func() => myBlock.GetSupplyBoostReactivateTime_Func();

    public void AddSupplyBoostTime_Func(int seconds) => myBlock.AddSupplyBoostActivateTime_Func(seconds);

    public void SetGoldTime()
    {
        if (IsUnlock)
        {
            (supplyInterval_Base, nowSupplyCount, maxSupply) = (GoldenInterval, 0, GoldenCap);
            Supplying();
        }
    }

    public void EndGoldTime()
    {
        (isSupplyWait, IsStopping) = (false, false);
        if (IsUnlock)
        {
            SetFigure();
            // A full interval makes the piece due at the next tick. SetFigure comes first, or the
            // golden interval would be read here.
            addT = SupplyInterval_Calc;
        }
    }

    /// <summary>Drops a piece at once, whatever the timer and the cap say.</summary>
    public Material_Script TutoSupply()
    {
        viewClass.SetAni_Func(Hash_Anim.Action);

        // That clip replaces a tap's clip, whose end would have allowed the next tap.
        isPlay = false;
        var piece = MaterialSystem_Manager.Instance.CreateMatItem(this);
        SyncSupplyCount(isNowOnly: true);
        return piece;
    }

    public Node GetBonusRateGroupObj_Func() => viewClass.bonusRateGroupObj;

    private void ZoomIn() =>
        CameraSystem_Manager.Instance.ZoomInLeftTarget_Func(CameraSystem_Manager.ZoomInLeftTargetType.Supply, ThisWorldPos, false);

    private void SyncMaxSupply()
    {
        var cap = myBlock.GetSupply_MaxCount();
        // The boosted cap is cut to a whole number and held to at least 50: if the multiplier were
        // 2, a cap of 20 would give 50 and a cap of 40 would give 80.
        maxSupply = boostSupply.isBoostActive ? Math.Max(LeastBoostedCap, (int)(cap * Design.MaxMaterialMultiplier)) : cap;
    }

    private void SetRemainInterval_Func() => viewClass.SetRemainInterval_Func(MathF.Max(0, SupplyInterval_Calc - addT));

    private Routine Activating_Cor()
    {
        // Time spent waiting or stopped is credited afterwards, so the next piece follows at once.
        var lastTime = Time.Now;
        while (true)
        {
            // At most one piece drops per tick, so the tick is scaled by the boost's factor along
            // with the interval.
            yield return Coroutine_C.GetWaitForSeconds_Func(boostSupply.isBoostActive ? Tick * Design.SupplyBoostIntervalValue : Tick);
            if (isSupplyWait || IsStopping)
            {
                continue;
            }

            addT += (float)(Time.Now - lastTime);
            lastTime = Time.Now;
            SetRemainInterval_Func();
            if (addT >= SupplyInterval_Calc)
            {
                Supplying();
            }
        }
    }

    /// <summary>
    /// On a full belt addT is kept, so the piece stays due until the wait is lifted. A drop sets it
    /// to 0 and loses any overshoot: 3.04 gathered against 3 carries nothing over.
    /// </summary>
    private void Supplying()
    {
        isSupplyWait = !IsPassbleAction();
        if (!isSupplyWait)
        {
            addT = 0;
            TutoSupply();
        }
    }
}
