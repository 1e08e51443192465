/*
 * Announces a UFO once IsReadyUFO holds, and only starts while the UFO system is allowed; a click
 * opens the UFO popup and puts the button away.
 */
namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>The notification button that announces a UFO visit.</summary>
public sealed class Btn_UFONoti : Btn_Noti
{
    public override void StartNoti()
    {
        if (UFOManager.main.isAllowUFOSystem)
        {
            base.StartNoti();
        }
    }

    public override void CallBtn_ShowUI()
    {
        UI_UFO.main.ShowUI();
        UFOManager.main.SetTimeToCurrent();
        Hide();
    }

    public override Routine Checking() => ShowWhen(UFOManager.main.IsReadyUFO);
}
