namespace Gearloft.Scenario.Tests.Machines;

/// <summary>Handles on the first block, for use inside a running game.</summary>
internal static class Bench
{
    public static MachineZone Zone(int id) => BlockSystem_Manager.Instance.GetBlockController_Func(0)!.machineZones[id];

    public static Machine MachineIn(int zone) => Zone(zone).nowMachineClass!;

    /// <summary>No ore, no supply, no manager and no machines.</summary>
    public static void Clear()
    {
        SupplyMachine_Script.IsStopping = true;
        MaterialSystem_Manager.Instance.AllHide();
        Stage.Find<Supervisor>()?.Node.SetActive(false);
        for (var zone = 0; zone < 4; zone++)
        {
            Zone(zone).UninstallMachine_Func();
        }
    }

    /// <summary>Installs a machine so strong that each hit takes a piece of the first product to its next stage.</summary>
    public static Machine Install(int zone, int machineID)
    {
        Zone(zone).myZone.zoneLevel = 300;
        Zone(zone).InstallMachine_Func(machineID, false, false);
        return MachineIn(zone);
    }

    public static Material_Script NewOre(Vector2 place)
    {
        var piece = MaterialSystem_Manager.Instance.CreateMatItem(BlockSystem_Manager.Instance.GetBlockController_Func(0)!.GetMachineSupply_Func());
        piece.Create(new MatStruct_C(0, 0, MaterialSystem_Manager.MaterialType.Normal), 0, 0, place.WithY(-1.66f));
        piece.SetState(Material_Script.MatState.Move);
        return piece;
    }
}
