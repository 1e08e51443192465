namespace Gearloft.Game.Factory.Floors;

public enum ZoomType
{
    In,
    Base,
}

// Zooms, moves and the punch. One animation runs at a time, and the rig is off while it does.
public sealed partial class CameraSystem_Manager
{
    private const float zoomSpeed = 0.35f;
    private const float movementSpeed = 0.33f;
    private const float LongestMove = 1;
    private const float shakeTimeAll = 0.04f;

    // Less than this off the resting size is the resting view still.
    private const float ZoomedBy = 0.001f;

    /// <summary>Half a machine and a little room: a zone's middle this far inside the view shows the machine whole.</summary>
    private const float ReturnViewMargin = 2.6f;

    /// <summary>Leaves a zoomed target on the left of the screen, beside its popup.</summary>
    private static readonly Vector2 FollowOffset = new(3.8f, 1);

    private ZoomType zoomType = ZoomType.Base;
    private Vector2 prevPos;
    private Node? followTrans;
    private CameraAnimType currentCameraAnimType;
    private Vector2 startPos;
    private Vector2 endPos;
    private float startZoom;
    private float endZoom;
    private float animNowTime;
    private float animEndTime;
    private Action? callbackDel;
    private bool isProCameraEnable;
    private ShakePhase shakeType;
    private float shakeZoomOrg;
    private float shakeFactor;
    private float shakeTime;

    public enum CameraAnimType
    {
        None,
        Zoom,
        ZoomTransform,
        Move_Tutorial,
        Move_BlockScroll,
    }

    public enum ZoomInLeftTargetType
    {
        None = -1,
        Machine,
        Supply,
    }

    private enum ShakePhase
    {
        None,
        In,
        Back,
    }

    public bool IsMoving => currentCameraAnimType != CameraAnimType.None;

    /// <summary>Whether a popup or the player's wheel has zoomed the view, or it is on its way to or from a zoom.</summary>
    public bool IsViewZoomed => zoomType == ZoomType.In || MathF.Abs(RestSize - baseZoomSize) > ZoomedBy;

    /// <summary>The camera's size, not counting a punch.</summary>
    private float RestSize => shakeType == ShakePhase.None ? thisCamera.Size : shakeZoomOrg;

    public Vector2 GetFollowTransPos(Vector2 target) => target + FollowOffset;

    public void ZoomInLeftTarget_Func(ZoomInLeftTargetType type, Vector2 targetPos, bool findNextZone)
    {
        if (type == ZoomInLeftTargetType.Machine || (type == ZoomInLeftTargetType.Supply && zoomType == ZoomType.Base))
        {
            SetPrevPos(findNextZone);
            if (findNextZone && zoomType == ZoomType.In)
            {
                KeepInReturnView(targetPos.X);
            }

            zoomType = ZoomType.In;
            var position = GetFollowTransPos(targetPos);
            if (type == ZoomInLeftTargetType.Machine && zoomedMachineLeftEdge is { } leftEdge)
            {
                position.X = MathF.Max(position.X, leftEdge(targetPos.X) + (baseZoomInSize * GameSystem_Manager.screenRatio));
            }

            SetAnim_Zoom(position, baseZoomInSize);
        }
    }

    public void ZoomInTargetLeft(Node trans)
    {
        SetPrevPos(findNextZone: false);
        zoomType = ZoomType.In;
        Animate(CameraAnimType.ZoomTransform, GetFollowTransPos(trans.Position), baseZoomInSize, zoomSpeed);
        followTrans = trans;
    }

    public void ReturnOrgPos_Anim()
    {
        if (zoomType == ZoomType.In)
        {
            zoomType = ZoomType.Base;

            // The view to return to may have been left by a drag or the wheel, or the hall may have grown since.
            SetAnim_Zoom(proCamera.Rested(prevPos, baseZoomSize), baseZoomSize);
        }
    }

    /// <summary>Keeps the view to return to; a zoomed camera stands off to one side of its target, so it is no view to return to.</summary>
    public void SetPrevPos(bool findNextZone)
    {
        if (zoomType == ZoomType.Base)
        {
            // The player can only pan sideways, so coming back to a zoomed view's height would leave the factory off centre for good.
            prevPos = cameraTrans.LocalPosition.WithY(0);
        }
    }

