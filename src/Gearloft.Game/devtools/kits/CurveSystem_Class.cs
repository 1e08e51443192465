/*
 * Moves a node along a Bezier curve, one point per frame, and calls back on arrival. Init_Func
 * fills a queue with random flight settings, and building a CurvedClass from a system draws on
 * that queue, so Init_Func comes first. OnCurve_Func then picks a random control point around the
 * node and starts the routine that flies it.
 */
namespace Mirvane.CurveSystem;

/// <param name="CurveTime">The flight's seconds.</param>
/// <param name="PushPower">How far the curve's control point lies from the start.</param>
public readonly record struct CurveData(float CurveTime, float PushPower);

/// <summary>One flight's settings.</summary>
public class CurvedClass(Node _curvedTrf, Action? _arriveCurveDel, CurveData _curveData)
{
    public CurvedClass(Node _curvedTrf, Action? _arriveCurveDel, CurveSystem_Class _curveSystemClass)
        : this(_curvedTrf, _arriveCurveDel, _curveSystemClass.GetCurveData_Func())
    {
    }

    public Node CurvedTrf { get; } = _curvedTrf;

    public Action? ArriveCurveDel { get; } = _arriveCurveDel;

    public CurveData CurveData { get; } = _curveData;

    public bool IsLookAtOnCurved { get; set; }

    /// <summary>The flight goes on past its target and never arrives.</summary>
    public bool IsKeepCurving { get; set; }

    /// <summary>
    /// Degrees allowed to either side of the node's own rotation. 180 opens the full circle; 45 on
    /// a node turned to 90 allows 45 to 135.
    /// </summary>
    public float CurveDirectionAngleRange { get; set; } = 180;
}

/// <summary>Flies objects along Bezier curves of random bend: by each frame's time, where the older generation takes fixed steps.</summary>
public class CurveSystem_Class : Component
{
    public const int RandNum = 10;

    private readonly DataStructure.CirculateQueue<CurveData> circulateQueue = new();
    private Vector2 curvePivot;

    public virtual float CurveTime_min => 1;

    public virtual float CurveTime_max => 2;

    public virtual float PushPower_min => 5;

    public virtual float PushPower_max => 10;

    /// <summary>
    /// Reads the virtual limits while filling, so settings already queued don't follow a later
    /// change in them.
    /// </summary>
    public virtual void Init_Func()
    {
        circulateQueue.Clear_Func();
        circulateQueue.SetID_Func(0);
        circulateQueue.Enqueue_Func([.. Enumerable.Range(0, RandNum).Select(_ => GetDataByManager_Func())]);
    }

    public CurveData GetDataByManager_Func() => new(Rng.Range(CurveTime_min, CurveTime_max), Rng.Range(PushPower_min, PushPower_max));

    public CurveData GetCurveData_Func() => circulateQueue.Dequeue_Func();

    /// <summary>A control point around where the latest flight began, at a compass angle between the two.</summary>
    public Vector2 GetCurvePos_Func(float pushPower, float leastAngle, float greatestAngle) =>
        Math_C.GetCircumferencePos_Func(curvePivot, pushPower, Rng.Range(leastAngle, greatestAngle));

    /// <summary>
    /// The pivot is shared by all flights of this system and must be set before the control point
    /// is picked. Flights under way are unaffected, since each routine holds its own control point.
    /// </summary>
    public void OnCurve_Func(CurvedClass _curvedClass, Vector2 _arrviePos)
    {
        curvePivot = _curvedClass.CurvedTrf.Position;
        var (front, range) = (_curvedClass.CurvedTrf.LocalRotation, _curvedClass.CurveDirectionAngleRange);
        StartRoutine(Curve_Cor(_curvedClass, GetCurvePos_Func(_curvedClass.CurveData.PushPower, front - range, front + range), _arrviePos));
    }

    private static Routine Curve_Cor(CurvedClass flight, Vector2 control, Vector2 target)
    {
        var (node, start, began) = (flight.CurvedTrf, flight.CurvedTrf.Position, Time.Now);
        // A node that is gone ends the flight without the arrival call.
        while (node.IsLive())
        {
            // Half a second into a two-second flight gives 0.25. With IsKeepCurving it grows past
            // 1, which carries the node beyond the target.
            var progress = (float)(Time.Now - began) / flight.CurveData.CurveTime;
            var arrived = !flight.IsKeepCurving && Time.Now - began >= flight.CurveData.CurveTime;
            // The last step uses the target itself, as a frame seldom falls exactly on the
            // flight's end.
            var point = arrived ? target : Math_C.GetBezier_Func(start, control, target, progress);
            // Turn before moving: once the node stands on the point, there is no direction left to
            // face.
            if (flight.IsLookAtOnCurved)
            {
                node.LookAt_Func(point);
            }

            node.Position = point;
            if (arrived)
            {
                // Runs after the move, so the callback finds the node at its target.
                flight.ArriveCurveDel?.Invoke();
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
