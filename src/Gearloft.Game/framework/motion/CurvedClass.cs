namespace OldMirvane.CurveSystem;

/// <summary>The timing and the bend of one flight.</summary>
public struct CurveData
{
    /// <summary>Seconds between two moves of a flyer.</summary>
    public const float StepSeconds = 0.02f;

    public CurveData(float curvingTime, float pushPower) => Init_Func(curvingTime, pushPower);

    public float CurveTime { get; private set; }

    /// <summary>The share of the way that one move covers.</summary>
    public readonly float CurveCalcTime => Coroutine_C.GetCalcValue_Func(CurveTime, StepSeconds);

    /// <summary>How far the curve's control point lies from the start.</summary>
    public float PushPower { get; private set; }

    public void Init_Func(float curvingTime, float pushPower) => (CurveTime, PushPower) = (curvingTime, pushPower);
}

/// <summary>One flying object of a curve system. It keeps the system's next prepared record for all its flights.</summary>
public class CurvedClass(Node curvedTrf, Action? arriveCurveDel, CurveSystem_Class curveSystemClass)
{
    private const float AnyDirection = 180;

    public Node CurvedTrf { get; } = curvedTrf;

    public Action? ArriveCurveDel { get; } = arriveCurveDel;

    public CurveData CurveData { get; } = curveSystemClass.GetCurveData_Func();

    public bool IsLookAtOnCurved { get; init; }

    /// <summary>The flight goes on past its target and never arrives.</summary>
    public bool IsKeepCurving { get; init; }

    /// <summary>How many degrees to either side of the flyer's front the bend may point.</summary>
    public float CurveDirectionAngleRange { get; set => field = MathF.Min(value, AnyDirection); } = AnyDirection;
}
