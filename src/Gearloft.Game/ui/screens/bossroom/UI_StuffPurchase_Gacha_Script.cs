/*
 * Offers the draw of one room's page and sends a click through that page to the confirm panel.
 * Init_Func must store the page first, since room and price are both looked up through it. The
 * button watches the player's points only while its page is open.
 */
namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>The draw on a room's shop page: a random piece for business points.</summary>
public sealed class UI_StuffPurchase_Gacha_Script : BusinessPointButton
{
    public Label titleTxt = null!;

    /// <summary>The box and its lid.</summary>
    public Sprite[] boxSpriteArr = [];

    public Button thisBtn = null!;
    public Label costTxt = null!;
    public PriceTag price = null!;
    public Node contentGroupObj = null!;
    public Node emptyStuffDescObj = null!;

    private UI_StuffPurchase_Script stuffPurchaseUiClass = null!;

    public BossRoomType RoomType => stuffPurchaseUiClass.bossRoomType;

    public int Cost => DataBase_Manager.Instance.bossRoom.GetRoomData_Func(RoomType).gachaCost;

    protected override Button PricedButton => thisBtn;

    public void Init_Func(UI_StuffPurchase_Script page)
    {
        stuffPurchaseUiClass = page;
        costTxt.Text = $"{Cost}";
        price.Ask(Cost);
        // Only a starting look; Active_Func asks the room for its real stock when the page opens.
        ShowStock(true);
    }

    public void Active_Func()
    {
        ShowStock(BossRoomSystem_Manager.Instance.GetBossRoom_Func(RoomType).IsBuyableStuffHave);
        WatchPoints();
    }

    public void Deactive_Func(bool _isInit)
    {
        // During the page's setup no watch has been started yet, so there is none to stop.
        if (!_isInit)
        {
            StopWatchingPoints();
        }
    }

    public override bool TryCheckBuissnessPoint_Func(out int _checkBuissnessPoint)
    {
        _checkBuissnessPoint = Cost;
        // With the stock gone the button is hidden, and its price no longer needs checking.
        return contentGroupObj.ActiveSelf;
    }

    public void CallBtn_Purchase_Func() => stuffPurchaseUiClass.PurchaseConfirm_Gacha_Func(titleTxt.Text, boxSpriteArr, Cost);

    private void ShowStock(bool hasStock)
    {
        contentGroupObj.SetActive(hasStock);
        emptyStuffDescObj.SetActive(!hasStock);
    }
}
