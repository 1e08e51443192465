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

    /// <summary>A lesson may centre the camera on the elevator, beyond its bounds, so the scenery reaches well past them.</summary>
    public const float WorldLeft = -30, WorldRight = 145;
    public const float CameraLeft = -15.9f, CameraRight = 128;
}
