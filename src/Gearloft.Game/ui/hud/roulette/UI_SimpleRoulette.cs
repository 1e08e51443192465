namespace Gearloft.Game.Ui.Hud.Roulette;

/// <summary>The wheel that a floating offer gives away: one spin, at once.</summary>
public sealed class UI_SimpleRoulette : RouletteWheel<UI_SimpleRoulette>
{
    public void Active_Func() => Open(RouletteState.Ready_Spin);
}
