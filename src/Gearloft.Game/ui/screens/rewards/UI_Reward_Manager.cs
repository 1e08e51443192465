/*
 * Shows one reward at a time and pays it out through UserManager. Open builds a Reward and either
 * shows it or queues it. A claim button goes through Claim, which grants the reward, tells the
 * offer's caller and hides the popup; HideCallBack then brings up the next in the queue. The field
 * pending is the reward on screen, and it is emptied before each grant so that no path can pay it
 * twice. An ad or one oil replaces pending with a multiplied copy, which is then claimed like any
 * other.
 */
namespace Gearloft.Game.Ui.Screens.Rewards;

/// <summary>
/// The popup through which one-off rewards are claimed, some with an offer to multiply them for an ad or one oil.
/// No reward is lost: one that comes while another is showing waits its turn, and closing the game grants them all.
/// </summary>
public sealed partial class UI_Reward_Manager : UIPopup<UI_Reward_Manager>
{
    public Node contentObj_Money = null!;
    public Money moneyPrintClass = null!;
    public Node contentObj_Gem = null!;
    public Label gemTxt = null!;
    public Node contentObj_Box = null!;
    public Sprite[] boxSpriteArr = [];
    public Image boxImg = null!;
    public Label boxTxt = null!;
    public Node contentObj_Oil = null!;
    public Label oilTxt = null!;
    public Node contentObj_Tooth = null!;
    public Label toothTxt = null!;
    public Node contentObj_Credit = null!;
    public Label creditTxt = null!;
    public Node normalLayoutGroupObj = null!;
    public Node adLayoutGroupObj = null!;
    public Label multipleTxt = null!;
    public Label oilHaveQuantityTxt = null!;
    public Node adRewardDoneObj = null!;
    public UIBtn_Ads uiBtnAds = null!;

    private readonly Queue<Reward> waiting = new();
    private Dictionary<RewardType, (Node Content, Label? Count)> contentObjDic = [];
    /// <summary>
    /// Null once the reward has been granted, which is how the buttons and HideCallBack know that
    /// nothing is left to pay.
    /// </summary>
    private Reward? pending;
    /// <summary>
    /// Goes to the next reward that Open builds and is cleared there, so that one offer cannot
    /// attach to two rewards.
    /// </summary>
    private Offer? nextOffer;

    public enum RewardType { None = -1, Money, Gem, Tooth, Box, Oil, Creidt }

    public RewardType rewardType => pending?.Type ?? RewardType.None;

    public int cacheMultiple => pending?.Offer?.Multiple ?? 0;

    public override void Init_Func()
    {
        isBackKeyPossbile = false;
        contentObjDic = new()
        {
            [RewardType.Gem] = (contentObj_Gem, gemTxt),
            [RewardType.Money] = (contentObj_Money, null),
            [RewardType.Box] = (contentObj_Box, boxTxt),
            [RewardType.Oil] = (contentObj_Oil, oilTxt),
            [RewardType.Tooth] = (contentObj_Tooth, toothTxt),
            [RewardType.Creidt] = (contentObj_Credit, creditTxt),
        };
        SetInnerObj_Func(false);
    }

    /// <summary>
    /// Needs pending to be set, so it must be assigned before Show. It also runs again after a
    /// multiplication, to redraw the same reward with its new amount.
    /// </summary>
    public override void SetUI()
    {
        var reward = pending!;
        foreach (var (type, (content, _)) in contentObjDic)
        {
            content.SetActive(type == reward.Type);
        }

        moneyPrintClass.SetMoney(reward.Money);
        // Money has no count label in the dictionary, so this assignment is skipped for it; its
        // amount is drawn by moneyPrintClass above.
        contentObjDic[reward.Type].Count?.Text = $"x{reward.Count}";
        if (reward.Type == RewardType.Box)
        {
            boxImg.Sprite = boxSpriteArr[(int)reward.Grade];
        }

        multipleTxt.Text = $"x{cacheMultiple}";
        oilHaveQuantityTxt.Text = $"x{UserManager.Instance.GetOil()}";
        uiBtnAds.SetSeconRewardType(reward.Offer?.Placement ?? "");
        normalLayoutGroupObj.SetActive(reward.Offer is null);
        // An offer shows its ad layout until the reward is multiplied, then gives way to the done
        // layout, so the same offer cannot be taken up again from there.
        adLayoutGroupObj.SetActive(reward is { Offer: not null, IsMultiplied: false });
        adRewardDoneObj.SetActive(reward.IsMultiplied);
    }

    public void CallBtn_OnRewardNormal_Func() => Claim(offer => offer.OnPlainClaim?.Invoke());

    /// <summary>
    /// Passes the multiple to the caller but does not multiply anything itself: the amount granted
    /// is whatever pending holds by now.
    /// </summary>
    public void CallBtn_OnRewardAD_Func() => Claim(offer => offer.OnMultipliedClaim?.Invoke(offer.Multiple));

