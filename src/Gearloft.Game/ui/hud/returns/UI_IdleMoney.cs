namespace Gearloft.Game.Ui.Hud.Returns;

/// <summary>Pays what the factory earned while the player was away, and offers to pay it again for an ad or one oil.</summary>
public sealed class UI_IdleMoney : UIPopup<UI_IdleMoney>
{
    private const float AdButtonBesideOil = 140;
    private const float DropWithoutButtons = -80;

    public Money idleMoney = null!;
    public Node gobj_Btn = null!;
    public Node rect_BtnAdview = null!;
    public Node gobj_BtnOil = null!;
    public Label text_OilCount = null!;
    public Node rectInner = null!;
    public Image slider_min = null!;
    public Label text_min = null!;
    public Label text_Earned = null!;

    // Kept, because the rate can change while the popup is open and the double must match what is shown.
    private readonly UnitS earned = new();
    private bool isDoubled;

    public void Show_Func(int _leaveMin)
    {
        var player = UserManager.Instance;
        earned.SetValue(player.GetIdleMoney_Func(_leaveMin, true));
        isDoubled = false;
        idleMoney.SetMoney(earned);

        var mostMinutes = player.GetMin_MaxIdleMoneyTime();
        text_min.Text = $"{Minutes(_leaveMin)} / {Minutes(mostMinutes)}";
        slider_min.FillAmount = (float)_leaveMin / mostMinutes;
        SetUI();

        // Open first: a money mission that this payment completes then waits for the popup to close.
        Show();
        player.AddMoney_Func(earned, true, true);
    }

    // The welcome back comes with the return, whatever the player opens first.
    protected override bool OpensOnSchedule => true;

    public override void SetUI()
    {
        var oil = UserManager.Instance.GetOil();
        gobj_Btn.SetActive(!isDoubled);
        gobj_BtnOil.SetActive(!isDoubled && oil > 0);
        text_OilCount.Text = $"x{oil}";
        text_Earned.Term = isDoubled ? "Return/EarnedDoubled" : "Return/Earned";
        rect_BtnAdview.AnchoredPosition = new Vector2(oil > 0 ? AdButtonBesideOil : 0, 0);
        rectInner.AnchoredPosition = new Vector2(0, isDoubled ? DropWithoutButtons : 0);
    }

    public void Btn_DoubleReward() => PAdManager.main.Show_RewardVideo(DoubleReward, "double_idle_money");

    public void Btn_Oil()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        if (UserManager.Instance.Sub_Oil(1))
        {
            DoubleReward(eResult.Success);
        }
    }

    public void DoubleReward(eResult result)
    {
        if (result != eResult.Success || isDoubled)
        {
            return;
        }

        isDoubled = true;
        UserManager.Instance.AddMoney_Func(earned, true, true);
        idleMoney.SetMoney(earned.C_Mul(2));
        SetUI();
        if (IsShow)
        {
            animInner?.Play(Hash_Anim.Play);
        }
    }

    public void CallBtn_Close_Func()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
        if (!TutoManager.main.TryStartTutorial_Func())
        {
            Routines.After(PackageOffer.DelaySeconds, PackageOffer.TryShow, owner: Node);
        }
    }

    private static string Minutes(int minutes) => Localization.Get("UI/min").Replace("@", $"{minutes}");
}
