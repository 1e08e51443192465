namespace Gearloft.Game.Ui.Hud.Roulette;

/// <summary>The notification button that shows when the ad wheel is ready, which is the test that its base makes.</summary>
public sealed class Btn_RouletteNoti : Btn_Noti
{
    public override void CallBtn_ShowUI() => UI_Roulette.main.Active_Func();
}