    /// <summary>Moving on to a zone out of the view to return to centres that view on it instead.</summary>
    private void KeepInReturnView(float targetX)
    {
        if (MathF.Abs(targetX - prevPos.X) > minmaxXSize - ReturnViewMargin)
        {
            prevPos = new Vector2(targetX, 0);
        }
    }

    public void SetAnim_Zoom(Vector2 position, float eZoom) => Animate(CameraAnimType.Zoom, position, eZoom, zoomSpeed);

    public void Move_Tutorial_Func(Vector2 targetPos, Action? callback)
    {
        isProCameraEnable = proCamera.Enabled;
        Move(CameraAnimType.Move_Tutorial, targetPos, callback);
    }

    public void Move_BlockScroll_Func(Vector2 targetPos, Action? callback) =>
        Move(CameraAnimType.Move_BlockScroll, proCamera.Rested(targetPos, currentCameraAnimType == CameraAnimType.Zoom ? endZoom : RestSize), callback);

    public void SetShake(float size)
    {
        if (shakeType == ShakePhase.None && currentCameraAnimType != CameraAnimType.Move_Tutorial)
        {
            isProCameraEnable = proCamera.Enabled;
        }

        (shakeZoomOrg, shakeFactor, shakeTime, shakeType) = (RestSize, size, 0, ShakePhase.In);
        proCamera.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (IsMoving)
        {
            StepAnimation();
        }
        else if (followTrans is not null)
        {
            cameraTrans.Position = GetFollowTransPos(followTrans.Position);
        }

        if (shakeType != ShakePhase.None)
        {
            StepShake();
        }
    }

    private void Move(CameraAnimType type, Vector2 target, Action? callback)
    {
        var duration = MathF.Min(Vector2.Distance(cameraTrans.LocalPosition, target) * movementSpeed, LongestMove);
        var size = currentCameraAnimType == CameraAnimType.Zoom ? endZoom : RestSize;
        Animate(type, target, size, duration);
        callbackDel = callback;
    }

    private void Animate(CameraAnimType type, Vector2 target, float size, float duration)
    {
        // A scroll that is cut short is over too: the arrows must not go on counting from its target.
        if (currentCameraAnimType == CameraAnimType.Move_BlockScroll)
        {
            Log.Guard(callbackDel);
        }

        (currentCameraAnimType, followTrans, callbackDel) = (type, null, null);
        (startPos, endPos, startZoom, endZoom) = (cameraTrans.LocalPosition, target, RestSize, size);
        (animNowTime, animEndTime) = (0, duration);
        proCamera.Enabled = false;
    }

    private void StepAnimation()
    {
        if (followTrans is not null)
        {
            endPos = GetFollowTransPos(followTrans.Position);
        }

        // Lessons stop game time while they point at things that the camera must first reach.
        animNowTime += Time.UnscaledDelta;
        var isDone = animNowTime >= animEndTime;
        var eased = isDone ? 1 : Maths.SmoothStep(animNowTime / animEndTime);
        proCamera.MoveInstantly(Vector2.Lerp(startPos, endPos, eased));
        SetSize(isDone ? endZoom : float.Lerp(startZoom, endZoom, eased));
        if (!isDone)
        {
            return;
        }

        proCamera.Enabled = currentCameraAnimType switch
        {
            CameraAnimType.Zoom => endZoom > baseZoomInSize,
            CameraAnimType.Move_Tutorial => isProCameraEnable,
            CameraAnimType.Move_BlockScroll => true,
            _ => false,
        };
        var callback = callbackDel;
        (currentCameraAnimType, callbackDel) = (CameraAnimType.None, null);
        Log.Guard(callback);
    }

    private void StepShake()
    {
        shakeTime += Time.UnscaledDelta;
        var progress = Maths.Clamp01(shakeTime / shakeTimeAll);
        thisCamera.Size = shakeZoomOrg * float.Lerp(1, shakeFactor, shakeType == ShakePhase.In ? progress : 1 - progress);
        if (progress < 1)
        {
            return;
        }

        shakeTime = 0;
        shakeType = shakeType == ShakePhase.In ? ShakePhase.Back : ShakePhase.None;
        if (shakeType == ShakePhase.None && !IsMoving)
        {
            proCamera.Enabled = !IsPopUpSomething || isProCameraEnable;
        }
    }

    private void SetSize(float size) => proCamera.SetSize(shakeZoomOrg = size);
}
