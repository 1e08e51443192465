namespace Gearloft.Game.Ui.Screens.Upgrades;

/// <summary>The chooser of the product line that a supply machine releases.</summary>
public sealed class UI_SupplyManaging : UIPopup<UI_SupplyManaging>
{
    public const float itemHeight = 190;
    public const float itemTop = 25;

    private const float Pitch = itemHeight + itemTop;
    private const int TutorialRow = 1;

    /// <summary>Set once the language has changed, after which the rows' lock texts are written anew at every layout.</summary>
    public static bool isChangedLangs;

    public Template PF_Item = null!;
    public Node contentRect = null!;

    private SupplyItem[] items = [];
    private MyBlock_C myBlock = null!;
    private SupplyMachine_Script supply = null!;

    public void Show(MyBlock_C _block, SupplyMachine_Script _supply)
    {
        (myBlock, supply) = (_block, _supply);
        Show();

        // The chosen line comes second from the top, so that the player sees that there are lines before it.
        var lastScroll = contentRect.Size.Y - contentRect.Parent!.Size.Y;
        contentRect.AnchoredPosition = contentRect.AnchoredPosition.WithY(Math.Clamp((supply.SupplyProductID - 1) * Pitch, 0, lastScroll));
    }

    /// <summary>Follows a row's change of the block's product.</summary>
    public void Sync()
    {
        supply.SetFigure();
        supply.SyncSupplyIconSprite_Func();
        SetUI();
    }

    /// <summary>Builds the rows; false when they were there already.</summary>
    public bool Inits()
    {
        if (items.Length > 0)
        {
            return false;
        }

        var count = MatResData.main.GetCount();
        contentRect.SizeDelta = contentRect.SizeDelta.WithY(count * Pitch);
        items = [.. Enumerable.Range(0, count).Select(line => PF_Item.Instantiate<SupplyItem>(contentRect).Inits(contentRect, line, -line * Pitch - itemTop))];
        return true;
    }

    public Node GetTutoRect() => items[TutorialRow].GetBtnRect();

    public void TutoFunc() => items[TutorialRow].Btn_SelectThis();

    public override void SetUI()
    {
        var areTextsStale = !Inits() && isChangedLangs;
        foreach (var item in items)
        {
            item.SetItem(myBlock);
            if (areTextsStale)
            {
                item.SetUnclokLv();
            }
        }
    }

    public void Close()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        BackKeyAction();
        Hide();
    }

    public override void BackKeyAction() => CameraSystem_Manager.Instance.ReturnOrgPos_Anim();

    public override void HideCallBack() => IV_Manager.main.ShowIV();
}
