namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>Offers to multiply what the classic drone has just delivered.</summary>
public sealed class UI_Drone : UpgradeOffer<UI_Drone>
{
    private const int BaseFactor = ConstDatas.drone_ad_view_reward_mul;
    private const int LevelsPerExtraFactor = 25;

    public Node gobj_Money = null!;
    public Node gobj_Gem = null!;
    public Money rewardMoney = null!;
    public Label text_Gem = null!;
    public Label text_ADRewardMultiple = null!;
    public bool isDroneBalanceABTest;

    private DroneType droneType;

    // What the drone delivered and the popup shows: the offer multiplies this figure, not a fresh one of a later income.
    private readonly UnitS delivered = new();

    protected override string Placement => droneType == DroneType.Gem ? "drone_5_gem" : "drone_5_money";

    private int Factor => isDroneBalanceABTest && droneType == DroneType.Money
        ? BaseFactor + UserManager.Instance.FactoryLv / LevelsPerExtraFactor
        : BaseFactor;

    public void Show(DroneType type, UnitS money)
    {
        droneType = type;
        gobj_Gem.SetActive(type == DroneType.Gem);
        gobj_Money.SetActive(type == DroneType.Money);
        text_Gem.Text = $"x{Drone.gemRatio}";
        rewardMoney.SetMoney(delivered.SetValue(money));
        text_ADRewardMultiple.Text = $"x{Factor}";
        Show();
    }

    // The drone has paid one delivery itself.
    protected override void Grant()
    {
        if (droneType == DroneType.Gem)
        {
            UserManager.Instance.Add_Gem(Drone.gemRatio * (Factor - 1));
            text_Gem.Text = $"x{Drone.gemRatio * Factor}";
        }
        else
        {
            UserManager.Instance.AddMoney_Func(new UnitS().SetValue(delivered).C_Mul(Factor - 1));
            rewardMoney.SetMoney(new UnitS().SetValue(delivered).C_Mul(Factor));
        }

        Drone.main.SetTimeToCurrent();
    }
}
