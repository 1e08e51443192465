/*
 * Pays the player for tapping the drone, in gems or in money. SpawnDrone stores the type before
 * the launch, and Btn_Touch reads it through AddDroneMoney to pick the payout, then hides the
 * drone. A money payout is credited at once and, outside a challenge, its amount is also passed to
 * the UI_Drone popup.
 */
namespace Gearloft.Game.Features.Events;

/// <summary>The classic drone: a tap pays at once, and a popup offers to multiply the delivery.</summary>
public sealed class Drone : DeliveryDrone<Drone>
{
    public const int gemRatio = ConstDatas.drone_reward_gem_count;

    private DroneType droneType;

    protected override bool IsChosen => !Offers.AreDirect;

    public static UnitS GetDroneMoney_Func() => Offers.DeliveryMoney();

    public override void SpawnDrone() => SpawnDrone(DroneType.Money);

    public void SpawnDrone(DroneType type)
    {
        droneType = type;
        base.SpawnDrone();
        flyerAnim.Play(type == DroneType.Gem ? Hash_Anim.Play : Hash_Anim.Idle);
    }

    public override void Btn_Touch()
    {
        FlameManager.main.Play(flyer.Position);
        AddDroneMoney();
        HideDrone(true);
    }

    public override void AddDroneMoney()
    {
        if (droneType == DroneType.Gem)
        {
            UserManager.Instance.Add_Gem(gemRatio);
            DiaFXManager.main.Play(Camera.Main!.WorldToScreen(flyer.Position), gemRatio);
        }
        else
        {
            DeliverMoney();
        }

        // Gem and money deliveries both count here.
        AchieveManager.Instance.drone++;
    }

    protected override void OnStart()
    {
        if (IsChosen)
        {
            UI_Drone.main.isDroneBalanceABTest = ConstDatas.GetABTestValueDroneBalence != 0;
        }
    }

    private void DeliverMoney()
    {
        // Read once, so the sum credited, the sum shown at the drone and the sum handed to the
        // popup agree.
        var money = GetDroneMoney_Func();
        UserManager.Instance.AddMoney_Func(money);
        UI_DroneMoney.main.Show(flyer.Position, money);
        if (!ChallengeMainUI.IsChallengeState)
        {
            UI_Drone.main.Show(droneType, money);
        }
    }
}
