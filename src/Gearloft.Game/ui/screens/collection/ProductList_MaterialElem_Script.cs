/*
 * Shows one product stage as locked, made or holding a reward, and pays gems for the last stage
 * once a rewarded video has been watched. Init_Func fixes the ids, texts and picture; SetItem then
 * chooses which node is visible each time the row is synced. The reward button leads through the
 * ad's callback to CheckRewardable_Func, which pays, and back to SetItem, which redraws the stage.
 */
namespace Gearloft.Game.Ui.Screens.Collection;

/// <summary>One stage of a product in the collection. The last stage holds the line's reward until it is claimed.</summary>
public sealed class ProductList_MaterialElem_Script : Component
{
    public const int LastStage = MatResData.maxLv - 1;

    private const int RewardGems = 30;

    public Node gobj_Unlock = null!;
    public Node gobj_Lock = null!;
    public Node? gobj_Reward;
    public Image img_Main = null!;
    public Label text_Hp = null!;
    public Label text_Money = null!;
    public Label? text_RewardGem;
    public Label localizes = null!;
    public Node? transGem;

    private int productID;
    private int productOrderID;

    /// <summary>
    /// The stored value is the highest stage reached: with 2 stored, stages 0 to 2 are open and
    /// stage 3 is locked.
    /// </summary>
    public static bool CheckElemLock(int _productID, int _productOrderID) =>
        UserManager.Instance.GetUnlockProductOrderID_Func(_productID) < _productOrderID;

    public void Init_Func(int _productID, int _productOrderID)
    {
        (productID, productOrderID) = (_productID, _productOrderID);
        localizes.Term = $"mat/{productID}_{productOrderID}";
        text_Hp.Text = DataManager.main.GetHP(productID, productOrderID).ToString();
        text_Money.Text = DataManager.main.GetCoin(productID, productOrderID).ToString();
        img_Main.Sprite = MatResData.main.GetSprite(productID, productOrderID);
        text_RewardGem?.Text = $"+{RewardGems}";
    }

    public void SetItem(int _productID, int _productOrderID)
    {
        var isLocked = CheckElemLock(_productID, _productOrderID);
        // This reads the ids kept by Init_Func, not the arguments, so Init_Func must have run with
        // the same pair.
        var hasReward = CheckRewardable_Func(true);
        Node.SetActive(true);
        gobj_Lock.SetActive(isLocked);
        gobj_Unlock.SetActive(!isLocked && !hasReward);
        gobj_Reward?.SetActive(hasReward);
    }

    /// <summary>Whether the reward is there to be had. Unless only checking, it is also paid.</summary>
    public bool CheckRewardable_Func(bool _isJustCheck) => productOrderID == LastStage && !CheckElemLock(productID, productOrderID)
        && AchieveManager.Instance.IsCollectionRewardableToProduct_Func(productID, productOrderID, _isJustCheck);

    public void CallBtn_Reward_Func() => PAdManager.main.Show_RewardVideo(OnAdResult, "collection");

    public void Hide() => Node.SetActive(false);

    private void OnAdResult(eResult result)
    {
        // Passing false pays as well as tests, so the payment hangs on a completed video, and a
        // stage with nothing to claim plays no effect.
        if (result == eResult.Success && CheckRewardable_Func(false))
        {
            DiaFXManager.main.Play((transGem ?? Node).Position, RewardGems);
            SetItem(productID, productOrderID);
        }
    }
}
