namespace Gearloft.Content.Factory;

/// <summary>Where things stand in a block, in world units from the block's origin.</summary>
public static class FactoryLayout
{
    public const int Blocks = 4;
    public const float BeltTop = -1.91f;
    public const float Floor = -3.45f;
    public const float Ceiling = 3.6f;
    public const float TagHeight = 2.85f;
    public const float LeftWall = -10.8f;
    public const float BeltStart = -9.6f;
    public const float SupplyMachine = -8.3f;
    public const float FirstZone = -4;

    /// <summary>The right wall while only the first zone is open.</summary>
    public const float FirstRightWall = -1.8f;

    /// <summary>From the right wall. A piece may roll up to 0.75 past it before it sinks, so the hopper lies a little further on.</summary>
    public const float SellPoint = 1.7f;
    public const float Hopper = 2.1f;

    /// <summary>
    /// From the right wall to the far end of what stands at each block's shed: the cab of the truck, the train's engine, the
    /// ship's bow and the plane's nose, waiting at the hopper.
    /// </summary>
    public static readonly float[] ShedReach = [5.5f, 6.7f, 6.15f, 6.3f];

    /// <summary>The furthest left that the supply machine reaches: its product button.</summary>
    public const float SupplyLeftEdge = -10.45f;

    /// <summary>The furthest right that the supply machine reaches: the housing of its boost sign.</summary>
    public const float SupplyRightEdge = -6.3f;

    /// <summary>
    /// A view zoomed onto the first zone's machine leaves its block's supply machine out: the boost sign on top of it would
    /// stand under the money at the top left and be cut by the screen's edge.
    /// </summary>
    public static float ZoomedMachineLeftEdge(float machineX) =>
        (BlockSystem_Manager.BlockSpacing * MathF.Round(machineX / BlockSystem_Manager.BlockSpacing)) + SupplyRightEdge + EdgeRoom;

    /// <summary>Room kept between the view's edge and what must show whole there.</summary>
    public const float EdgeRoom = 0.3f;

    /// <summary>The elevator's cabin beside the factory's left wall: its middle and half its width.</summary>
    public const float ElevatorX = -12.9f, ElevatorHalfWidth = 1.7f;

    /// <summary>A lesson may centre the camera on the elevator, beyond its bounds, so the scenery reaches well past them.</summary>
    public const float WorldLeft = -30, WorldRight = 145;
    public const float CameraLeft = -15.9f, CameraRight = 128;
}
