namespace Gearloft.Game.Features.Events;

/// <summary>The direct flying hammer: a tap plays the ad at once, and its reward is the boost.</summary>
public sealed class HammerBoosterDirect : FlyingHammer<HammerBoosterDirect>
{
    protected override bool IsChosen => Offers.AreDirect;

    protected override float missDelay => 180;

    public override bool IsReadyHammer(bool isSupplyBoostActive) =>
        base.IsReadyHammer(isSupplyBoostActive) && Offers.IsAdPauseOver && !DroneDirect.main.IsActive;

    public override void SpawnHammer()
    {
        base.SpawnHammer();
        LogManager.main.SetCustom("rv_appear_hammer");
    }

    public override void Btn_Touch()
    {
        Offers.PlayButtonSound();
        HideHammer(true);
        Offers.WatchAd("hammer_direct", Reward);
    }

    private static void Reward() => UI_BoostHammer.main.Show(true);
}
