namespace Gearloft.Game.Ui.Hud.Managers;

/// <summary>The page that explains a manager's three stats.</summary>
public sealed class UI_ManagerInfo : UIPopup<UI_ManagerInfo>
{
    public override void SetUI() { }

    public void Close()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }
}
