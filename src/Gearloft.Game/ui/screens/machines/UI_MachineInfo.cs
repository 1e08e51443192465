/*
 * Runs the popup of one machine zone, switching between the installed machine's figures and the
 * list of machines to install. Show binds the zone and must come first, as the figures, ids and
 * state are read through it. SetView does the switching and fills whichever panel it opens.
 * ChangeMachine alters the zone, saves and returns to the chooser, while CallBtn_NextMachine_Func
 * moves to another zone by calling Show again.
 */
namespace Gearloft.Game.Ui.Screens.Machines;

/// <summary>The popup of one machine zone: it sells zone levels, or offers the machines that could stand there.</summary>
public sealed partial class UI_MachineInfo : LevelUpPopup<UI_MachineInfo>
{
    private static readonly Color Earning = new(0, 1, 0);

    public Node gobj_Panel_Info = null!;
    public Node gobj_Panel_Choose = null!;
    public Button btn_Info = null!;
    public Node gobj_OnBtn_Info = null!;
    public Node gobj_OffBtn_Info = null!;
    public Node gobj_OnBtn_Change = null!;
    public Node gobj_OffBtn_Change = null!;
    public Label text_Title = null!;
    public Label efficiencyTxt = null!;
    public UI_MachineSelect mSelect = null!;

    /// <summary>
    /// Null until Show has run, and replaced on each move to another zone; nothing else here keeps
    /// a copy of the zone's state, so the properties below follow it at once.
    /// </summary>
    private MachineZone machineZoneClass = null!;
    private TweenRepeat tweenRepeat = null!;
    private TweenRepeat machineInfoTwnRepeatP = null!;

    public enum UIInfoType
    {
        Info,
        Choose,
    }

    public UIInfoType type { get; private set; }

    public MyZone_C myZoneClass => machineZoneClass.myZone;

    public int MachineBlockID => machineZoneClass.BlockID;

    public int MachineZoneID => machineZoneClass.ZoneID;

    /// <summary>
    /// Null for an empty zone, so callers must test it.
    /// </summary>
    public MachineInfo? machineInfoClass => HasMachine ? currentFigureClass.machineInfo : null;

    public MachineFigure currentFigureClass => machineZoneClass.machineFigureClass;

    private bool HasMachine => machineZoneClass.GetState() != MachineState.None;

    public override void Init_Func()
    {
        SetInnerObj_Func(false);
        mSelect.Init_Func();
        tweenRepeat = TweenRepeat.Init_Func(Vector2.One, 0.3f, efficiencyTxt.Node);
        machineInfoTwnRepeatP = Punch(text_lv, text_power, text_DPM);
    }

    public override void HideCallBack()
    {
        // Without this the fill could go on changing gauge cells after the popup has hidden.
        gaugeFill?.Stop();
        IV_Manager.main.ShowIV();
        base.HideCallBack();
    }

    public override void BackKeyAction() => CameraSystem_Manager.Instance.ReturnOrgPos_Anim();

    public void Show(MachineZone _machineZoneClass, bool _findNextZone)
    {
        machineZoneClass = _machineZoneClass;
        // The camera aims one unit to the right of the machine.
        CameraSystem_Manager.Instance.ZoomInLeftTarget_Func(
            CameraSystem_Manager.ZoomInLeftTargetType.Machine, machineZoneClass.ThisWorldPos + Vector2.UnitX, _findNextZone);
        mSelect.contentRTrf.AnchoredPosition = Vector2.Zero;
        // An empty zone has no machine to describe, so it opens on the chooser.
        SetView(HasMachine ? UIInfoType.Info : UIInfoType.Choose);
        Show();
        SyncEfficiency_Func(false);
    }

    public void Close()
    {
        Click();
        CameraSystem_Manager.Instance.ReturnOrgPos_Anim();
        Hide();
    }

