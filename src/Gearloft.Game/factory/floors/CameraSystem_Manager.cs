namespace Gearloft.Game.Factory.Floors;

/// <summary>
/// Owns the game's camera. This component's node stands at the height of the current floor and the camera moves below it,
/// so that y = 0 is the resting height on every floor.
/// </summary>
public sealed partial class CameraSystem_Manager : Component
{
    private const float baseRatio = 2;
    private const float constZoomSize = 6.2f;
    private const float ZoomInShare = 0.7f;
    private const float WheelOutShare = 1.2f;
    private const float minPos = -15.9f;
    private const float maxPos = 260;

    public Camera thisCamera = null!;
    public CameraRig proCamera = null!;

    /// <summary>Where the factory floor's view stands when the player arrives on it, as the scene frames its first block.</summary>
    public Func<float>? factoryArrivalX;

    /// <summary>
    /// Where a factory view of a half width, asked to stand at an x, comes to rest: the scene's rule for framing the hall of the
    /// block that it looks at. A return from a popup, a block scroll, the end of a drag and a turn of the wheel all end there.
    /// </summary>
    public Func<float, float, float>? factoryRestX;

    /// <summary>
    /// The furthest left that a view zoomed onto the machine at an x may reach: clear of what the money, which moves to the top
    /// left beside a machine's popup, would cover or the screen's edge would cut.
    /// </summary>
    public Func<float, float>? zoomedMachineLeftEdge;

    private float baseZoomSize;
    private float baseZoomInSize;
    private float minmaxXSize;

    public static CameraSystem_Manager Instance { get; private set; } = null!;

    public Camera ThisCamera => thisCamera;

    private static bool IsOnFactoryFloor => ElevatorSystem_Manager.Instance.floorType == ElevatorSystem_Manager.FloorType.Factory;

    private Node cameraTrans => thisCamera.Node;

    public void Init_Func()
    {
        Instance = this;
        baseZoomSize = baseRatio / GameSystem_Manager.screenRatio * constZoomSize;
        baseZoomInSize = ZoomInShare * baseZoomSize;
        minmaxXSize = baseZoomSize * GameSystem_Manager.screenRatio;
        SetSize(baseZoomSize);
    }

    public float GetCameraXPos_Func() => cameraTrans.Position.X;

    public Vector2 GetCameraPos_Func() => cameraTrans.Position;

    public void SetCenterToZero()
    {
        proCamera.MoveInstantly(Vector2.Zero);
        SetSize(baseZoomSize);
    }

    /// <summary>
    /// Frames the first block at once as a player arriving on the factory floor sees it, at the usual zoom: where a lesson
    /// points into the factory, so that the view stays where the player first saw it rather than jump to the floor's middle.
    /// </summary>
    public void FrameFactoryForLesson()
    {
        proCamera.MoveInstantly(new Vector2(factoryArrivalX?.Invoke() ?? 0, 0));
        SetSize(baseZoomSize);
    }

    /// <summary>Frames the first block as a player arriving on the factory floor sees it, unless the camera is on its way elsewhere.</summary>
    public void ArriveAtFactory()
    {
        if (factoryArrivalX is { } arrival && !IsMoving)
        {
            proCamera.MoveInstantly(new Vector2(arrival(), 0));
        }
    }

    /// <summary>
    /// A wall moved out pushes the shed and the truck at it past the view's edge; a view on the first block then glides
    /// to where a player arriving would see it, which shows the shed whole.
    /// </summary>
    public void ReframeGrownFactory()
    {
        if (factoryArrivalX is not { } arrival || IsMoving || zoomType != ZoomType.Base || !IsOnFactoryFloor)
        {
            return;
        }

        var x = arrival();
        if (MathF.Abs(GetCameraXPos_Func() - x) < BlockSystem_Manager.BlockSpacing / 2)
        {
            Move_BlockScroll_Func(new Vector2(x, 0), null);
        }
    }

    public void AddMoveX(float size)
    {
        var x = GetCameraXPos_Func() - size;
        if (x - minmaxXSize >= minPos && x + minmaxXSize <= maxPos)
        {
            proCamera.MoveInstantly(new Vector2(x, 0));
        }
    }

    public void SetFloor_Func(ElevatorSystem_Manager.FloorType floorType, float mainCameraPosY, float leftBoundary, float rightBoundary)
    {
        Node.Position = new Vector2(0, mainCameraPosY);
        SetCenterToZero();
        if (floorType == ElevatorSystem_Manager.FloorType.Factory)
        {
            ArriveAtFactory();
        }

        (proCamera.LeftBoundary, proCamera.RightBoundary) = (leftBoundary, rightBoundary);

        // The boss rooms are framed for the base size, and snap to their rooms by their own rule.
        var isFactory = floorType == ElevatorSystem_Manager.FloorType.Factory;
        proCamera.ZoomRange = isFactory ? (baseZoomInSize, baseZoomSize * WheelOutShare) : null;
        proCamera.Rest = isFactory ? factoryRestX : null;
    }

    public void SetOutline_Func(bool isActive) => thisCamera.DrawsOutlines = isActive;

    public void SetOutline_Tuto_Func(bool isActive)
    {
        if (TutoManager.main.GetNowTutoType() is TutoType.Mission_Upgrade_Supply or TutoType.Upgrade_Machine)
        {
            SetOutline_Func(false);
        }
        else if (IsOnFactoryFloor)
        {
            SetOutline_Func(isActive);
        }
    }

    public void SetTutorial(bool isTuto, bool isOutlineSet)
    {
        proCamera.Enabled = !isTuto;
        if (isOutlineSet)
        {
            SetOutline_Tuto_Func(!isTuto || TutoManager.main.GetNowTutoType() == TutoType.Machine_Action);
        }
    }

    public void SetCull_GUI() => thisCamera.CullingMask = Hash_Layer.Cull_ZoomOut;

    public void SetCull_All() => thisCamera.CullingMask = ~0;

    public void SetNoCull() => thisCamera.CullingMask = 0;

    public void CallBtn_ScrollBtn_Func(bool isRight)
    {
        switch (ElevatorSystem_Manager.Instance.floorType)
        {
            case ElevatorSystem_Manager.FloorType.Factory:
                BlockSystem_Manager.Instance.blockScrollClass.SetBlockScroll_Func(isRight);
                break;
            case ElevatorSystem_Manager.FloorType.BossRoom:
                SetFocusRoom_BossRoom_Func(isRight, isForced: true, current: null);
                break;
        }
    }
}
