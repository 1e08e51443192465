/*
 * Shows one manager with the price and sells him when the player agrees. Show stores the index
 * first because SetUI reads it, and a sale sets isSell before closing so that HideCallBack redraws
 * the staff list.
 */
namespace Gearloft.Game.Ui.Hud.Managers;

/// <summary>Asks before a manager is let go for a few gems.</summary>
public sealed class UI_ManagerSell : UIPopup<UI_ManagerSell>
{
    private const int Price = 10;

    public ManagerProfile profile = null!;
    public SetIconText setIcon = null!;

    private int arrIdx;
    private bool isSell;

    public void Show(int arrIdx)
    {
        this.arrIdx = arrIdx;
        Show();
    }

    public override void SetUI()
    {
        // Cleared on each opening, so that closing without a sale leaves the staff list as it is.
        isSell = false;
        profile.ShowOwned(arrIdx, UserManager.Instance.GetChar(arrIdx).charID);
        setIcon.SetText($"{Price}");
    }

    public override void HideCallBack()
    {
        if (isSell)
        {
            UI_Manager.main.SetUI();
        }
    }

    public void Btn_Sell50()
    {
        UserManager.Instance.SetChar_Sell(arrIdx);
        isSell = true;
        Close();
    }

    public void Close()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }
}
