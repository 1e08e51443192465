using Older = Gearloft.Game.Framework.Mirvane_Library;

namespace Mirvane;

/// <summary>Plane geometry with compass angles: degrees clockwise from up.</summary>
public static class Math_C
{
    private const float LeastDistance = 1e-5f;

    /// <param name="_thisPos">From where.</param>
    /// <param name="_targetPos">To where; the same point gives 0.</param>
    /// <param name="_isRelativeToRotate">Gives the rotation, which counts the other way round.</param>
    public static float GetAngle_Func(Vector2 _thisPos, Vector2 _targetPos, bool _isRelativeToRotate = false)
    {
        var direction = DirectionTo(_thisPos, _targetPos);
        var angle = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));
        return (angle < 0 ? angle + 360 : angle) * (_isRelativeToRotate ? -1 : 1);
    }

    public static float GetLookAt_Func(Vector2 _thisPos, Vector2 _targetPos) => GetAngle_Func(_thisPos, _targetPos, true);

    public static bool CheckDistance_Func(ref readonly Vector3 from, ref readonly Vector3 to, ref readonly float distance) =>
        Vector3.DistanceSquared(from, to) <= distance * distance;

    public static bool CheckDistance_Func(ref readonly Vector2 from, ref readonly Vector2 to, ref readonly float distance) =>
        Vector2.DistanceSquared(from, to) <= distance * distance;

    public static Vector2 GetCircumferencePos_Func(Vector2 center, float _radius, float _angle) => Older.GetCircumferencePos_Func(center, _radius, -_angle);

    public static Vector2 GetBezier_Func(Vector2 start, Vector2 curve, Vector2 arrive, float _time) => Older.GetBezier_Func(start, curve, arrive, _time);

    public static Vector3 GetBezier_Func(Vector3 start, Vector3 curve, Vector3 arrive, float _time) => Older.GetBezier_Func(start, curve, arrive, _time);

    public static T? Random_Func<T>(T[] arr) => arr.GetRandItem_Func();

    /// <summary>Wraps an offset from the least value into the range, both ends included.</summary>
    public static int Case_Func(int _value, int _min, int _max)
    {
        if (_max < _min)
        {
            Log.Error("Max value is lower than Min value");
            return -1;
        }

        var remainder = _value % (_max - _min + 1);
        return remainder >= 0 ? _min + remainder : _max + 1 + remainder;
    }

    /// <summary>The same in thousandths.</summary>
    public static float Case_Func(float _value, float _min, float _max) =>
        Case_Func((int)(_value * 1000), (int)(_min * 1000), (int)(_max * 1000)) * 0.001f;

    /// <summary>Where the way from start to target, carried on, leaves the area. Without a direction that is the target itself.</summary>
    public static Vector2 GetEdgePosInSquareArea_Func(Vector2 _startPos, Vector2 _targetPos, Vector2 _areaPosMin, Vector2 _areaPosMax, Vector2 _areaPosCenter)
    {
        var direction = DirectionTo(_startPos, _targetPos);
        if (direction == Vector2.Zero)
        {
            return _targetPos;
        }

        var edges = _areaPosCenter + new Vector2(direction.X > 0 ? _areaPosMax.X : _areaPosMin.X, direction.Y > 0 ? _areaPosMax.Y : _areaPosMin.Y);
        var reach = Vector2.Abs((edges - _targetPos) / direction);
        return _targetPos + direction * float.MinNumber(reach.X, reach.Y);
    }

    internal static Vector2 DirectionTo(Vector2 from, Vector2 to) => Vector2.Distance(from, to) > LeastDistance ? Vector2.Normalize(to - from) : default;
}
