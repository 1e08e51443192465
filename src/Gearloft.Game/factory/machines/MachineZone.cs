/*
 * Runs one machine place from unlocking through installing to working. Init_Func binds the block
 * and the saved record, then UnlockZone_Func sets the buttons and restores a saved machine.
 * InstallMachine_Func takes a machine from MachineSystem_Manager, writes the record, refreshes the
 * level figure and lets CheckingState resume an unfinished burst. Bursts pass through
 * SetMachineState, which swaps the button for the timer and starts a countdown that returns the
 * zone to idle. The record, the figure and nowMachineClass describe the same machine and have to
 * change together.
 */
namespace Gearloft.Game.Factory.Machines;

/// <summary>
/// One of a block's five places for a machine. It ties the saved zone record to its level figure, the installed machine
/// and the controls above it, and times the machine's work bursts.
/// </summary>
public sealed class MachineZone : Component, UserManager.ICompareMoney
{
    private static readonly Wait CountdownStep = Wait.Seconds(1);

    public Node gobj_GUI = null!;
    public Node gobj_GUINone = null!;
    public Node addMachineBtnTrf = null!;
    public Label textLv = null!;
    public Node gobj_btnAction = null!;
    public Node upgradeBtnObj = null!;
    public MachineTime mTime = null!;
    public Node gboj_Alert = null!;
    public MyZone_C myZone = null!;
    public readonly MachineFigure machineFigureClass = new();

    /// <summary>
    /// The running burst's countdown. It has to be stopped when the burst is replaced or the
    /// machine leaves, because its last act is to set the zone idle.
    /// </summary>
    private RoutineHandle? countdown;

    public enum MachineControlBtnState
    {
        None = -1,
        Disable,
        InstallReady,
        LevelUp,
    }

    public Machine? nowMachineClass { get; private set; }

    public MachineControlBtnState machineControlBtnState { get; private set; }

    public Block_Script BlockControllerClass { get; set; } = null!;

    public int BlockID { get; set; }

    public int ZoneID { get; set; }

    public Node AddMachineBtnTrf => addMachineBtnTrf;

    public Node actionBtnTrf => gobj_btnAction;

    public Node UpgradeBtnObj => upgradeBtnObj;

    public bool IsUnlock => myZone.IsUnlock;

    public int InstalledMachineID => myZone.machineID;

    public bool IsInstalledMachine => myZone.IsInstall;

    public Vector2 ThisWorldPos => Node.Position;

    public void Init_Func(Block_Script _blockClass, MyZone_C _myZoneClass, int _zoneID)
    {
        BlockControllerClass = _blockClass;
        BlockID = _blockClass.BlockID;
        myZone = _myZoneClass;
        ZoneID = _zoneID;
        // From here on the zone is asked for its price through TryCheckMoney_Func and told the
        // outcome through MoneyCompareResult_Func.
        UserManager.Instance.AddListener_CheckMoney_Func(this, false);
    }

    public void UnlockZone_Func(bool _isInit)
    {
        // During setup the saved record already says whether the zone is open; only a new unlock
        // has to be written to it.
        if (!_isInit)
        {
            myZone.Unlock_Func();
        }

        MachineInstallBtnControl_Func(IsUnlock ? MachineControlBtnState.InstallReady : MachineControlBtnState.Disable);
        // A saved machine is put back without the install action. If that succeeds, the
        // InstallReady state set just above gives way to LevelUp.
        if (_isInit && IsUnlock && IsInstalledMachine)
        {
            InstallMachine_Func(InstalledMachineID, false, false);
        }
    }

    /// <summary>Puts a machine of that kind here. When none is to be had, the zone stays as it is.</summary>
    public void InstallMachine_Func(int _machineID, bool _installAction, bool _isFast)
    {
        // A negative ID stands for no machine: the countdown stops, but the record and any present
        // machine are left alone.
        if (_machineID < 0)
        {
            countdown?.Stop();
            return;
        }

        // Installing the kind that already stands here keeps the same object, so it does not use
        // up another of the manager's limited machines.
        var machine = nowMachineClass?.IsCompare(_machineID) == true
            ? nowMachineClass
            : MachineSystem_Manager.main.GetMachineClass_Func(_machineID);
        // Leaving before the record is written keeps the old machine, its record and its figure in
        // agreement.
        if (machine is null)
        {
            Log.Warning($"No machine {_machineID} is available for block {BlockID}, zone {ZoneID}.");
            return;
        }

        // The record and the figure come first because Install is handed this zone, and what it
        // reads here should already belong to the new machine.
        myZone.InstallMachine_Func(_machineID);
        machineFigureClass.SetInfo(myZone.zoneLevel, _machineID, BlockID);
        if (machine != nowMachineClass)
        {
            nowMachineClass?.RemoveZone();
            nowMachineClass = machine;
            machine.Install(this, _installAction, _isFast);
        }

        MachineInstallBtnControl_Func(MachineControlBtnState.LevelUp);
        SyncMachineFigure_Func();
        CheckingState();
    }

    public void UninstallMachine_Func()
    {
        myZone.UninstallMachine_Func();
        // A countdown left running would end by showing the action button in an empty zone.
        countdown?.Stop();
        nowMachineClass?.RemoveZone();
        nowMachineClass = null;
        MachineInstallBtnControl_Func(MachineControlBtnState.InstallReady);
    }

