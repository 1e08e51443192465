namespace Gearloft.Game.Factory.Effects;

/// <summary>
/// Keeps a spray of the world (the coins of a sale, a visitor's trail) out of sight while a popup stands in front of the
/// factory. The world lies under every popup, so a coin flying there would show cut by the popup's edge; flights that
/// must be seen over a popup fly on the screen's top layer instead. The spray is cleared as the popup opens and plays
/// again at its next burst.
/// </summary>
public sealed class SprayUnderPopups : Component
{
    public Emitter spray = null!;

    protected override void OnLateUpdate()
    {
        if (PopupStack.AnyDimming && (spray.IsPlaying || spray.InFlight > 0))
        {
            spray.Stop(clear: true);
        }
    }
}
