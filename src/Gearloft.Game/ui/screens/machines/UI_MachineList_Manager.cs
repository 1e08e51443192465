namespace Gearloft.Game.Ui.Screens.Machines;

/// <summary>The card screen: every machine of the catalogue, owned ones first, with the details of the selected one.</summary>
public sealed partial class UI_MachineList_Manager : UIPopup<UI_MachineList_Manager>
{
    public Template elemObj = null!;
    public Node elemGroupRTrf = null!;
    public Node seperateLineRTrf = null!;
    public Label text_Name = null!;
    public Image img_Machine = null!;
    public MachineGauges gauges = null!;
    public Label text_bonusPower = null!;
    public Image img_Upgrade = null!;

    /// <summary>The upgrade button's look when the card can go up a level, and when it cannot.</summary>
    public Sprite[] spr_BtnOnOff = [];
    public Label text_NeedCount = null!;
    public PriceTag toothPrice = null!;

    /// <summary>Shown on the upgrade button while the card lacks copies for its next level, whatever the cogs.</summary>
    public Node gobj_NeedCards = null!;
    public Node gobj_Upgrade = null!;
    public Node gobj_MaxLv = null!;
    public Node gobj_Lock = null!;
    public Node gobj_Lock_getBoxImg_0 = null!;
    public Node gobj_Lock_getBoxImg_1 = null!;
    public Node gobj_Lock_getBoxImg_2 = null!;

    private readonly WhichOne<UI_MachineListElem_Script> elemWhichOne = new();
    private readonly List<UI_MachineListElem_Script> cards = [];

    public float elemWidth => elemListPosControl.elemWidth;

    public float elemHeight => elemListPosControl.elemHeight;

    private ElemListPosControl elemListPosControl => field ??= new(CanvasSize.main.GetCanvasSize().X);

    public override void SetUI()
    {
        LayOutCards();
        SelectedElem_Func(cards[0]);
    }

    /// <summary>Lays the cards out again after they changed, keeping the card that the player is looking at.</summary>
    public void Refresh()
    {
        LayOutCards();
        SelectedElem_Func(elemWhichOne.GetWhichOne_Func() ?? cards[0]);
    }

    private void LayOutCards()
    {
        if (cards.Count == 0)
        {
            BuildCards();
        }

        var records = cards.ConvertAll(card => UserManager.Instance.GetMyMachine(card.MachineID));
        elemListPosControl.SetElemList_Func(elemGroupRTrf, seperateLineRTrf, cards.Count, records.Count(record => !record.IsNull()));
        foreach (var (card, record) in cards.Zip(records))
        {
            card.SetElem_Func(record, elemListPosControl.GetElemPos_Func(record.IsNull()));
        }
    }

    public override void HideCallBack() => IV_Manager.main.ShowIV();

    public void SelectedElem_Func(UI_MachineListElem_Script _elemClass)
    {
        elemWhichOne.Selected_Func(_elemClass);
        var info = MachineData.main.GetInfo(_elemClass.MachineID);
        var record = info.GetMyMachine();
        var isOwned = !record.IsNull();
        text_Name.Text = info.GetName();
        img_Machine.Sprite = info.GetUI();
        img_Machine.Color = isOwned ? Color.White : Color.Black;
        gauges.Show(info);
        text_bonusPower.Text = isOwned ? UI_MachineTunring.PowerText(record) : "x ???";

        gobj_MaxLv.SetActive(record.level >= MyMachine_C.maxLv);
        gobj_Upgrade.SetActive(isOwned && record.level < MyMachine_C.maxLv);
        var teeth = MyMachine_C.GetNeedUpgTooth(record.level, info.cardGrade);
        text_NeedCount.Text = $"{teeth}";
        toothPrice.Ask(teeth);
        img_Upgrade.Sprite = spr_BtnOnOff[record.IsUpgrade() ? 0 : 1];
        gobj_NeedCards.SetActive(isOwned && record.GetNowExp() < record.GetMaxExp());

        var grade = (MachineGrade)info.cardGrade;
        gobj_Lock.SetActive(!isOwned);
        gobj_Lock_getBoxImg_0.SetActive(grade <= MachineGrade.Advanced);
        gobj_Lock_getBoxImg_1.SetActive(grade <= MachineGrade.Super);
        gobj_Lock_getBoxImg_2.SetActive(grade >= MachineGrade.Super);
    }

    public void CallBtn_Upgrade_Func() => UI_MachineTunring.main.Show(elemWhichOne.GetWhichOne_Func()!.MachineID);

    public void CallBtn_Close_Func()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }

    // Boxes opened in the shop change the cards, so the list is laid out again when the player comes back to it.
    public void Btn_GoShop()
    {
        UI_Shop_Manager.main.Show();
        StartRoutine(RefreshAfterShop());

        Routine RefreshAfterShop()
        {
            yield return Wait.Until(static () => !UI_Shop_Manager.main.IsShow);
            Refresh();
        }
    }

    private void BuildCards()
    {
        foreach (var info in MachineData.main.infos.OrderBy(info => info.cardGrade))
        {
            var card = elemObj.Instantiate<UI_MachineListElem_Script>(elemGroupRTrf);
            card.Init_Func(info, new Vector2(elemWidth, elemHeight));
            cards.Add(card);
        }
    }
}
