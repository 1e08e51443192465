namespace Gearloft.Game.Factory.Blocks;

/// <summary>One production line: its supply machine, five zones, worker and shipment area, following the block's saved record.</summary>
public sealed class Block_Script : Component
{
    public const int ZoneCount = 5;
    public const float ZoneSpacing = 4;

    /// <summary>The right wall group's local x while only the first zone is open.</summary>
    public const float FirstWallX = 3.5f;

    private const float WorkerStartSpread = 5;

    public SupplyMachine_Script supplyMachineClass = null!;
    public MachineZone[] machineZones = [];
    public Supervisor charItem = null!;
    public BlockLock blockLock = null!;
    public Block_Shipment_Script shipmentClass = null!;
    public BlockBgControl_Script blockBgControlClass = null!;
    public Node gobjBreakBtn = null!;
    public Node transRightObjs = null!;
    public Node transSensor = null!;
    public Node productChangeBtnObj = null!;
    public Node addCharBtnTrf = null!;
    public Node breakBrickBtnTrf = null!;
    public SpriteRenderer rightPillar = null!;

    /// <summary>The fixed parts of the building, which a plot for sale does not have yet.</summary>
    public Node hallObj = null!;

    public int BlockID { get; private set; }

    public int unlockZoneID { get; private set; }

    public MyBlock_C MyBlockClass => UserManager.Instance.GetUserBlock_Func(BlockID)!;

    public bool isUnlock => MyBlockClass.isUnlock;

    public float SensorPosX => transSensor.Position.X;

    public Node ProductChangeBtnObj => productChangeBtnObj;

    public Supervisor CharItem => charItem;

    public Node AddCharBtnTrf => addCharBtnTrf;

    public Node BreakBrickBtnTrf => breakBrickBtnTrf;

    public void Init_Func(int blockID)
    {
        BlockID = blockID;
        blockLock.Init_Func(blockID);
        supplyMachineClass.Init_Func();
        shipmentClass.Init_Func(blockID);
    }

    public void Init_Block_Func(bool isUnlockBlock)
    {
        Node.SetActive(true);
        blockLock.Init_Block_Func(isUnlockBlock);
        charItem.Inits(BlockID, machineZones, supplyMachineClass);
        blockBgControlClass.Init_Block_Func(this);
        var record = MyBlockClass;
        for (var zoneID = 0; zoneID < ZoneCount; zoneID++)
        {
            machineZones[zoneID].Init_Func(this, record.myZoneClassList[zoneID], zoneID);
        }

        if (!isUnlockBlock)
        {
            ShowBuilding(false);
            return;
        }

        if (record.GetUnlockZoneCount_Func() == 0)
        {
            record.myZoneClassList[0].Unlock_Func();
        }

        UnlockBlock_Func(isInit: true);
    }

    public void UnlockBlock_Func(bool isInit)
    {
        var record = MyBlockClass;
        if (!isInit)
        {
            record.UnlockBlock_Func();
            IntroduceTransporter();
        }

        supplyMachineClass.Unlock_Func(record);
        ShowBuilding(true);
        shipmentClass.UnlockBlock_Func(BlockID, isInit);
        gobjBreakBtn.SetActive(true);
        UnlockAdditionalZone_Func(record.GetUnlockZoneCount_Func() - (isInit ? 1 : 0), isInit);
        if (UserManager.Instance.GetCharInBlock(BlockID) is >= 0 and var charID)
        {
            charItem.SetItem(charID, isStart: false, Rng.Range(-WorkerStartSpread, WorkerStartSpread));
        }
    }

    public void UnlockAdditionalZone_Func(int unlockZoneID, bool isInit)
    {
        this.unlockZoneID = unlockZoneID;
        if (unlockZoneID is >= 0 and < ZoneCount)
        {
            if (unlockZoneID == ZoneCount - 1)
            {
                gobjBreakBtn.SetActive(false);
            }

            blockBgControlClass.UnlockAdditionalZone_Func(unlockZoneID);
            transRightObjs.LocalPosition = transRightObjs.LocalPosition.WithX(FirstWallX + ZoneSpacing * unlockZoneID);
            for (var zoneID = isInit ? 0 : unlockZoneID; zoneID <= unlockZoneID; zoneID++)
            {
                machineZones[zoneID].UnlockZone_Func(isInit);
            }

            if (!isInit)
            {
                SFXManager.main.PlaySound_Func(SfxType.brick_break);
                BrickPaticle.main.Play(transRightObjs.Position);
            }
        }

        MaterialSystem_Manager.Instance.SyncTargetPos(BlockID);
    }

    /// <summary>The top of the belt's tread, in the world, on which pieces lie.</summary>
    public float BeltTop
    {
        get
        {
            var tread = blockBgControlClass.conveyorBeltTopSRend;
            return tread.Bounds.Transform(tread.Node.ToWorld).Max.Y;
        }
    }

