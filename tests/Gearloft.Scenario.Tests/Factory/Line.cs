namespace Gearloft.Scenario.Tests.Factory;

/// <summary>Handles on the factory, for use inside a running game.</summary>
internal static class Line
{
    public static UserManager Player => UserManager.Instance;

    public static CameraSystem_Manager View => CameraSystem_Manager.Instance;

    public static SupplyMachine_Script Supply => Block(0).supplyMachineClass;

    public static double Purse => Player.GetMoney_Func().ToDouble();

    public static int Pieces => MaterialSystem_Manager.Instance.GetMatNum_Active_Func(0);

    public static Material_Script Piece => Stage.Find<Material_Script>()!;

    public static Block_Script Block(int id) => BlockSystem_Manager.Instance.GetBlockController_Func(id)!;

    /// <summary>An empty belt, an empty truck and an empty purse, with nothing at work.</summary>
    public static void Halt()
    {
        Machines.Bench.Clear();
        Block(0).MyBlockClass.ClearMaterial_Func(false);
        SetMoney(0);
    }

    public static void SetMoney(double amount)
    {
        Player.GetMoney_Func().Clear();
        Player.AddMoney_Func(UnitS.From(amount), true, true);
    }

    public static void Load(int pieces)
    {
        for (var i = 0; i < pieces; i++)
        {
            Block(0).shipmentClass.ShipmentMatarial_Func(1, 3);
        }
    }

    public static double PriceOf(int pieces, int stage) =>
        pieces * DataManager.main.GetCoin(1, stage).ToDouble() * Player.GetMoneyBonus_Func();
}
