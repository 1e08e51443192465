namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>The box that the opening lessons point at. A hand hovers over it while the second machine can be paid for.</summary>
public sealed class UIShop_BoxItem : Component
{
    public int boxIdx;
    public Money money = null!;
    public Image sprBtns = null!;

    /// <summary>The button when the price is covered, then when it is not.</summary>
    public Sprite[] onOffBtn = [];

    public Label? gemTxt;
    public Node gobj_Hands = null!;
    public Node btnObj_Cost = null!;
    public Node btnObj_Free = null!;
    public Label freeCountTxt = null!;

    private static int Bought => UserManager.Instance.GetBoxBuyCount_Func(BoxKind.Normal);

    public void Btn_Click() => UI_ShopBoxInfo.main.Show(boxIdx);

    public void CallTuto_FreeBoxOpen_Func() => Btn_Click();

    protected override void OnCreate()
    {
        if (boxIdx > BoxKind.Normal)
        {
            gemTxt?.Text = $"{ConstDatas.GetShopBoxToGem(boxIdx)}";
        }
    }

    protected override void OnEnable()
    {
        var free = UserManager.Instance.GetFreeBoxNum_Func(boxIdx);
        btnObj_Free.SetActive(free > 0);
        btnObj_Cost.SetActive(free <= 0);
        freeCountTxt.Text = $"x {free}";
        gobj_Hands.SetActive(false);
        if (free > 0 || boxIdx != BoxKind.Normal)
        {
            return;
        }

        var price = DataManager.main.GetNormalBoxCostByBuyCount_Func(Bought);
        money.SetMoney(price);
        var affordable = UserManager.Instance.CompareHaveMoney_Func(price);
        sprBtns.Sprite = onOffBtn[affordable ? 0 : 1];
        gobj_Hands.SetActive(affordable && TutoManager.main.isNewMachineMission && Bought == 1);
    }

    protected override void OnUpdate()
    {
        // The shop stays open under the box opening, so the hand must go without a new enabling.
        if (gobj_Hands.ActiveSelf && Bought != 1)
        {
            gobj_Hands.SetActive(false);
        }
    }
}
