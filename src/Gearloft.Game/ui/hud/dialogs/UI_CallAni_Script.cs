namespace Gearloft.Game.Ui.Hud.Dialogs;

/// <summary>Passes a clip's event on to the premium pass popup.</summary>
public sealed class UI_CallAni_Script : Component
{
    public void CallAni_Func(string _key) => UI_PremiumDirection_Script.main.CallAni_ScaleUpDone_Func();
}
