/*
 * Draws one quest slot and handles its tap. UI_Quest hands it a quest through SetQuest and later
 * progress through SetText; the cell keeps only the slot index and a finished flag, and reads the
 * quest from UserManager again when tapped. A waiting slot runs a countdown that asks for a new
 * quest at its end and redraws the cell.
 */
namespace Gearloft.Game.Ui.Hud.Quests;

/// <summary>One cell of the quest bar: a quest's progress, or the wait for the next. A tap on a finished quest pays it.</summary>
public sealed class UIQuestItem : Component
{
    private const int CountdownTagBase = 4939910;
    private const int RewardMinutes = 2;

    public Image img_Mat = null!;
    public Image img_Bg = null!;
    public Image img_Progress = null!;
    public Label numTexts = null!;
    public Animator thisAnim = null!;
    public Sprite spr_Ready = null!;
    public Node gobj_Hands = null!;
    public Color color_Clear;
    public Color color_No;

    /// <summary>
    /// Once set, SetText ignores further progress, so the finish animation is not replayed; only
    /// SetQuest resets it.
    /// </summary>
    private bool isClear;
    private int questIdx;

    /// <summary>
    /// One tag per slot, so that stopping one cell's countdown leaves the others running: slot 2
    /// gives 4939912.
    /// </summary>
    private int CountdownTag => CountdownTagBase + questIdx;

    public void SetQuest(MatQuest_C _quest, int _questIdx)
    {
        questIdx = _questIdx;
        // The index must be set first, as the tag is built from it. Without the stop, an older
        // countdown would go on overwriting the text and would later request another quest.
        Routines.Stop(CountdownTag);
        SetFinished(false);
        if (_quest.IsQuestDelay())
        {
            numTexts.FontSize = 24;
            img_Mat.Sprite = spr_Ready;
            img_Progress.FillAmount = 0;
            thisAnim.Play(Hash_Anim.Show);
            Routines.Run(Countdown_Cor(_quest.unlockTime), CountdownTag, owner: Node);
        }
        else if (_quest.IsNull())
        {
            Hide();
        }
        else
        {
            numTexts.FontSize = 28;
            img_Mat.Sprite = MatResData.main.GetSprite(_quest.needMat.productID, _quest.needMat.materialOrderID);
            ShowProgress(_quest);
        }
    }

    public void SetText(MatQuest_C _quest)
    {
        if (!isClear)
        {
            thisAnim.Play(Hash_Anim.Play);
            ShowProgress(_quest);
        }
    }

    public void Hide() => Node.SetActive(false);

    public void Btn_Click()
    {
        var quest = UserManager.Instance.GetQuest(questIdx);
        if (quest.IsNull())
        {
            return;
        }

        if (quest.IsClear())
        {
            // Pay needs the quest's product to pick the customer who gives thanks, so it comes
            // before the slot is cleared.
            Pay(quest);
            UserManager.Instance.ClearQuest(questIdx);
        }
        else
        {
            UI_QuestScript.main.Show(quest, questIdx);
        }
    }

    private void Pay(MatQuest_C quest)
    {
        var player = UserManager.Instance;
        switch (questIdx)
        {
            case UI_Quest.MoneySlot:
                // One figure, worth two idle minutes, serves both the popup and the payment, so
                // the two cannot differ.
                var money = new UnitS().SetValue(player.GetIdleMoney_Func(RewardMinutes, true));
                UI_QuestScript.main.ShowReward_Money(quest, money);
                player.AddMoney_Func(money, true, true);
                break;
            case UI_Quest.GemSlot:
                player.Add_Gem(UI_Quest.RewardGems, false, true);
                DiaFXManager.main.Play(Node.Position, UI_Quest.RewardGems);
                UI_QuestScript.main.ShowReward_Gem(quest, UI_Quest.RewardGems);
                break;
            default:
                UI_BoxOpen.main.Show(BoxKind.Normal, true);
                break;
        }
    }

    private void ShowProgress(MatQuest_C quest)
    {
        numTexts.Text = quest.ProgressText();
        // The cast keeps the fraction, so 3 of 4 fills 0.75; the cap holds the bar at 1 when more
        // is collected than needed.
        img_Progress.FillAmount = Math.Min(1f, (float)quest.collectCount / quest.needCount);
        if (quest.IsClear())
        {
            SetFinished(true);
            thisAnim.Play(Hash_Anim.Show);
        }
    }

    private void SetFinished(bool finished)
    {
        isClear = finished;
        img_Bg.Color = finished ? color_Clear : color_No;
        gobj_Hands.SetActive(finished);
    }

    private Routine Countdown_Cor(DateTime unlockTime)
    {
        var second = Wait.Seconds(1);
        // The time left is taken from the clock on each pass, so late ticks do not add up. An
        // unlock time already past skips the loop.
        while (unlockTime - Calendar.Now is { Ticks: > 0 } left)
        {
            numTexts.Text = Utilitys.TimespanToHMS(left);
            yield return second;
        }

        UserManager.Instance.NewQuest(questIdx);
        // SetQuest stops this routine's own tag, so it has to stay the last step.
        SetQuest(UserManager.Instance.GetQuest(questIdx), questIdx);
    }
}
