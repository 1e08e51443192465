namespace Gearloft.Game.Framework;

// Plane geometry. Angles are degrees counter-clockwise, and an object's front is its local up.
public static partial class Mirvane_Library
{
    private const float LeastDistance = 0.00001f;

    /// <summary>The rotation at which an object at one point faces the other; -90 when the two coincide.</summary>
    public static float GetLookAt_Func(this Vector2 thisPos, Vector2 target)
    {
        var direction = target - thisPos;
        return (direction.Length() > LeastDistance ? float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) : 0) - 90;
    }

    public static void LookAt_Func(this Node looker, Vector2 targetPos) => looker.Rotation = looker.Position.GetLookAt_Func(targetPos);

    public static void LookAt_Func(this Node looker, Node target) => looker.LookAt_Func(target.Position);

    public static void LootAt_Func(this Node looker, Vector2 lookPos) => looker.LookAt_Func(lookPos);

    /// <summary>A point of the quadratic Bezier curve; a time outside 0 to 1 continues the curve.</summary>
    public static Vector2 GetBezier_Func(Vector2 startPos, Vector2 curvePos, Vector2 arrivePos, float time) =>
        GetBezier_Func(new Vector3(startPos, 0), new Vector3(curvePos, 0), new Vector3(arrivePos, 0), time).AsVector2();

    /// <inheritdoc cref="GetBezier_Func(Vector2, Vector2, Vector2, float)"/>
    public static Vector3 GetBezier_Func(Vector3 startPos, Vector3 curvePos, Vector3 arrivePos, float time)
    {
        var rest = 1 - time;
        return rest * rest * startPos + 2 * rest * time * curvePos + time * time * arrivePos;
    }

    /// <summary>A point on the circle; angle 0 is straight up.</summary>
    public static Vector2 GetCircumferencePos_Func(this Vector2 circlePos, float radius, float angle) =>
        circlePos + radius * Maths.Direction(angle + 90);
}
