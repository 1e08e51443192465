namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>The premium pass's daily delivery. It pays as it opens; the top bar catches up when the player takes it.</summary>
public sealed class UI_PremiumDirection_Script : UIPopup<UI_PremiumDirection_Script>
{
    public const int GemCount = 16;

    private const int GemsPerWave = 4;
    private const float WaveSeconds = 0.2f;
    private const float FlightSeconds = 3;
    private const float PopForce = 350;

    public Body[] gemRigidArr = [];
    public Animator truckAnim = null!;
    public Clip truckAniClip = null!;
    public Animator lightPopAnim = null!;
    public Clip lightPopAniClip = null!;
    public Animator lightAnim = null!;
    public Clip lightAniClip = null!;
    public Label rewardTxt = null!;
    public Label remainDayTxt = null!;

    private bool isPurchase;

    /// <summary>Whether today's gems are still to be paid.</summary>
    public bool IsAnotherDay => GemsDue > 0;

    private static int GemsDue =>
        PremiumPass.GemsDue(UserManager.Instance.Package_Premium_PurchaseTime, UserManager.Instance.Package_Premium_RewardTime, Calendar.Now);

    public static bool CheckPremiumRewardTerm_Func(out int _remainRewardDay)
    {
        var player = UserManager.Instance;
        var daysLeft = player.IsPackagePurchase_Premium ? PremiumPass.DaysLeft(player.Package_Premium_PurchaseTime, Calendar.Now) : -1;
        _remainRewardDay = Math.Max(0, daysLeft);
        return daysLeft >= 0;
    }

    /// <summary>Opens when a payment is due. The dates decide its size, not the caller.</summary>
    public void Activation_Func(bool _isPurchase)
    {
        if (CheckPremiumRewardTerm_Func(out var daysLeft) && IsAnotherDay)
        {
            remainDayTxt.Text = $"D - {daysLeft}";
            isPurchase = GemsDue == PremiumPass.PurchaseDayGems;

            // The day's delivery comes on the game's own turn; the one a purchase brings answers the player at once.
            if (_isPurchase)
            {
                Show();
            }
            else
            {
                ShowOnSchedule();
            }
        }
    }

    public override void Init_Func()
    {
        HideGems();
        SetInnerObj_Func(false);
    }

    public override void SetUI()
    {
        var gems = isPurchase ? PremiumPass.PurchaseDayGems : PremiumPass.DailyGems;
        rewardTxt.Text = $"{gems}";
        truckAnim.Play(truckAniClip);
        lightPopAnim.Play(lightPopAniClip);
        UserManager.Instance.Add_Gem(gems, true, false);
        UserManager.Instance.SetPremiumRewardTime_Func();
    }

    public override void ShowCallBack() => Routines.Restart(Pop_Cor(), tag: this, owner: Node);

    public override void HideForBackKey() => CallBtn_Done_Func();

    public void CallAni_ScaleUpDone_Func() => lightAnim.Play(lightAniClip);

    public void CallBtn_Done_Func()
    {
        UserManager.Instance.Add_Gem(0, false, true);
        Hide();
    }

    private Routine Pop_Cor()
    {
        // A purchase opens its alert over this popup; the gems wait for it, so that they leap where the player can see them.
        if (UI_Alert.main.IsShow)
        {
            yield return Wait.Until(() => !UI_Alert.main.IsShow);
        }

        foreach (var wave in gemRigidArr.Chunk(GemsPerWave))
        {
            foreach (var gem in wave)
            {
                gem.Node.SetActive(true);
                gem.Node.LocalPosition = Vector2.Zero;
                gem.Velocity = Vector2.Zero;
                gem.AddForce(new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(0.5f, 1f)).Normalized() * PopForce);
            }

            yield return Wait.Seconds(WaveSeconds);
        }

        yield return Wait.Seconds(FlightSeconds);
        HideGems();
    }

    private void HideGems() => Array.ForEach(gemRigidArr, gem => gem.Node.SetActive(false));
}
