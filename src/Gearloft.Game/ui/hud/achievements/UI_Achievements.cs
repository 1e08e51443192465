/*
 * Puts the achievement list in a popup: setting up and refreshing pass straight on to baseClass,
 * and hiding it calls ShowIV on IV_Manager.
 */
namespace Gearloft.Game.Ui.Hud.Achievements;

/// <summary>The screen of lifetime achievements.</summary>
public sealed class UI_Achievements : UIPopup<UI_Achievements>
{
    public UI_Achievements_Base baseClass = null!;

    public override void Init_Func() => baseClass.Init_Func();

    public override void SetUI() => baseClass.SetUI_Func();

    public override void HideCallBack() => IV_Manager.main.ShowIV();

    public void Close()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }
}
