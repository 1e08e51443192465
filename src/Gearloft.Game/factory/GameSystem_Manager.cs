/*
 * Sets the shared figures, then starts the managers in layers. OnCreate runs PrepareFigures, gives
 * the managers their first Init_Func call, and then gives the elevator and the bottom bar layer 1.
 * Init_Cor finishes a frame later with the boss rooms' layer 1, the elevator's layer 2 and the
 * camera. The manager fields must be assigned before OnCreate, which uses them without a null
 * check.
 */
namespace Gearloft.Game.Factory;

/// <summary>Brings the factory scene up: every manager is initialised here, in one fixed order.</summary>
public sealed class GameSystem_Manager : MonoSingleton<GameSystem_Manager>
{
    private const float WidestRatio = 2;

    public static readonly UnitS touchHammerPower = new(1);
    public static float factoryLvToBonusMoney;
    public static float goldenMedalToBonusMoney = 1;
    public static float screenRatio = WidestRatio;

    public MachineSystem_Manager machineSystem_Manager = null!;
    public CanvasSize canvasSize = null!;
    public CameraSystem_Manager cameraSystem_Manager = null!;
    public BlockSystem_Manager blockSystem_Manager = null!;
    public ElevatorSystem_Manager elevatorSystem_Manager = null!;
    public Template bossRoomManagerObj = null!;
    public BoosterSystem_Manager boosterSystemManager = null!;
    public MaterialSystem_Manager materialManager = null!;
    public AverageEarnMoney_Manager averageEarnMoney_Manager = null!;
    public UI_TopSystem_Manager uI_TopSystem_Manager = null!;
    public UI_BottomSystem_Manager uI_BottomSystem_Manager = null!;

    /// <summary>A manager made from a template. Layer 0 builds its own parts; later layers may use other managers.</summary>
    public interface ISeperateManager
    {
        void Init_Func(int _layer);
    }

    /// <summary>
    /// Writes into the one touchHammerPower object. Call it again when the factory level changes,
    /// as nothing here watches the level.
    /// </summary>
    public void SyncHammerPower() => touchHammerPower.SetValue(DataManager.main.GetHammerPower(UserManager.Instance.FactoryLv));

    protected override void OnCreate()
    {
        base.OnCreate();
        PrepareFigures();
        IV_Manager.main.Inits();

        machineSystem_Manager.Init_Func(0);
        canvasSize.Init_Func(0);
        cameraSystem_Manager.Init_Func();
        blockSystem_Manager.Init_Func();
        elevatorSystem_Manager.Init_Func(0);
        InitManager_Func<BossRoomSystem_Manager>(bossRoomManagerObj);
        boosterSystemManager.Init_Func(0);
        materialManager.Init_Func();
        averageEarnMoney_Manager.Init_Func();
        uI_TopSystem_Manager.Init_Func();
        uI_BottomSystem_Manager.Init_Func(0);

        // Comes after the layer 0 calls above, since a later layer may use managers other than its
        // own.
        elevatorSystem_Manager.Init_Func(1);
        uI_BottomSystem_Manager.Init_Func(1);
        UserManager.Instance.FixMachineBug();
        Routines.Run(Init_Cor(), owner: Node);
    }

    private void PrepareFigures()
    {
        DataBase_Manager.Instance.bossRoom.ABTestMoneyBoostBonus();
        if (!PlatformServices.GameServices.IsSignedIn)
        {
            PlatformServices.GameServices.SignIn();
        }

        // Static, so a value from an earlier run of the scene would remain; it is cleared before
        // SyncToBonusMoney runs below.
        factoryLvToBonusMoney = 0;
        // The cast avoids integer division: 1920 by 1080 gives about 1.78, while 2400 by 1080
        // gives 2.22 and is held to 2.
        screenRatio = MathF.Min((float)Screen.Width / Screen.Height, WidestRatio);
        SyncHammerPower();
        UserManager.Instance.Init_GameStart_Func();
        UserManager.Instance.SyncToBonusMoney();
    }

    /// <summary>
    /// Makes the manager under this node and runs layer 0 only; BossRoomSystem_Manager gets its
    /// layer 1 from Init_Cor.
    /// </summary>
    private T InitManager_Func<T>(Template _managerObj)
        where T : class, ISeperateManager
    {
        var manager = _managerObj.Instantiate<T>(Node);
        manager.Init_Func(0);
        return manager;
    }

    // These need the blocks, which are built in a start step.
    private Routine Init_Cor()
    {
        yield return Wait.Frame;
        BossRoomSystem_Manager.Instance.Init_Func(1);
        elevatorSystem_Manager.Init_Func(2);

        // The first view is framed by the first block's length, known only now.
        if (elevatorSystem_Manager.floorType == ElevatorSystem_Manager.FloorType.Factory)
        {
            cameraSystem_Manager.ArriveAtFactory();
        }
    }
}