    /// <summary>Picks up the saved burst where it now stands, or goes idle when it is over.</summary>
    public void CheckingState()
    {
        if (IsInstalledMachine)
        {
            var isRunning = myZone.GetRemainActionTime() > 0;
            SetMachineState(isRunning ? MachineState.Play : MachineState.Idle, isRunning);
        }
    }

    public void SetMachineState(MachineState _state, bool _isIng)
    {
        // Stopping the old countdown first means that at most one runs, so an earlier burst cannot
        // cut a later one short. States other than Idle and Play do nothing beyond this.
        countdown?.Stop();
        if (_state == MachineState.Idle)
        {
            gobj_btnAction.SetActive(true);
            mTime.Hide();
            nowMachineClass?.Stop();
        }
        else if (_state == MachineState.Play)
        {
            gobj_btnAction.SetActive(false);
            mTime.Show();
            StartBurst(_isIng);
        }
    }

    public void Btn_Action()
    {
        if (nowMachineClass is not null)
        {
            // Counts only bursts started by the button; a resumed burst reaches SetMachineState
            // through CheckingState instead.
            AchieveManager.Instance.actionMachine++;
            SetMachineState(MachineState.Play, false);
        }
    }

    public void Btn_AddMachine() => BlockControllerClass.AddMachine(ZoneID);

    public void Btn_Upgrade() => UI_MachineInfo.main.Show(this, false);

    /// <summary>Takes up a change of the installed machine's card.</summary>
    public void SyncMachineFigure()
    {
        if (nowMachineClass is not null)
        {
            machineFigureClass.SetInfo(myZone.zoneLevel, InstalledMachineID, BlockID);
            nowMachineClass.SyncFigures();
        }
    }

    /// <summary>Takes up a change of the zone's level.</summary>
    public void SyncMachineFigure_Func()
    {
        // The level is read from the figure, not the record, so the figure must have been updated
        // before this call.
        var level = machineFigureClass.GetLevel();
        textLv.Compose(() => StringMaker.Level(level));
        nowMachineClass?.SyncFigures();
        UserManager.Instance.Notify_CompareMoney_Func(this);
    }

    /// <summary>Replaces the machine with a fresh one, after the manager has dropped all of its old look.</summary>
    public void SyncMachineOutfit()
    {
        if (nowMachineClass is { } outdated)
        {
            // The field is cleared before installing; otherwise the kind would match and
            // InstallMachine_Func would keep the destroyed machine.
            outdated.DestoryThis();
            nowMachineClass = null;
            InstallMachine_Func(outdated.MachineID, false, false);
        }
    }

    public void SyncMachineSpd() => nowMachineClass?.SyncSpeed();

    public void SetVisibleUpgradeBtn_Func(bool _isOn) => upgradeBtnObj.SetActive(_isOn);

    public MachineState GetState() => nowMachineClass is not null && IsInstalledMachine ? nowMachineClass.CurrentState : MachineState.None;

    public UnitS GetNowPower() => machineFigureClass.GetNowPower();

    // The marker looks one table entry ahead of the price, as the supply machine's and the factory's do.
    public bool TryCheckMoney_Func(out UnitS _checkerMoney)
    {
        // At zone level 3 this reads entry 3, whereas MachineFigure.AddLevel charges entry 2 for
        // the same step. Without a machine the value is null and the result false, so callers must
        // test the result first.
        _checkerMoney = nowMachineClass is null ? null! : DataManager.main.GetMachineCost(BlockID, myZone.zoneLevel);
        return nowMachineClass is not null;
    }

    public void MoneyCompareResult_Func(bool _isResultEnoghMoney) => gboj_Alert.SetActive(_isResultEnoghMoney);

    public void MachineInstallBtnControl_Func(MachineControlBtnState _state)
    {
        machineControlBtnState = _state;
        // None is stored but leaves both panels as they are, while Disable hides both.
        if (_state != MachineControlBtnState.None)
        {
            gobj_GUI.SetActive(_state == MachineControlBtnState.LevelUp);
            gobj_GUINone.SetActive(_state == MachineControlBtnState.InstallReady);
        }
    }

    private void StartBurst(bool isResumed)
    {
        if (nowMachineClass is null)
        {
            return;
        }

        var duration = machineFigureClass.duration;
        // Only a fresh burst is saved. A resumed one keeps its record, so reloading does not
        // lengthen it: with 12 of 30 seconds left, the countdown runs for 12 and still shows 30 as
        // its maximum.
        if (!isResumed)
        {
            myZone.SetAction(duration);
        }

        countdown = Routines.Run(_PlayStopDuration(isResumed ? myZone.GetRemainActionTime() : duration, duration), owner: Node);
        nowMachineClass.Play();
    }

    private Routine _PlayStopDuration(float _duration, float _max)
    {
        // Without the allowance, rounding in the clock would now and then add a whole step to a burst.
        var end = Time.Now + _duration - 0.001;
        // The time is shown before the first wait and tested only after whole steps. A 3-second
        // burst shows it at 0, 1 and 2 seconds and ends at about 3; a remainder of 2.5 seconds
        // also ends at about 3.
        do
        {
            mTime.SetText((float)(end - Time.Now), _max);
            yield return CountdownStep;
        }
        while (Time.Now < end);

        SetMachineState(MachineState.Idle, false);
    }
}
