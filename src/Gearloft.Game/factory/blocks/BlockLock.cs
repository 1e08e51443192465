namespace Gearloft.Game.Factory.Blocks;

/// <summary>The sign on a plot for sale, with the button that buys the block.</summary>
public sealed class BlockLock : Component
{
    private const float FlashStep = 0.25f;

    public Label priceText = null!;
    public PriceTag price = null!;
    public Node innerGobj = null!;
    public Node btnsGobj = null!;
    public Animator thisAnim = null!;

    /// <summary>Shows the transporter that comes with the block, one of <see cref="transporterSpriteArr"/>.</summary>
    public SpriteRenderer transporterSRend = null!;
    public Sprite[] transporterSpriteArr = [];

    private int blockID;

    public enum UnlockState
    {
        None = -1,
        Unlock,
        NotEnoughMoney,
        NotNextBlock,
    }

    public void Init_Func(int blockID)
    {
        this.blockID = blockID;
        transporterSRend.Sprite = transporterSpriteArr[blockID];
    }

    public void Init_Block_Func(bool isUnlock)
    {
        Node.SetActive(!isUnlock);
        btnsGobj.SetActive(false);
    }

    public void UnlockBtnEnable_Func()
    {
        btnsGobj.SetActive(true);
        priceText.Text = BlockSystem_Manager.Instance.GetOpenCost(blockID).ToStringLongAll();
        price.Ask(BlockSystem_Manager.Instance.GetOpenCost(blockID));
    }

    public void Btn_UnlockBlock()
    {
        switch (UserManager.Instance.BuyBlock(blockID))
        {
            case UnlockState.Unlock:
                SFXManager.main.PlaySound_Func(SfxType.door);
                thisAnim.Enabled = true;
                thisAnim.Play(Hash_Anim.Show);
                innerGobj.SetActive(false);
                SmokeParticle.main.Play(Node.Position);
                LogManager.main.Set_NewZone(blockID, 0);
                break;
            case UnlockState.NotEnoughMoney:
                StopAllRoutines();
                StartRoutine(FlashPrice());
                break;
        }
    }

    /// <summary>
    /// A click on the sign itself answers as its button does where the plot is for sale, and otherwise says what comes
    /// first, as the booster's sign says at what level it opens.
    /// </summary>
    public void Btn_Sign()
    {
        if (btnsGobj.ActiveInHierarchy)
        {
            Btn_UnlockBlock();
            return;
        }

        SFXManager.main.PlaySound_Func(SfxType.button);
        UI_Alert.main.Show("Plot/NotYet");
    }

    public void CallAni_UnlockDone_Func() => Node.SetActive(false);

    private Routine FlashPrice()
    {
        const float Length = 3 * FlashStep;
        for (var time = 0f; time < Length; time += Time.Delta)
        {
            priceText.Color = Color.Lerp(Color.White, Color.Red, MathF.Min(time, Length - time) / FlashStep);
            yield return Wait.Frame;
        }

        priceText.Color = Color.White;
    }
}