    public void CallBtn_ShowAD_Func()
    {
        // Keeps this very record for the callback. Multiplying or granting puts something else in
        // pending, so the reference check fails afterwards; comparing records by value could
        // mistake an equal reward for this one.
        if (pending is not { Offer: { } offer, IsMultiplied: false } reward)
        {
            return;
        }

        PAdManager.main.Show_RewardVideo(
            result =>
            {
                // An answer that comes late must not multiply the next reward, or this one twice.
                if (result == eResult.Success && ReferenceEquals(pending, reward))
                {
                    SFXManager.main.PlaySound_Func(SfxType.button);
                    SetRewardMultiple_Func(offer.Multiple);
                }
            },
            offer.Placement);
    }

    public void CallBtn_UseOil_Func()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        // Sub_Oil stands last so that oil is spent only when there is an offer not yet used.
        if (pending is { Offer: { } offer, IsMultiplied: false } && UserManager.Instance.Sub_Oil(1))
        {
            SetRewardMultiple_Func(offer.Multiple);
        }
    }

    public void SetRewardMultiple_Func(int _multiple)
    {
        if (pending is { } reward)
        {
            // Both amounts are multiplied, though Grant reads just the one that fits the type: 5
            // gems at a multiple of 3 become 15. A second call would multiply again, so the
            // callers here check IsMultiplied first.
            pending = reward with { Money = reward.Money.C_Mul(_multiple), Count = reward.Count * _multiple, IsMultiplied = true };
            SetUI();
        }
    }

    /// <summary>Grants the reward that is showing, once.</summary>
    public void OnReward_Done_Func()
    {
        var reward = pending;
        // Emptied before the grant, so that a further call, such as the one from HideCallBack
        // after a claim, finds nothing.
        pending = null;
        reward?.Grant();
    }

    /// <summary>
    /// Pays a reward that was closed without a claim; after Claim there is nothing left to pay. On
    /// an empty queue TryDequeue leaves pending null, and only then does the tutorial check run.
    /// </summary>
    public override void HideCallBack()
    {
        OnReward_Done_Func();
        if (waiting.TryDequeue(out pending))
        {
            Show();
        }
        else
        {
            TutoManager.main.Temp_CheckAfterRebirth_StartTotu();
        }
    }

    protected override void OnQuit()
    {
        OnReward_Done_Func();
        while (waiting.TryDequeue(out var reward))
        {
            reward.Grant();
        }
    }

    /// <summary>
    /// The money is written into a new UnitS, so a reward that waits in the queue does not hold on
    /// to the object passed in.
    /// </summary>
    private void Open(RewardType type, int count = 0, UnitS? money = null, MachineGrade grade = MachineGrade.None)
    {
        // The popup grants what it shows, and its offer multiplies what it shows.
        var reward = new Reward(type, money is null ? new UnitS() : new UnitS().SetValue(money).SetRoundShown(), count, grade, nextOffer);
        nextOffer = null;
        // A closing popup counts as busy too: its HideCallBack is still to come and would grant a
        // new pending reward before the player saw it.
        if (IsShow || IsClosing)
        {
            waiting.Enqueue(reward);
        }
        else
        {
            pending = reward;
            Show();
        }
    }

    /// <summary>
    /// Does nothing once the reward is granted, so a second tap during closing pays nothing. The
    /// local copy is needed because granting empties pending, while the offer's callback is to run
    /// after the grant.
    /// </summary>
    private void Claim(Action<Offer> tellCaller)
    {
        if (pending is not { } reward)
        {
            return;
        }

        SFXManager.main.PlaySound_Func(SfxType.button);
        OnReward_Done_Func();
        if (reward.Offer is { } offer)
        {
            tellCaller(offer);
        }

        Hide();
    }

    private sealed record Offer(string Placement, Action? OnPlainClaim, Action<int>? OnMultipliedClaim, int Multiple);

    /// <summary>
    /// Carries both Money and Count, of which Type decides the one that is paid. It is changed only
    /// by making a copy, which the reference check in CallBtn_ShowAD_Func relies on.
    /// </summary>
    private sealed record Reward(RewardType Type, UnitS Money, int Count, MachineGrade Grade, Offer? Offer, bool IsMultiplied = false)
    {
        public void Grant()
        {
            var player = UserManager.Instance;
            switch (Type)
            {
                case RewardType.Money:
                    player.AddMoney_Func(Money, true, true);
                    break;
                case RewardType.Gem:
                    player.Add_Gem(Count, true, true);
                    break;
                case RewardType.Tooth:
                    player.AddTooth(Count, true);
                    break;
                case RewardType.Box:
                    player.AddFreeBox((int)Grade, Count, true);
                    break;
                case RewardType.Oil:
                    player.AddOil(Count, true);
                    break;
                case RewardType.Creidt:
                    player.AddCredit(Count);
                    break;
            }
        }
    }
}
