namespace Gearloft.Game.Factory.Shipping;

/// <summary>The end of a belt: loads finished pieces into the waiting transporter and sells the load.</summary>
public sealed class Block_Shipment_Script : Component
{
    public const float SellDelay = 1;
    public const int FirstTransporterID = 0;
    private const int Transporters = 6;
    private const float CoinsPerDollar = 1.3f;
    private const float MostCoinsPerSecond = 30;

    /// <summary>Holds every sell button until the player has filled the first truck.</summary>
    public static bool isTutorialing;

    public Block_Shipment_View_Script viewClass = null!;
    public Node transporterGroupTrf = null!;
    public Emitter pSystem = null!;
    public ReferenceData referenceData = null!;

    private readonly CirculateQueue<Transporter_Script> transporterCirQueue = new();
    private readonly UnitS price = new();
    private Transporter_Script currentTransporterClass = null!;
    private MyBlock_C myBlock = null!;
    private double lastSell;

    public int BlockID => myBlock.blockID;

    public void Init_Func(int blockID)
    {
        for (var id = 0; id < Transporters; id++)
        {
            var transporter = referenceData.transporterObjArr[blockID].Instantiate<Transporter_Script>(transporterGroupTrf);
            transporter.Node.Name = $"{id}";
            transporter.Init_Func(id);
            transporterCirQueue.Enqueue_Func(transporter);
        }

        Node.SetActive(false);
    }

    public void UnlockBlock_Func(int blockID, bool isInit)
    {
        Node.SetActive(true);
        viewClass.Unlock_Func(blockID);
        myBlock = UserManager.Instance.GetUserBlock_Func(blockID)!;
        for (var id = 0; id < Transporters; id++)
        {
            transporterCirQueue.GetItemToIndex_Func(id).UnlockBlock_Func(myBlock, this);
        }

        transporterCirQueue.SetID_Func(FirstTransporterID);
        currentTransporterClass = transporterCirQueue.GetItem;
        currentTransporterClass.Appear_Func(isInit);
        isTutorialing = blockID == 0 && !TutoManager.IsClear(TutoType.Mission_FullTruck);
    }

    /// <summary>Adds where this belt's vehicles are drawn, in the world, to <paramref name="into"/>.</summary>
    public void AddDrawnRects(List<Rect> into)
    {
        for (var id = 0; id < transporterCirQueue.GetItemNum; id++)
        {
            transporterCirQueue.GetItemToIndex_Func(id).AddDrawnRects(into);
        }
    }

    public void ShipmentMatarial_Func(int productID, int productOrderID)
    {
        myBlock.SetCarLoad(new MatStruct_C(productID, productOrderID, MaterialSystem_Manager.MaterialType.Normal), out var loadID);
        var isLoadFull = true;
        if (loadID >= 0)
        {
            currentTransporterClass.LoadMaterial_Func(loadID, out isLoadFull);
        }

        if (isLoadFull)
        {
            ShipmentSell_Func();
        }
    }

    public void CallBtn_Sell_Func()
    {
        if (!isTutorialing && Time.Now >= lastSell + SellDelay)
        {
            ShipmentSell_Func();
        }
    }

    public void ShipmentSell_Func()
    {
        if (myBlock.GetLoadedMaterialNum_Func() == 0)
        {
            return;
        }

        lastSell = Time.Now;
        var leaving = currentTransporterClass;
        leaving.Shipment_Func(TakeLoad());
        currentTransporterClass = transporterCirQueue.Dequeue_Func();
        KeepBehind(currentTransporterClass, leaving);
        currentTransporterClass.Appear_Func(isInit: false);
        TutoManager.main.Checking_TruckFull();
        isTutorialing = false;
    }

    public void PlayMoneyParticle(int count)
    {
        if (count > 0)
        {
            pSystem.Rate = MathF.Min(count * CoinsPerDollar, MostCoinsPerSecond);
            pSystem.Play();
        }
    }

    /// <summary>
    /// Queues a transporter behind the one that has just left. Loads that come faster than the road clears can bring
    /// one round again while it is still leaving; it is behind them all then, so none keeps behind it any more.
    /// </summary>
    private void KeepBehind(Transporter_Script coming, Transporter_Script leaving)
    {
        for (var id = 0; id < Transporters; id++)
        {
            var other = transporterCirQueue.GetItemToIndex_Func(id);
            if (other.ahead == coming)
            {
                other.ahead = null;
            }
        }

        coming.ahead = leaving == coming ? null : leaving;
    }

    public Node GetTutoTrf_FirstTransporter_Func() => transporterCirQueue.GetItemToIndex_Func(FirstTransporterID).Node;

    /// <summary>The transporter that stands at the belt's end now, or drives in to it: not the first one once that has sold.</summary>
    public Node CurrentTransporter => currentTransporterClass.Node;

    /// <summary>Empties the load slots, counts the pieces for the quests and answers their price.</summary>
    private UnitS TakeLoad()
    {
        var user = UserManager.Instance;
        price.Clear();
        foreach (var piece in myBlock.matStructArr)
        {
            if (piece.IsExist)
            {
                price.C_Add(DataManager.main.GetCoin(piece.productID, piece.materialOrderID));
                user.CheckQuest_AddMaterial_Func(piece);
            }
        }

        myBlock.ClearMaterial_Func(false);
        return price.C_Mul(user.GetMoneyBonus_Transporter_Func() * DataBase_Manager.Instance.block.blockShipmentBonusRateArr[BlockID]);
    }

    public sealed class ReferenceData
    {
        /// <summary>One kind of transporter for each block.</summary>
        public Template[] transporterObjArr = [];
    }
}