    /// <summary>Installs that machine in the zone, or with a negative id empties the zone.</summary>
    public void ChangeMachine(int _machineID)
    {
        // The chooser's cell for no machine carries a negative id, and its button arrives here
        // like the others.
        if (_machineID < 0)
        {
            machineZoneClass.UninstallMachine_Func();
        }
        else
        {
            machineZoneClass.InstallMachine_Func(_machineID, true, false);
        }

        UserManager.Instance.Save_Func();
        // Goes through SetView again after the change, so the chooser marks the new machine and
        // the info button is disabled if the zone is now empty.
        Btn_MachineChange();
        // Only zone 1 of block 0 calls the tutorial's check, and it does so after a removal as
        // well as an installation.
        if (MachineBlockID == 0 && MachineZoneID == 1)
        {
            TutoManager.main.Checking_Machine();
        }

        SyncEfficiency_Func(true);
    }

    public void Btn_MachineChange()
    {
        SetView(UIInfoType.Choose);
        Click();
    }

    public void Btn_MachineInfo()
    {
        // SetView reads the machine's name and gauges for the info view, so an empty zone must not
        // get there.
        if (HasMachine)
        {
            SetView(UIInfoType.Info);
            Click();
        }
    }

    /// <summary>Moves on to the neighbouring open zone, across blocks and round the ends of the factory.</summary>
    public void CallBtn_NextMachine_Func(bool _isRight)
    {
        var zones = OpenZones().ToList();
        if (zones.Count > 1)
        {
            // Going left adds Count - 1 rather than subtracting 1, which keeps the index from
            // turning negative: with four zones, left from 0 gives 3 % 4 = 3, and right from 3
            // gives 4 % 4 = 0.
            Show(zones[(zones.IndexOf(machineZoneClass) + (_isRight ? 1 : zones.Count - 1)) % zones.Count], true);
        }
    }

    public Node GetFirstRect() => mSelect.GetFisttRect();

    public Node GetFirstRect2() => mSelect.GetFisttRect2();

    private static void Click() => SFXManager.main.PlaySound_Func(SfxType.button);

    /// <summary>
    /// The order, by block and then by place within the block, decides which zone counts as the
    /// neighbour.
    /// </summary>
    private static IEnumerable<MachineZone> OpenZones() =>
        Enumerable.Range(0, BlockSystem_Manager.Instance.BlockNum)
            .SelectMany(blockID => BlockSystem_Manager.Instance.GetBlockController_Func(blockID)!.machineZones)
            .Where(zone => zone.IsUnlock);

    private void SetView(UIInfoType view)
    {
        // Set before the panels are filled; SetUI and Btn_Upgrade go by it to leave the info view
        // alone while the chooser is open.
        type = view;
        var isInfo = view == UIInfoType.Info;
        gobj_Panel_Info.SetActive(isInfo);
        gobj_OnBtn_Info.SetActive(isInfo);
        gobj_OffBtn_Change.SetActive(isInfo);
        gobj_Panel_Choose.SetActive(!isInfo);
        gobj_OffBtn_Info.SetActive(!isInfo);
        gobj_OnBtn_Change.SetActive(!isInfo);
        btn_Info.Interactable = HasMachine;
        text_Title.Text = isInfo ? currentFigureClass.machineInfo.GetName() : Localization.Get("UI/ChooseMachine");

        // The earlier fill is stopped before another begins, or two routines would write to the
        // same gauge cells.
        gaugeFill?.Stop();
        if (isInfo)
        {
            FillGauges(currentFigureClass.machineInfo);
            SetInfoUI();
        }
        else
        {
            mSelect.SetElem_Func(machineZoneClass.InstalledMachineID);
        }
    }

    /// <summary>
    /// Opening the popup passes false and a purchase or a change of machine passes true, so the
    /// labels punch only when something has changed.
    /// </summary>
    private void SyncEfficiency_Func(bool _isPunch)
    {
        efficiencyTxt.Color = HasMachine ? Earning : Color.Red;
        efficiencyTxt.Text = HasMachine ? currentFigureClass.GetEfficiency_Func().ToString1() : "0";
        if (_isPunch)
        {
            tweenRepeat.DOPunchScale_Func();
            machineInfoTwnRepeatP.DOPunchScale_Func();
        }
    }
}
