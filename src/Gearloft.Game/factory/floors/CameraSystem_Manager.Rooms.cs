namespace Gearloft.Game.Factory.Floors;

// On the boss floor the camera snaps from place to place: the elevator, then the rooms from left to right.
public sealed partial class CameraSystem_Manager
{
    private bool isScrollForced;

    public interface IBossRoom_SmoothGridSnap
    {
        int GetRoomType_Func();

        /// <summary>The least and greatest x at which the camera counts as looking at the place.</summary>
        float[] GetRoomFocusRange_Func();

        float GetRoomPosX_Func();
    }

    public void SetFocusRoom_BossRoom_Func(bool isRight, bool isForced, IBossRoom_SmoothGridSnap? current)
    {
        current ??= BossRoomSystem_Manager.Instance.GetBossRoom_FocusedISGS_Func();
        var next = current.GetRoomType_Func() + (isRight ? 1 : -1);
        SetFocusRoom_BossRoom_Func(Math.Clamp(next, (int)BossRoomType.Elevator, (int)BossRoomType.Antique), isForced);
    }

    public void SetFocusRoom_BossRoom_Func(int roomType, bool isForced) =>
        SetFocusRoom_BossRoom_Func(BossRoomSystem_Manager.Instance.GetBossRoom_ISGS_Func((BossRoomType)roomType), isForced);

    public void SetFocusRoom_BossRoom_Func(IBossRoom_SmoothGridSnap next, bool isForced)
    {
        PanTo(next);
        BossRoomSystem_Manager.Instance.SetFocusRoom_Func((BossRoomType)next.GetRoomType_Func());
        isScrollForced = isForced;
    }

    protected override void OnLateUpdate()
    {
        if (ElevatorSystem_Manager.Instance.floorType != ElevatorSystem_Manager.FloorType.BossRoom
            || !BossRoomSystem_Manager.Instance.IsRoomEnter)
        {
            return;
        }

        // A quick click can go down and up within one frame, and its button has then forced the focus already.
        if (Pointer.WentDown)
        {
            isScrollForced &= Pointer.WentUp;
        }
        else if (Pointer.WentUp && !isScrollForced)
        {
            Snap(BossRoomSystem_Manager.Instance.GetBossRoom_FocusedISGS_Func());
        }
    }

    private void Snap(IBossRoom_SmoothGridSnap place)
    {
        var range = place.GetRoomFocusRange_Func();
        var x = GetCameraXPos_Func();
        var type = (BossRoomType)place.GetRoomType_Func();
        if (x >= range[0] && x <= range[1])
        {
            PanTo(place);
        }
        else if (type != (x < range[0] ? BossRoomType.Elevator : BossRoomType.Antique))
        {
            SetFocusRoom_BossRoom_Func(x > range[1], isForced: false, place);
        }
    }

    private void PanTo(IBossRoom_SmoothGridSnap place) => proCamera.PanTarget = proCamera.PanTarget.WithX(place.GetRoomPosX_Func());
}
