namespace Gearloft.Game.Ui.Hud.Returns;

/// <summary>Invites the player to follow a social channel, and pays gems once for the visit.</summary>
public sealed class UI_Induce : UIPopup<UI_Induce>
{
    private const float delay_timing = 5;
    private const float TickSeconds = 0.5f;
    private const int MostTicks = 12;

    public Label text_GemCount = null!;
    public Node rectGem = null!;
    public Node gobj_Light = null!;
    public Node gobj_SubscribeBtn = null!;
    public Node gobj_DescText = null!;
    public Label text_Desc = null!;
    public Node gobj_CloseBtn = null!;
    public Image img_Btn = null!;

    /// <summary>By channel.</summary>
    public Sprite[] spr_Btns = [];

    private SNS_Type nType;

    private (int Gems, string Term, Action Pay) Offer => nType switch
    {
        SNS_Type.Facebook => (25, "UI/SNSFacebook", UserManager.Instance.Reward_SNS_Facebook),
        SNS_Type.Instagram => (25, "UI/SNSInsta", UserManager.Instance.Reward_SNS_Instargram),
        _ => (50, "UI/SNSYoutube", UserManager.Instance.Reward_SNS_Youtube),
    };

    public void Show(int _type)
    {
        nType = Enum.IsDefined((SNS_Type)_type) ? (SNS_Type)_type : SNS_Type.Youtube;
        Show();
    }

    public override void SetUI()
    {
        text_GemCount.Text = $"x{Offer.Gems}";
        text_Desc.Term = Offer.Term;
        img_Btn.Sprite = spr_Btns[(int)nType];
        Arrange(rewarded: false);
    }

    public void Btn_GoLink()
    {
        CoreData.GoSNS(nType);
        if (!Routines.IsRunning(this))
        {
            SetClosable(false);
            Routines.Run(Reward_Cor(), tag: this, owner: Node);
        }
    }

    public void Close()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }

    // No frames run while the player is at the channel, so the time spent there shows only on the calendar clock.
    private Routine Reward_Cor()
    {
        var due = Calendar.Now.AddSeconds(delay_timing);
        for (var tick = 0; tick < MostTicks && Calendar.Now < due; tick++)
        {
            yield return Wait.Seconds(TickSeconds);
        }

        Arrange(rewarded: true);
        Offer.Pay();
    }

    private void Arrange(bool rewarded)
    {
        // Thanked, the gems stand high enough to leave the thanks and the Collect button below them clear.
        rectGem.AnchoredPosition = new Vector2(0, rewarded ? 45 : 125);
        rectGem.LocalScale = new Vector2(rewarded ? 1.25f : 1);
        gobj_Light.SetActive(rewarded);
        gobj_SubscribeBtn.SetActive(!rewarded);
        gobj_DescText.SetActive(!rewarded);
        SetClosable(true);
    }

    private void SetClosable(bool closable)
    {
        isBackKeyPossbile = closable;
        gobj_CloseBtn.SetActive(closable);
    }
}
