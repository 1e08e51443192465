namespace Gearloft.Game.Factory.Shipping;

/// <summary>A vehicle that drives in, shows its block's load and carries it away. The money is credited as it leaves.</summary>
public class Transporter_Script : Component
{
    public Animator thisAnim = null!;
    public SpriteRenderer[] materialSRendArr = [];
    public Node loadMatGroupObj = null!;
    public SortingGroup sorting = null!;

    /// <summary>The vehicle's own pictures, whose place on the screen keeps a belt number from standing on it.</summary>
    public SpriteRenderer[] bodySRendArr = [];

    /// <summary>The one that left just before it: while that one is still on the road, this one keeps behind it.</summary>
    public Transporter_Script? ahead;

    /// <summary>How far along the road from the hopper the vehicle stands now.</summary>
    public float along;

    /// <summary>Where it stood when it was sent off, which may be short of the hopper on a fast belt.</summary>
    public float departFrom;

    private readonly UnitS sellCost = new();
    private Block_Shipment_Script groupClass = null!;
    private MyBlock_C myBlock = null!;
    private bool isOwed;

    public void Init_Func(int transporterID)
    {
        sorting.SortingOrder += transporterID;
        loadMatGroupObj.SetActive(false);
        Node.SetActive(false);
    }

    public void UnlockBlock_Func(MyBlock_C block, Block_Shipment_Script group) => (myBlock, groupClass) = (block, group);

    public virtual void Appear_Func(bool isInit)
    {
        // On a crowded belt its turn can come again before it has got far enough to be paid.
        Credit();
        Node.SetActive(true);
        for (var slot = 0; slot < materialSRendArr.Length; slot++)
        {
            ShowSlot(slot);
        }

        loadMatGroupObj.SetActive(isInit);
        thisAnim.Play(isInit ? Hash_Anim.Idle : Hash_Anim.Show);
    }

    public void LoadMaterial_Func(int loadID, out bool isLoadFull)
    {
        ShowSlot(loadID);
        isLoadFull = loadID == materialSRendArr.Length - 1;
    }

    public virtual void Shipment_Func(UnitS cost)
    {
        sellCost.SetValue(cost);
        isOwed = true;
        departFrom = along;
        loadMatGroupObj.SetActive(true);
        thisAnim.Play(Hash_Anim.Hide);
    }

    public virtual void Hide_Func() { }

    public void CallAni_SellMoneyPrint_Func()
    {
        Credit();
        SFXManager.main.PlaySound_Func(SfxType.money);
        MoneyFxManager.main.Show(sellCost.ToStringLong(), sellCost.ToStringDimen(), Node.Position);
        groupClass.PlayMoneyParticle(sellCost.GetInt());
    }

    public void CallAni_Hide_Func()
    {
        loadMatGroupObj.SetActive(false);
        Node.SetActive(false);
        Hide_Func();
    }

    public void CallAni_AppearDone_Func() => loadMatGroupObj.SetActive(true);

    /// <summary>Adds where the vehicle is drawn, in the world, to <paramref name="into"/>, while it is on the road.</summary>
    public void AddDrawnRects(List<Rect> into)
    {
        if (!Node.ActiveInHierarchy)
        {
            return;
        }

        foreach (var part in bodySRendArr)
        {
            if (part.Sprite is not null && part.Node.ActiveInHierarchy)
            {
                into.Add(part.Bounds.Transform(part.Node.ToWorld));
            }
        }
    }

    // A sold load has left the save already, so its money must be in before the game stops.
    protected override void OnQuit() => Credit();

    protected override void OnPause(bool paused) => Credit();

    private void Credit()
    {
        if (!isOwed)
        {
            return;
        }

        isOwed = false;
        UserManager.Instance.AddMoney_Func(sellCost, true, true);
        AverageEarnMoney_Manager.Instance.EarnMoney_Func(sellCost);
        AchieveManager.Instance.sales++;
    }

    private void ShowSlot(int slot)
    {
        var piece = myBlock.matStructArr[slot];
        materialSRendArr[slot].Enabled = piece.IsExist;
        if (piece.IsExist)
        {
            materialSRendArr[slot].Sprite = MatResData.main.GetSprite(piece.productID, piece.materialOrderID);
        }
    }
}
