namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>Lets a visitor flying behind this part of the screen show through it, as the offers do.</summary>
public sealed class MakesWayForFlyers : Component
{
    public Group group = null!;

    protected override void OnLateUpdate() => Flyers.MakeWay(group);
}
