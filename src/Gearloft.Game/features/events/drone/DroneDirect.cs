/*
 * Pays for a tap through an ad: Btn_Touch hides the drone and passes AddDroneMoney to
 * Offers.WatchAd as the reward, so the money and the achievement count wait for that callback.
 */
namespace Gearloft.Game.Features.Events;

/// <summary>The direct drone: a tap plays the ad at once, and its reward is the delivery.</summary>
public sealed class DroneDirect : DeliveryDrone<DroneDirect>
{
    protected override bool IsChosen => Offers.AreDirect;

    public override bool IsReadyDrone() => base.IsReadyDrone() && Offers.IsAdPauseOver;

    public override void SpawnDrone()
    {
        base.SpawnDrone();
        LogManager.main.SetCustom("rv_appear_drone");
    }

    public override void Btn_Touch()
    {
        FlameManager.main.Play(flyer.Position);
        HideDrone(true);
        // During a challenge a tap hides the drone without ad, money or count.
        if (!ChallengeMainUI.IsChallengeState)
        {
            Offers.WatchAd("drone_direct", AddDroneMoney);
        }
    }

    public override void AddDroneMoney()
    {
        UI_Reward_Manager.main.OnReward_Money_NormalLayout_Func(Offers.DeliveryMoney());
        AchieveManager.Instance.drone++;
    }
}
