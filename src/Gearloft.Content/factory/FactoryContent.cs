/*
 * Assembles the factory's world, its part of the screen and the managers that run it, then hands
 * them all to one GameSystem_Manager. Build works from the parts to the whole: belts, camera,
 * backdrop and elevator come first because the later objects take references to them. The camera
 * receives ArrivalX and RestX as functions, which look up the blocks and the current view when
 * called and not during Build.
 */
using Gearloft.Content.Factory.Blocks;
using Gearloft.Content.Factory.Ore;
using Gearloft.Content.Factory.Scenery;
using Gearloft.Content.Features.Bossroom;

namespace Gearloft.Content.Factory;

/// <summary>The world of the factory scene, and its start-up.</summary>
public static class FactoryContent
{
    public static void Build(MainScene scene)
    {
        var belts = scene.Manager(new CBeltManager());
        scene.Manager(TapTemplates.Hammers());
        scene.Manager(TapTemplates.Drops());
        scene.World.With(Camera(out var camera), Street.Create(), Backdrops.Create(out var backdrop), Elevator.Create(out var elevator));
        scene.Hud.With(FactoryHud.Meter(out var meter), FactoryHud.Arrows(camera, out var arrows));
        scene.Popups.With(FactoryHud.ZoneUnlockPopup());

        // The managers fetched with scene.Get are not made here, so whatever adds them to the
        // scene has to run before Build. Those made inside the initializer are registered before
        // the GameSystem_Manager itself, as C# evaluates an argument before the call.
        scene.Manager(new GameSystem_Manager
        {
            Order = CreationOrder.StartUp,
            machineSystem_Manager = scene.Get<MachineSystem_Manager>(),
            canvasSize = scene.CanvasSize,
            cameraSystem_Manager = camera,
            blockSystem_Manager = scene.Manager(new BlockSystem_Manager
            {
                Order = CreationOrder.Blocks,
                blockObj = new Template(() => BlockTemplate.Create(belts)),
                blockScrollClass = scene.Manager(new BlockScroll_Script { blockScrollBtnGroupObj = arrows }),
                factoryBgChangeClass = backdrop,
                referenceData = new()
                {
                    themeUnlockCondition_SaleCountArr = [.. Theme.All.Select(theme => theme.SalesNeeded)],
                    factoryIconSpriteArr = Theme.Looks("preview"),
                },
            }),
            elevatorSystem_Manager = elevator,
            bossRoomManagerObj = BossFloor.Create(),
            boosterSystemManager = scene.Get<BoosterSystem_Manager>(),
            materialManager = OreTemplate.Manager(scene),
            averageEarnMoney_Manager = scene.Manager(new AverageEarnMoney_Manager { averageEarnMoneyTMP = meter }),
            uI_TopSystem_Manager = scene.Get<UI_TopSystem_Manager>(),
            uI_BottomSystem_Manager = scene.Get<UI_BottomSystem_Manager>(),
        });
    }

    private static float ArrivalX() => RestingView.ArrivalX(FirstBlockZones, HalfView);

    /// <summary>The resting x of a view on the block nearest to it; a block not yet bought has no hall to frame.</summary>
    private static float RestX(float x, float halfWidth)
    {
        // Rounds to the nearest block and clamps to 0 through 3, so a view at the camera's left
        // bound of -15.9 still counts as the first block's.
        var block = Math.Clamp((int)MathF.Round(x / BlockSystem_Manager.BlockSpacing), 0, FactoryLayout.Blocks - 1);
        // A block that is missing or still locked leaves x as it was. For an open one the half
        // height follows from the half width and the screen's proportions.
        return BlockSystem_Manager.Instance.GetBlockController_Func(block) is { isUnlock: true } open
            ? RestingView.X(x, halfWidth, halfWidth * Screen.Height / Screen.Width, open.GetBlockPosX_Func(), block, open.unlockZoneID)
            : x;
    }

    /// <summary>
    /// The first block must exist by the time the camera asks, since its zones are read without a
    /// null check.
    /// </summary>
    private static int FirstBlockZones => BlockSystem_Manager.Instance.GetBlockController_Func(0)!.unlockZoneID;

    /// <summary>
    /// Taken from the view as it is at the call, so a zoom changes the result.
    /// </summary>
    private static float HalfView => CameraSystem_Manager.Instance.ThisCamera.View.Width / 2;

    private static Node Camera(out CameraSystem_Manager manager)
    {
        manager = new CameraSystem_Manager
        {
            thisCamera = new Camera { Background = Palette.Ink },
            proCamera = new CameraRig(),
            factoryArrivalX = ArrivalX,
            factoryRestX = RestX,
            zoomedMachineLeftEdge = FactoryLayout.ZoomedMachineLeftEdge,
        };
        return new Node("Floor").Attach(manager).With(new Node("Camera").Attach(manager.thisCamera).Attach(manager.proCamera));
    }
}
