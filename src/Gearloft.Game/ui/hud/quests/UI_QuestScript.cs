/*
 * Shows one popup in three forms: an open quest, thanks with money, or thanks with gems. The Show
 * methods fill in their own fields and then call Open, which closes what was there, records the
 * form in nowOpenType and switches the matching nodes. EndSpeech later reveals the confirm node
 * and plays the reward effect. The rewards themselves are paid by UIQuestItem; this class only
 * displays them. Btn_Change and ChangeQuest swap the quest in slot qIdx after a successful ad.
 */
namespace Gearloft.Game.Ui.Hud.Quests;

/// <summary>A customer speaks a quest, or thanks the player for it. An ad exchanges an open quest for another.</summary>
public sealed class UI_QuestScript : UIPopup<UI_QuestScript>
{
    public const string ThanksMoney = "Quest/ThanksMoney";
    public const string ThanksGems = "Quest/ThanksGems";

    private const int QuestsBeforeChange = 7;
    /// <summary>
    /// Thanks takes the cleared count modulo this, so each thanks term needs a plain entry plus
    /// "_1" and "_2": 6 cleared quests give the plain term, 7 give "_1", 8 give "_2".
    /// </summary>
    private const int ThanksLines = 3;

    public Image img_Char = null!;
    /// <summary>
    /// Indexed by GetMatToCharIdx, whose results go up to 9, so it needs at least ten entries.
    /// </summary>
    public Sprite[] spr_MainChar = [];
    public Image img_QuestMat = null!;
    public Label text_MatName = null!;
    public Label text_Nums = null!;
    public Image img_Reward = null!;
    public Label text_Reward = null!;
    public Sprite spr_Box = null!;
    public Sprite spr_Money = null!;
    public Sprite spr_Gem = null!;
    public Node gobj_BtnAds = null!;
    public Node gobj_Confirm = null!;
    public Node gobj_Ing = null!;
    public Node gobj_Reward_Money = null!;
    public Money money = null!;
    public Emitter pSystem = null!;
    public Node gobj_Reward_Gem = null!;

    /// <summary>The customers' thanks, which change from one filled order to the next.</summary>
    public Label text_ThanksMoney = null!;

    public Label text_ThanksGem = null!;
    public Label text_Gem = null!;

    private OpenType nowOpenType;
    /// <summary>
    /// Survives hiding, so the ad's answer still knows which slot to change.
    /// </summary>
    private int qIdx;
    /// <summary>
    /// Kept from ShowReward_Gem until EndSpeech, which plays the gem effect with it.
    /// </summary>
    private int diaCount;

    public enum OpenType { Base, Reward_Money, Reward_Gem }

    /// <summary>The customer who orders that product.</summary>
    public static int GetMatToCharIdx(MatStruct_C _matStruct) => (_matStruct.productID, _matStruct.materialOrderID) switch
    {
        (0, > 2) or (3, <= 3) => 7,
        (1 or 3, _) => 1,
        (4, _) => 6,
        (5, _) => 3,
        (6, _) => 2,
        (7, _) => 8,
        (8, _) => 9,
        (9, _) => 4,
        _ => 0,
    };

    public void Show(MatQuest_C _quest, int _idx)
    {
        qIdx = _idx;
        img_QuestMat.Sprite = MatResData.main.GetSprite(_quest.needMat.productID, _quest.needMat.materialOrderID);
        text_MatName.Text = MatResData.main.GetName(_quest.needMat.productID, _quest.needMat.materialOrderID);
        text_Nums.Text = _quest.ProgressText();
        (img_Reward.Sprite, text_Reward.Text) = _idx switch
        {
            UI_Quest.BoxSlot => (spr_Box, "x1"),
            UI_Quest.GemSlot => (spr_Gem, $"x{UI_Quest.RewardGems}"),
            _ => (spr_Money, "$$$"),
        };
        Open(OpenType.Base, _quest);
    }

    /// <summary>A piece delivered while the order is open counts here as it does on the order's own pill.</summary>
    public void SetNums(int _idx, MatQuest_C _quest)
    {
        // Progress for another slot, or arriving while thanks are shown, must not overwrite the
        // number on display.
        if (IsShow && nowOpenType == OpenType.Base && qIdx == _idx)
        {
            text_Nums.Text = _quest.ProgressText();
        }
    }

    public void ShowReward_Money(MatQuest_C _quest, UnitS _money)
    {
        money.SetMoney(_money);
        text_ThanksMoney.Term = Thanks(ThanksMoney);
        Open(OpenType.Reward_Money, _quest);
    }

    public void ShowReward_Gem(MatQuest_C _quest, int _count)
    {
        diaCount = _count;
        text_Gem.Text = $"x{_count}";
        text_ThanksGem.Term = Thanks(ThanksGems);
        Open(OpenType.Reward_Gem, _quest);
    }

    public override void SetUI() { }

    /// <summary>The line of thanks for the orders filled so far, the first of them under the plain term.</summary>
    public static string Thanks(string term) => (AchieveManager.Instance.questClear % ThanksLines) switch
    {
        0 => term,
        var line => $"{term}_{line}",
    };

    public override void ShowCallBack() => animInner?.Play(Hash_Anim.Play);

    public override void HideCallBack()
    {
        if (nowOpenType == OpenType.Reward_Gem)
        {
            UI_Review.main.OnReview_Func();
        }
    }

    public void EndSpeech()
    {
        gobj_Confirm.SetActive(true);
        if (nowOpenType == OpenType.Reward_Gem)
        {
            DiaFXManager.main.Play(gobj_Reward_Gem.Position, diaCount);
        }
        else if (nowOpenType == OpenType.Reward_Money)
        {
            pSystem.Play();
        }
    }

    public void Btn_Change()
    {
        // Hidden first, because a player who skips ads is answered at once and the answer opens this popup again.
        Hide();
        PAdManager.main.Show_RewardVideo(ChangeQuest, "change_quest");
    }

    public void ChangeQuest(eResult result)
    {
        // Any other result leaves the quest as it was and the popup closed.
        if (result == eResult.Success)
        {
            UserManager.Instance.NewQuest(qIdx);
            // The order matters: the new quest must exist before the bar redraws its cells and
            // before this popup reads it back.
            UI_Quest.main.SyncQuest();
            Show(UserManager.Instance.GetQuest(qIdx), qIdx);
        }
    }

    public void Close()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }

    private void Open(OpenType type, MatQuest_C quest)
    {
        // The previous showing is ended before nowOpenType changes, because HideCallBack reads
        // that field and must judge the form being closed, not the one being opened.
        NoneAnimHide();
        HideEndCallback();
        nowOpenType = type;
        gobj_Ing.SetActive(type == OpenType.Base);
        gobj_Reward_Money.SetActive(type == OpenType.Reward_Money);
        gobj_Reward_Gem.SetActive(type == OpenType.Reward_Gem);
        // An exchange is offered only for an open quest, with an ad ready and enough quests behind
        // the player: at 6 cleared the button stays hidden, at 7 it can appear.
        gobj_BtnAds.SetActive(
            type == OpenType.Base && AchieveManager.Instance.questClear >= QuestsBeforeChange && PAdManager.main.IsReady_RewardVideo());
        // Hidden again on every opening, so that the player can confirm only after EndSpeech.
        gobj_Confirm.SetActive(false);
        // The product picks the customer: product 3 with order 3 gives sprite 7, while product 3
        // with order 4 gives sprite 1.
        img_Char.Sprite = spr_MainChar[GetMatToCharIdx(quest.needMat)];
        Show();
    }
}
