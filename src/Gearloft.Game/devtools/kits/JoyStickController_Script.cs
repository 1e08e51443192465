namespace Mirvane.Joystick;

/// <summary>An on-screen joystick that appears under the finger. The screen that uses it passes on the press, the drag and the release.</summary>
public class JoyStickController_Script : Component
{
    public Node stickTrf = null!;

    /// <summary>The component's own node when left empty.</summary>
    public Node? bgTrf;

    /// <summary>Half the node's height when left at 0.</summary>
    public float radius;

    private Vector2 stickInitPos;
    private RoutineHandle? dragCor;

    private Node Background => bgTrf ?? Node;

    public virtual void Init_Func()
    {
        radius = radius == 0 ? Node.Size.Y / 2 : radius;
        stickInitPos = stickTrf.Position;
        Deactive_Func(true);
    }

    /// <summary>Called every frame while the joystick is up.</summary>
    public virtual void OnDragging_Func(Vector2 _stickPos) { }

    public virtual void Deactive_Func(bool _isInit = false)
    {
        if (!_isInit)
        {
            dragCor?.Stop();
            stickTrf.Position = stickInitPos;
        }

        Background.SetActive(false);
    }

    public void Active_Func(Vector2 _touchPos)
    {
        Background.SetActive(true);
        Background.Position = _touchPos;
        stickTrf.Position = stickInitPos = _touchPos;
        dragCor?.Stop();
        dragCor = StartRoutine(StickDragChecker_Cor());
    }

    public Vector2 GetJoyDir_Func(Vector2 _dragPos) => Math_C.DirectionTo(stickInitPos, _dragPos);

    public Vector2 GetJoyDirByDistance_Func(Vector2 _dragPos) => Reach(stickInitPos, _dragPos, radius);

    public void SetDragStick_Func(Vector2 _dragPos) => SetDragStick_Func(_dragPos, out _);

    public void SetDragStick_Func(Vector2 _dragPos, out Vector2 _joyDir) => stickTrf.Position = stickInitPos + (_joyDir = GetJoyDirByDistance_Func(_dragPos));

    /// <summary>Degrees clockwise from up, which is itself 360.</summary>
    public float GetJoyAngle_Func(Vector2 _dragPos) => Bearing(stickInitPos, _dragPos);

    internal static Vector2 Reach(Vector2 center, Vector2 finger, float radius) =>
        Math_C.DirectionTo(center, finger) * MathF.Min(Vector2.Distance(center, finger), radius);

    internal static float Bearing(Vector2 center, Vector2 finger)
    {
        var fromUp = float.RadiansToDegrees(MathF.Atan2(finger.Y - center.Y, finger.X - center.X)) - 90;
        return 360 - (fromUp < 0 ? fromUp + 360 : fromUp);
    }

    private Routine StickDragChecker_Cor()
    {
        while (true)
        {
            OnDragging_Func(stickTrf.Position);
            yield return Wait.Frame;
        }
    }
}
