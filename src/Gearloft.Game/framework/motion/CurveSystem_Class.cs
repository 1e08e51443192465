/*
 * Prepares random flight records and moves nodes along curves built from them. Init_Func fills the
 * queue and has to run before a CurvedClass is created, because that constructor takes its record
 * from there. OnCurve_Func then picks a control point around the flyer's position and starts
 * Curve_Cor, which moves the node step by step and reports the arrival.
 */
namespace OldMirvane.CurveSystem;

/// <summary>Flies objects to a point along quadratic Bezier curves of random duration and bend.</summary>
public class CurveSystem_Class : Component
{
    public const int RandNum = 10;

    /// <summary>The length of one unit of push: 1 in the world, more for flights across the screen's canvas.</summary>
    public float pushUnit = 1;

    private CirculateQueue<CurveData> circulateQueue = new();

    // Where the latest flight began: bends are measured from here.
    private Vector2 curvePivot;

    public virtual float CurveTime_min => 1;

    public virtual float CurveTime_max => 2;

    public virtual float PushPower_min => 5;

    public virtual float PushPower_max => 10;

    public virtual void Init_Func()
    {
        circulateQueue = new();
        for (var i = 0; i < RandNum; i++)
        {
            circulateQueue.Enqueue_Func(GetDataByManager_Func());
        }

        curvePivot = Node.Position;
    }

    public void OnCurve_Func(CurvedClass flyer, Vector2 arrivePos)
    {
        // Set before GetCurvePos_Func runs, which measures from this pivot. With a front of 90 and
        // a range of 30 the bend points between 60 and 120 degrees.
        curvePivot = flyer.CurvedTrf.Position;
        var (front, range) = (flyer.CurvedTrf.LocalRotation, flyer.CurveDirectionAngleRange);
        StartRoutine(Curve_Cor(flyer, GetCurvePos_Func(flyer.CurveData.PushPower, front - range, front + range), arrivePos));
    }

    public CurveData GetCurveData_Func() => circulateQueue.Dequeue_Func();

    public CurveData GetDataByManager_Func() => new(Rng.Range(CurveTime_min, CurveTime_max), Rng.Range(PushPower_min, PushPower_max));

    public Vector2 GetCurvePos_Func(float pushPower, float angleMin, float angleMax) =>
        curvePivot.GetCircumferencePos_Func(pushPower * pushUnit, Rng.Range(angleMin, angleMax));

    private static Routine Curve_Cor(CurvedClass flyer, Vector2 curvePos, Vector2 arrivePos)
    {
        var node = flyer.CurvedTrf;
        var start = node.Position;
        var progress = 0f;
        while (flyer.IsKeepCurving || progress < 1)
        {
            // A node that is gone at the start of a step ends the routine without the arrival
            // callback.
            if (!node.IsLive())
            {
                yield break;
            }

            progress += flyer.CurveData.CurveCalcTime;
            // The clamp makes the last move land exactly on the target; an endless flight lets
            // progress run past 1.
            var point = Mirvane_Library.GetBezier_Func(start, curvePos, arrivePos, flyer.IsKeepCurving ? progress : MathF.Min(progress, 1));
            if (flyer.IsLookAtOnCurved)
            {
                // Turns before moving: afterwards position and point would coincide, and
                // GetLookAt_Func would answer -90 at each step.
                node.LookAt_Func(point);
            }

            (node.Position, node.Z) = (point, 0);
            yield return Coroutine_C.GetWaitForSeconds_Func(CurveData.StepSeconds);
        }

        flyer.ArriveCurveDel?.Invoke();
    }
}
