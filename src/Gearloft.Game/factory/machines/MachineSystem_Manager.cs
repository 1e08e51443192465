/*
 * Supplies factory zones with machines, and machines with steam, projectiles and effects, reusing
 * objects instead of making new ones. Init_Func must run with layer 0 before anything else here,
 * since it creates the list for each machine kind and fills the pools. Machines are kept in lists
 * indexed by machine ID and count as free while IsInstall is false, so they are never handed back
 * explicitly. Steam, projectiles and effects come from real pools, and whoever takes one has to
 * return it through the matching method.
 */
namespace Gearloft.Game.Factory.Machines;

/// <summary>Owns the machine objects, made on demand and at most five of a kind, and the pools of steam, projectiles and their effects.</summary>
public sealed class MachineSystem_Manager : MonoSingleton<MachineSystem_Manager>, GameSystem_Manager.ISeperateManager
{
    private const int MachinesPerKind = 5;
    private const int SteamInAdvance = 10;

    public Template steamEffectObj = null!;
    public PoolData_Projectile[] poolDataArr_Projectile = [];
    public PoolData_Effect[] poolDataArr_Effect = [];

    private readonly List<List<Machine>> machineClassPoolingList = [];
    private readonly Dictionary<ProjectileType, PoolingSystem<Projectile_Script>> projectilePoolDic = [];
    private readonly Dictionary<EffectType, PoolingSystem<ProjectileEffect_Script>> effectPoolDic = [];
    private PoolingSystem<SteamEffect_Script> poolingSystem = null!;

    public enum ProjectileType
    {
        None = -1,
        Missile = 100,
        Shuriken = 200,
        Cannon = 300,
    }

    public enum EffectType
    {
        None = -1,
        Missile = 100,
        Shuriken = 200,
        Cannon = 300,
    }

    public void Init_Func(int _layer)
    {
        // Setup happens on layer 0 alone; running it again would append a second set of lists and
        // add the same pool keys twice.
        if (_layer != 0)
        {
            return;
        }

        // A machine ID is used directly as an index into this list, so there must be one entry for
        // each kind, even while it is empty.
        for (var kind = 0; kind < MachineData.main.GetCount(); kind++)
        {
            machineClassPoolingList.Add([]);
        }

        poolingSystem = NewPool<SteamEffect_Script>(Node, steamEffectObj, SteamInAdvance);
        foreach (var data in poolDataArr_Projectile)
        {
            projectilePoolDic.Add_Func(data.poolType, NewPool<Projectile_Script>(data.groupTrf, data.poolObj, data.poolNum));
        }

        foreach (var data in poolDataArr_Effect)
        {
            effectPoolDic.Add_Func(data.poolType, NewPool<ProjectileEffect_Script>(data.groupTrf, data.poolObj, data.poolNum));
        }
    }

    /// <summary>A machine of that kind that stands in no zone; none when five do, or when there is no such kind.</summary>
    public Machine? GetMachineClass_Func(int _machineID)
    {
        // The ID is checked here before it is used as an index below.
        if (MachineData.main.GetInfo(_machineID) is not { } info)
        {
            return null;
        }

        // A free machine is reused first and a new one is made only below the limit. With three
        // made and all installed, a fourth is created; with five installed, the result is null. A
        // returned machine stays free until it is installed, so a second call before that gives
        // the same one.
        var made = machineClassPoolingList[_machineID];
        var machine = made.Find(candidate => !candidate.IsInstall);
        if (machine is null && made.Count < MachinesPerKind)
        {
            // The look follows the level of the player's card at this moment and is fixed for the
            // life of the object, which is why a card that reaches a new look needs DeleteAll.
            var look = info.GetMyMachine().GetArrayIdToLevel_Func();
            machine = info.machines[look].Instantiate<Machine>(Node);
            machine.Init_Func(Node, look);
            made.Add(machine);
        }

        return machine;
    }

    /// <summary>Destroys every machine of a kind whose card has grown into a new look.</summary>
    public void DeleteAll(int _machineID)
    {
        machineClassPoolingList[_machineID].ForEach(machine => machine.DestoryThis());
        // Emptying the list keeps destroyed machines from being found again and makes the next
        // request build one with the current look.
        machineClassPoolingList[_machineID].Clear();
    }

    public void FinishInstalls(int machineID) => machineClassPoolingList[machineID].ForEach(machine => machine.FinishInstall());

    public void SetParent_Func(Node _trf) => _trf.SetParent(Node);

    public SteamEffect_Script GetSteamEffect_Func() => poolingSystem.GetComponent_Func();

    public void ReturnSteamEffect_Func(SteamEffect_Script _steamEffectClass) => poolingSystem.Return_Func(_steamEffectClass, true);

    public Projectile_Script GetProjectile_Func(ProjectileType _projectileType) =>
        projectilePoolDic.GetValue_Func(_projectileType).GetComponent_Func();

    /// <summary>
    /// The pool is chosen by the projectile's own type, which therefore has to match the type it
    /// was requested with.
    /// </summary>
    public void DespawnProjectile_Func(Projectile_Script _projectile) =>
        projectilePoolDic.GetValue_Func(_projectile.projectileType).Return_Func(_projectile, true);

    public ProjectileEffect_Script GetEffect_Func(EffectType _effectType) => effectPoolDic.GetValue_Func(_effectType).GetComponent_Func();

    /// <summary>
    /// The caller names the pool, so it must pass the type it gave to GetEffect_Func, or the effect
    /// lands among those of another type.
    /// </summary>
    public void DespawnEffect_Func(EffectType _effectType, ProjectileEffect_Script _effectClass) =>
        effectPoolDic.GetValue_Func(_effectType).Return_Func(_effectClass, true);

    private static PoolingSystem<T> NewPool<T>(Node parent, Template template, int count) where T : Component, IGeneratedByPoolingSystem
    {
        var pool = new PoolingSystem<T>();
        pool.Init_Func(parent, template, count, true);
        return pool;
    }

    public sealed record PoolData_Projectile(ProjectileType poolType, Node groupTrf, Template poolObj, int poolNum);

    public sealed record PoolData_Effect(EffectType poolType, Node groupTrf, Template poolObj, int poolNum);
}