    /// <summary>
    /// Adds where a piece's hit-point number would not be read, to <paramref name="into"/>: beyond the right wall, where
    /// pieces sink into the shed, and over the worker, the hire button and the vehicles driving past in front of the belt,
    /// who would cover the number or be covered by it, so that a number never reads as written on them. A piece still
    /// rolling up to the wall keeps its number, which reads on the wall's bricks as on the hall's. The shed's shelter
    /// ends half way to the next block, whose own belt's numbers it must leave alone.
    /// </summary>
    public void AddNumberShelters(List<Rect> into)
    {
        if (!isUnlock || !hallObj.ActiveInHierarchy)
        {
            return;
        }

        var wall = rightPillar.Bounds.Transform(rightPillar.Node.ToWorld);
        var blockEnd = GetBlockPosX_Func() + (BlockSystem_Manager.BlockSpacing / 2);
        into.Add(new Rect(new Vector2(wall.Max.X, wall.Min.Y), new Vector2(MathF.Max(blockEnd, wall.Max.X), wall.Max.Y)));
        charItem.AddDrawnRects(into);
        shipmentClass.AddDrawnRects(into);
    }

    public void ShipmentMatarial_Func(int productID, int productOrderID)
    {
        shipmentClass.ShipmentMatarial_Func(productID, productOrderID);
        supplyMachineClass.ShipmentMatarial_Func();
    }

    public void Btn_BreakBrick() => UI_BreakBrick.main.Show(BlockID, MyBlockClass.GetUnlockZoneCount_Func(), MyBlockClass, this);

    public void AddMachine(int zoneID) => UI_MachineInfo.main.Show(machineZones[zoneID], false);

    public int GetUnlockZoneNum_Func() => MyBlockClass.GetUnlockZoneCount_Func();

    public bool TryGetMachineZoneClass_Func(int zoneID, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out MachineZone? zone) =>
        (zone = GetMachineZoneClass_Func(zoneID)) is not null;

    public MachineZone? GetMachineZoneClass_Func(int zoneID) => zoneID is >= 0 and < ZoneCount ? machineZones[zoneID] : null;

    public void CheckReturn() => Array.ForEach(machineZones, zone => zone.CheckingState());

    public void SyncAllMachineSpd() => Array.ForEach(machineZones, zone => zone.SyncMachineSpd());

    public void SyncMachineFigure(int midx) => ZonesWith(midx).ForEach(zone => zone.SyncMachineFigure());

    public void SyncMachineOutfit(int machineID) => ZonesWith(machineID).ForEach(zone => zone.SyncMachineOutfit());

    public void AllMachineAction_Func() => Array.ForEach(machineZones, zone => zone.Btn_Action());

    public float GetBlockPosX_Func() => Node.Position.X;

    public Vector2 GetBlockPos_Func() => Node.Position;

    public void SetVisibleProductChangeBtn_Func(bool isOn) => productChangeBtnObj.SetActive(isOn);

    public void SetVisibleZoneUpgradeBtn_Func(int zoneID, bool isOn) => machineZones[zoneID].SetVisibleUpgradeBtn_Func(isOn);

    public Block_Shipment_Script GetShipmentClass_Func() => shipmentClass;

    public SupplyMachine_Script GetMachineSupply_Func() => supplyMachineClass;

    public Node GetTutoTrf_FirstTransporter_Func() => shipmentClass.GetTutoTrf_FirstTransporter_Func();

    public Node CurrentTransporter => shipmentClass.CurrentTransporter;

    public void UnlockBtnEnable_Func() => blockLock.UnlockBtnEnable_Func();

    // A burst's end is kept on the calendar, which goes on while the game is minimised; the zones' countdowns count game
    // time, which does not. Coming back, each zone takes up its burst again from the saved end.
    protected override void OnPause(bool paused)
    {
        if (!paused && isUnlock)
        {
            CheckReturn();
        }
    }

    private List<MachineZone> ZonesWith(int machineID) =>
        [.. machineZones.Where((_, zoneID) => MyBlockClass.myZoneClassList[zoneID].machineID == machineID)];

    private void ShowBuilding(bool isShown)
    {
        hallObj.SetActive(isShown);
        transRightObjs.SetActive(isShown);
        charItem.SetBtn(isShown);
    }

    private void IntroduceTransporter()
    {
        var lesson = BlockID switch
        {
            1 => TutoType.New_Block_Train,
            2 => TutoType.New_Block_Ship,
            3 => TutoType.New_Block_Plane,
            _ => TutoType.None,
        };
        var menu = UI_BottomSystem_Manager.Instance;
        if (lesson != TutoType.None && TutoManager.main.TryStartTutorial(lesson) && menu.IsToggleBtnActive_Func())
        {
            menu.ToggleMenu_Func(false, true);
        }
    }
}
